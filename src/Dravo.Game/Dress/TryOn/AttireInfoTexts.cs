/*
 * Gathers the text ids of the cloth information window, with those for its purchase reports
 * grouped by kind of purchase.
 */
namespace Dravo.Game.Dress;

internal static class AttireInfoTexts
{
    public const int Title = 50326;
    public const int PriceTip = 50327;
    public const int Buy = 50328;
    public const int TryOn = 50329;
    public const int BeforeMission = 50330;
    public const int AfterMission = 50331;
    public const int FirstOrigin = 50332;
    public const int Locked = 50353;

    public static SalePrizeText.Wording SalePrize { get; } = new(Lead: 50339, First: 50340);
    /// <summary>
    /// Counted in gems like GemPurchase, but with ids of its own, so purchases from a player's
    /// counter are reported apart from the catalogue's.
    /// </summary>
    public static ClothPurchase.Statistic CounterPurchase { get; } = ClothPurchase.Statistic.Gems(50351, 50352);
    public static ClothPurchase.Statistic GoldPurchase { get; } = ClothPurchase.Statistic.Gold(50354, 50355);
    public static ClothPurchase.Statistic GemPurchase { get; } = ClothPurchase.Statistic.Gems(50356, 50357);
}
