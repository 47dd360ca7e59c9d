/*
 * Reads the options that score a day's liveness and the chests it opens. Option is the index into
 * the day's progress, so a row outside 0 to 11 adds no points.
 */
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, LivenessOption> LivenessOptions =>
        Table("enliven_options", row => new LivenessOption(row.Int("Option"), row.Int("Target"), row.Int("Points")));

    public IReadOnlyDictionary<int, LivenessChest> LivenessChests =>
        Table(
            "enliven_prizes",
            row => new LivenessChest(row.Int("ID"), row.Int("Point"), Reward.ParseList(row.Text("Prizes")))
        );
}
