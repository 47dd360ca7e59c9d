/*
 * Holds the ids of the VIP texts, which Texts.Of turns into words, as when VipPreview_Element puts
 * Gold, Gems or Power before a count. The ids run without a gap from 50130 to 50147.
 */
namespace Dravo.Game.Player;

internal static class VipTexts
{
    public const int Title = 50130;
    public const int Introduction = 50131;
    public const int Level = 50132;
    public const int Paid = 50133;
    public const int Yuan = 50134;
    public const int ClothMaking = 50135;
    public const int PerCent = 50136;
    public const int GoldDraws = 50137;
    public const int GemDraws = 50138;
    public const int StreetPrizes = 50139;
    public const int SignInGems = 50140;
    public const int Times = 50141;
    public const int Pieces = 50142;
    public const int MayBuyConsigned = 50143;
    public const int MayConsign = 50144;
    public const int Gold = 50145;
    public const int Gems = 50146;
    public const int Power = 50147;
}
