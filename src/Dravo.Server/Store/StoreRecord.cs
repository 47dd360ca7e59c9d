namespace Dravo.Server.Store;

public sealed class StoreRecord
{
    /// <summary>The client knows this flag as "the first-charge bonus is used up".</summary>
    public const int FirstChargeFlag = 8000;

    /// <summary>The client knows this flag as "the gift pack is bought".</summary>
    public const int GiftPackFlag = 8028;

    public HashSet<int> OnceFlags { get; init; } = [];

    /// <summary>All the real money she has paid, which decides her VIP level.</summary>
    public int PaidFen { get; set; }
    public int ValentineFen { get; set; }
    public HashSet<int> VipGoodsBought { get; init; } = [];

    /// <summary>The first day on which her VIP card no longer pays.</summary>
    public DateOnly VipCardEnds { get; set; }

    /// <summary>What she has ever put into her balance with the channel that keeps one, and what is left of it.</summary>
    public int ToppedUpFen { get; set; }
    public int BalanceFen { get; set; }

    public ShelfRecord Shelf { get; set; } = new();

    /// <summary>When the group buy in which she last bought each offer ends, by offer id.</summary>
    public Dictionary<int, DateTimeOffset> GroupBuys { get; init; } = [];
}

/// <summary>The time-limited shop as it was last shown to her.</summary>
public sealed class ShelfRecord
{
    public DateTimeOffset RenewsAt { get; set; }
    public List<int> Goods { get; init; } = [];
    public HashSet<int> Sold { get; init; } = [];
}
