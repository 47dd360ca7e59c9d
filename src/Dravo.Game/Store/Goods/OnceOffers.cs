namespace Dravo.Game;

/// <summary>The offers that a player can take once, and their flags in <see cref="PlayerHelper.mLadiesWealFlag"/>.</summary>
public static class OnceOffers
{
    public const int FirstChargeFlag = 8000;
    public const int GiftPackFlag = 8028;
    public const int GiftPackGoods = 28;

    public static bool HasCharged => PlayerHelper.InStance.mLadiesWealFlag.Contains(FirstChargeFlag);
    public static bool HasGiftPack => PlayerHelper.InStance.mLadiesWealFlag.Contains(GiftPackFlag);
}
