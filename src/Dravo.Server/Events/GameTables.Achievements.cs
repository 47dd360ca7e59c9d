/*
 * Reads material levels and achievements from the game tables, and builds the prizes of
 * achievements from their three prize columns.
 */
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    /// <summary>Each material's level, by its id.</summary>
    public IReadOnlyDictionary<int, int> MaterialLevels => Table("material", row => row.Int("Level"));

    public IReadOnlyDictionary<int, Achievement> Achievements =>
        Table(
            "achieve",
            row => new Achievement(
                row.Int("ID"),
                row.Int("ExpType"),
                row.Int("ExpParam"),
                AchievementPrize(row.Int("PrizeType"), row.Int("PrizeParam1"), row.Int("PrizeParam2"))
            )
        );

    /// <summary>
    /// The meaning of the first parameter depends on the kind. For gold or gems it is the count and
    /// the second is ignored; for a material or cloth it is the id and the second is the count, so
    /// 5 and 2 give two of material 5. Another type gives null, meaning no prize.
    /// </summary>
    private static Reward? AchievementPrize(int type, int first, int second) =>
        (RewardKind)type switch
        {
            RewardKind.Gold or RewardKind.Gems => new Reward((RewardKind)type, first),
            RewardKind.Material or RewardKind.Cloth => new Reward((RewardKind)type, second, first),
            _ => null,
        };
}
