/*
 * Reads the shop orders, and the part and tags of each cloth that they are matched against; tags
 * are split at single spaces.
 */
using Dravo.Server.Shop;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, ShopOrder> ShopOrders =>
        Table("mission_order", row => new ShopOrder(row.Int(0), row.Int("_Part"), row.Text("_Style")));

    /// <summary>The part and the styles of each cloth, by id.</summary>
    public IReadOnlyDictionary<int, (int Part, string[] Tags)> ClothStyles =>
        Cached(
            "attire styles",
            () => Rows("attire", row => (row.Int(0), (row.Int("Part"), row.Text("_Tags").Split(' ')))).ToDictionary()
        );
}
