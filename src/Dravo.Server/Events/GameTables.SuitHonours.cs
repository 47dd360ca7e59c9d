/*
 * Reads the suits with their clothes, and builds each prize through AchievementPrize, so a type
 * unknown there leaves the suit without one.
 */
using Dravo.Server.Data;
using Dravo.Server.Events;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, SuitHonour> Suits =>
        Table(
            "suit",
            row => new SuitHonour(
                row.Int("ID"),
                row.Int("Label"),
                Row.Numbers(row.Text("Clothes")),
                AchievementPrize(row.Int("PrizeType"), row.Int("PrizeParam1"), row.Int("PrizeParam2"))
            )
        );
}
