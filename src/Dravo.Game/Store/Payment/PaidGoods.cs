using Dravo.Game.Player;

namespace Dravo.Game.Store;

/// <summary>The real-money goods that the client knows by id, and the one-time flags that buying them sets.</summary>
public static class PaidGoods
{
    public const int GiftPack = 28;

    /// <summary>The first-charge bonus is used up.</summary>
    public const int FirstChargeFlag = 8000;
    public const int GiftPackFlag = 8028;

    public static bool HasCharged => PlayerHelper.InStance.mLadiesWealFlag.Contains(FirstChargeFlag);
    public static bool HasGiftPack => PlayerHelper.InStance.mLadiesWealFlag.Contains(GiftPackFlag);

    public static bool IsGemPack(int goodsId) => goodsId is >= 2 and <= 10;
}
