/*
 * Names the text numbers that the store uses, of the kind that Texts.Of turns into wording.
 * Changing a number here picks another text; it does not alter the wording itself.
 */
namespace Dravo.Game.Store;

internal static class StoreTexts
{
    public const int MallTitle = 50126;
    public const int Buy = 50127;
    public const int Exchange = 50128;
    public const int BuyGift = 50129;

    public const int ShortOfGold = 50224;
    public const int ShortOfGems = 50225;
    public const int ShortOfPower = 50226;

    public const int PowerTimes = 50292;
    public const int Bought = 50293;
    public const int JoinGroup = 50294;
    public const int BuyAgain = 50295;
    public const int TimeLeft = 50296;
    public const int GroupBuyTitle = 50301;
    public const int OnceOnlySection = 50302;
    public const int RepeatableSection = 50303;

    public const int QuickBuyTitle = 50627;
    public const int Close = 50628;
    public const int PowerHint = 50629;
}
