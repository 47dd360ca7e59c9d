/*
 * Turns the rows of the coil_bank table into coin bank tiers, held as a list and not looked up by
 * id.
 */
using Dravo.Server.Events;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public IReadOnlyList<CoinBankTier> CoinBankTiers =>
        List(
            "coil_bank",
            row => new CoinBankTier(
                row.Int("Level"),
                row.Int("Session"),
                row.Int("MinCount"),
                row.Int("MaxCount"),
                row.Int("Prize")
            )
        );
}
