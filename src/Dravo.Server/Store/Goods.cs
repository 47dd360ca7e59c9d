using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <summary>The mall's three tabs, and the time-limited shop.</summary>
internal enum Counter
{
    Goods = 1,
    Exchange = 2,
    Gifts = 3,
    Shelf = 4,
}

/// <param name="ListPrice">Real money is in yuan here; the <see cref="Pack"/> of the same id has it in fen.</param>
/// <param name="SalePrice">0 when there is no discount.</param>
internal sealed record Goods(int Id, Counter Counter, string Title, Price ListPrice, int SalePrice, Reward[] Items)
{
    public string Subtitle { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>Above 0, it takes that level and can be bought once.</summary>
    public int VipLevel { get; init; }

    /// <summary>On every shelf, whatever else is drawn.</summary>
    public bool IsStaple { get; init; }

    public Price Price => SalePrice == 0 ? ListPrice : ListPrice with { Amount = SalePrice };

    public object Describe() =>
        new
        {
            id = Id,
            label = (int)Counter,
            title = Title,
            subtitle = Subtitle,
            desc = Description,
            currency = (int)ListPrice.Currency,
            price = ListPrice.Amount,
            agio = SalePrice,
            vip = VipLevel,
            items = Reward.Pack(Items),
        };
}
