namespace Dravo.Server;

/// <param name="FixedParts">Parts that she cannot change; <paramref name="Preset"/> fills some of them.</param>
/// <param name="Prizes">The three previewed prizes, each given once.</param>
/// <param name="PassGold">Given for every pass.</param>
internal sealed record Mission(
    int Id,
    int[] FixedParts,
    int[] Preset,
    GradePrize[] Prizes,
    int PassGold,
    Reward[] Eggs
);

internal sealed record GradePrize(Grade Grade, Reward Reward);

/// <param name="Mission">0 at a point that leads to another map.</param>
internal sealed record MapPoint(int Id, int Map, int Next, int Mission);

internal enum PassCondition
{
    GradeA = 1,
    GradeS = 2,
    GradeSS = 3,
    GradeSSS = 4,
    ClothesOwned = 5,
}

internal sealed record Map(int Id, PassCondition Condition, int Needed, int NextMap, int FirstPoint);

internal sealed record MapBox(int Mission, Reward[] Prizes);

internal sealed record ClearGift(int Mission, int Cloth);

internal sealed partial class GameTables
{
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

    public IReadOnlyList<ClearGift> ClearGifts =>
        List("clear_gift", row => new ClearGift(row.Int("Mission"), row.Int("Cloth")));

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

    private static Reward PreviewPrize(Row row, int slot)
    {
        var kind = (RewardKind)row.Int($"PrizeType{slot}");
        return new Reward(kind, row.Int($"_PrizeCount{slot}"), Reward.HasId(kind) ? row.Int($"PrizeID{slot}") : 0);
    }
}
