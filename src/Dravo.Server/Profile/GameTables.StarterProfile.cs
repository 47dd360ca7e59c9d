/*
 * Reads a new player's starting balances from the "new_player" table, which must hold exactly one
 * row, as Single throws on none or several.
 */
using Dravo.Server.Profile;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public StarterProfile Starter =>
        List(
                "new_player",
                row => new StarterProfile(
                    row.Int("Gold"),
                    row.Int("Gems"),
                    row.Int("Power"),
                    row.Int("PowerMax"),
                    row.Int("Stones"),
                    row.Int("Dust")
                )
            )
            .Single();
}
