/*
 * Reads the material streets; a goods column holding 0 is dropped, so a street may list fewer than
 * nine materials, or none.
 */
using Dravo.Server.Shop;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    private const int StreetGoods = 9;

    public IReadOnlyDictionary<int, Street> Streets =>
        Table(
            "street",
            row => new Street(
                row.Int(0),
                row.Int("Power"),
                [.. Enumerable.Range(1, StreetGoods).Select(slot => row.Int($"Goods{slot}")).Where(id => id != 0)]
            )
        );
}
