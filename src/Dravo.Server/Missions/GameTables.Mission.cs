/*
 * Turns the rows of the mission, map and gift tables into the records that the mission commands
 * and Progress work with. Points tie missions to maps: a point names its map, its mission and the
 * point after it, and PointOf goes back from a mission to its point. The scores of clothes are
 * queried for one mission at a time and cached under its id.
 */
using Dravo.Server.Data;
using Dravo.Server.Missions;
using Dravo.Server.Profile;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    /// <summary>
    /// The order matches the numbered prize columns: C reads slot 1, A slot 2 and S slot 3.
    /// </summary>
    private static readonly Grade[] PreviewGrades = [Grade.C, Grade.A, Grade.S];

    public IReadOnlyDictionary<int, Mission> Missions =>
        Table(
            "mission",
            row => new Mission(
                Id: row.Int("ID"),
                FixedParts: Row.Numbers(row.Text("Disable")),
                Preset: Row.Numbers(row.Text("Prefix")),
                Prizes:
                [
                    .. PreviewGrades.Select((grade, index) => new GradePrize(grade, PreviewPrize(row, index + 1))),
                ],
                PassGold: row.Int("_RepeatGold"),
                Eggs: Reward.ParseList(row.Text("_Eggs"))
            )
        );

    public IReadOnlyDictionary<int, MapPoint> Points =>
        Table("point", row => new MapPoint(row.Int("ID"), row.Int("Map"), row.Int("NextPoint"), row.Int("Mission")));

    public IReadOnlyDictionary<int, Map> Maps =>
        Table(
            "map",
            row => new Map(
                row.Int("ID"),
                (PassCondition)row.Int("PassCondition"),
                row.Int("PassValue"),
                row.Int("NextMap"),
                row.Int("FirstPoint")
            )
        );

    public IReadOnlyDictionary<int, MapBox> Boxes =>
        Table("outpust", row => new MapBox(row.Int("Mission"), Reward.ParseList(row.Text("Prizes"))));

    /// <summary>
    /// Row order matters here, since ClaimClearGift finds a gift by its position and the save keeps
    /// that position plus one.
    /// </summary>
    public IReadOnlyList<ClearGift> ClearGifts =>
        List("clear_gift", row => new ClearGift(row.Int("Mission"), row.Int("Cloth")));

    /// <summary>
    /// Points that lead to another map carry mission 0, so without the guard a search for 0 would
    /// find one of them. Progress passes 0 when no mission is passed yet and relies on null.
    /// </summary>
    public MapPoint? PointOf(int mission) =>
        mission > 0 ? Points.Values.FirstOrDefault(point => point.Mission == mission) : null;

    /// <summary>What each cloth scores in the mission, by attire id.</summary>
    public IReadOnlyDictionary<int, int> ClothScores(int mission) =>
        Cached(
            $"missioneva {mission}",
            () =>
                Query(row => (row.Int(0), row.Int(1)), "SELECT cloth, eva FROM missioneva WHERE mission = $1", mission)
                    .ToDictionary()
        );

    /// <summary>
    /// The id column is read only for kinds that have an id; the others get 0, so FinishMission can
    /// add up rewards of one kind.
    /// </summary>
    private static Reward PreviewPrize(Row row, int slot)
    {
        var kind = (RewardKind)row.Int($"PrizeType{slot}");
        return new Reward(kind, row.Int($"PrizeCount{slot}"), Reward.HasId(kind) ? row.Int($"PrizeID{slot}") : 0);
    }
}
