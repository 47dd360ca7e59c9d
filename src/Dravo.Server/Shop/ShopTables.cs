namespace Dravo.Server;

/// <summary>A floor or a carpet of the shop, and its price in gold.</summary>
internal sealed record Decoration(int Id, int Gold);

internal sealed partial class GameTables
{
    /// <summary>What a customer pays for one piece of each cloth at a counter.</summary>
    public IReadOnlyDictionary<int, int> CounterPrices =>
        Cached("attire prices", () => Rows("attire", row => (row.Int(0), row.Int("Price"))).ToDictionary());

    public IReadOnlyDictionary<int, Decoration> Floors => Table("floor", ReadDecoration);

    public IReadOnlyDictionary<int, Decoration> Carpets => Table("carpet", ReadDecoration);

    private static Decoration ReadDecoration(Row row) => new(row.Int(0), row.Int("Money"));
}
