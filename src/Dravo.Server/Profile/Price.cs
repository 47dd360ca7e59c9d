/*
 * Pairs an amount with the currency it is due in; `Purse.Pay` charges gold, gems and stars, and
 * refuses `RealMoney` like any value without a case.
 */
namespace Dravo.Server.Profile;

internal enum Currency
{
    Gold = 1,
    Gems = 2,
    Stars = 3,
    RealMoney = 4,
}

internal readonly record struct Price(Currency Currency, int Amount)
{
    public static Price Gold(int amount) => new(Currency.Gold, amount);

    public static Price Gems(int amount) => new(Currency.Gems, amount);

    /// <summary>Rounded up, exactly as the wardrobe shows it.</summary>
    public Price InTenths(int tenths) => this with { Amount = (Amount * tenths + 9) / 10 };
}
