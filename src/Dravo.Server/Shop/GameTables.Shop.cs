using Dravo.Server.Data;
using Dravo.Server.Shop;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    /// <summary>What a customer pays for one piece of each cloth at a counter.</summary>
    public IReadOnlyDictionary<int, int> CounterPrices =>
        Cached("attire prices", () => Rows("attire", row => (row.Int(0), row.Int("Price"))).ToDictionary());

    public IReadOnlyDictionary<int, Decoration> Floors => Table("floor", ReadDecoration);

    public IReadOnlyDictionary<int, Decoration> Carpets => Table("carpet", ReadDecoration);

    private static Decoration ReadDecoration(Row row) => new(row.Int(0), row.Int("Money"));
}
