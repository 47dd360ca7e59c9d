namespace Dravo.Server.Shop;

/// <summary>Her own shop: its decoration and the clothes on its counters.</summary>
public sealed class ShopRecord
{
    public const int Slots = 6;
    public const int DefaultFloor = 1;
    public const int DefaultCarpet = 1;

    public int Floor { get; set; } = DefaultFloor;
    public int Carpet { get; set; } = DefaultCarpet;

    /// <summary>The cloth on each counter slot, 0 for none, and how many pieces of it.</summary>
    public int[] CounterCloth { get; init; } = new int[Slots];
    public int[] CounterPieces { get; init; } = new int[Slots];

    /// <summary>The cloth in each consignment slot, one piece, 0 for none, and its price in gems.</summary>
    public int[] ConsignedCloth { get; init; } = new int[Slots];
    public int[] ConsignedPrice { get; init; } = new int[Slots];
    public DateTimeOffset[] ConsignedAt { get; init; } = new DateTimeOffset[Slots];

    /// <summary>When the customers have bought all that lies on the counters.</summary>
    public DateTimeOffset SaleEndsAt { get; set; }

    public bool HasGoods => CounterCloth.Any(id => id > 0);

    public int SecondsLeft(DateTimeOffset now) => Math.Max(0, (int)Math.Ceiling((SaleEndsAt - now).TotalSeconds));

    public void ClearCounters()
    {
        Array.Clear(CounterCloth);
        Array.Clear(CounterPieces);
        SaleEndsAt = default;
    }
}

/// <summary>The day's sale target: up to three of her clothes, each to be sold so many times at the counters.</summary>
public sealed class SaleTarget
{
    public const int Slots = 3;

    public int Id { get; init; }
    public int[] Cloth { get; init; } = new int[Slots];
    public int[] Need { get; init; } = new int[Slots];
    public int[] Sold { get; init; } = new int[Slots];
    public int Gems { get; init; }
    public bool Claimed { get; set; }

    public bool IsMet => Enumerable.Range(0, Slots).All(slot => Sold[slot] >= Need[slot]);

    /// <summary>Only the first slot of a cloth counts its sales.</summary>
    public void CountSale(int cloth, int pieces)
    {
        var slot = Array.FindIndex(Cloth, id => id != 0 && id == cloth);
        if (slot >= 0)
            Sold[slot] = Math.Min(Need[slot], Sold[slot] + pieces);
    }
}
