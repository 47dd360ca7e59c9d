namespace Dravo.Server;

/// <param name="Type">The census counter that it follows.</param>
/// <param name="Target">The count at which it is reached.</param>
internal sealed record Achievement(int Id, int Type, int Target, Reward? Prize);

internal sealed partial class GameTables
{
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

    private static Reward? AchievementPrize(int type, int first, int second) =>
        (RewardKind)type switch
        {
            RewardKind.Gold or RewardKind.Gems => new Reward((RewardKind)type, first),
            RewardKind.Material or RewardKind.Cloth => new Reward((RewardKind)type, second, first),
            _ => null,
        };
}

/// <summary>
/// The 44 counters that achievements follow, counted from the save by the client's rules. Counters of features that
/// this server does not run stay 0.
/// </summary>
internal static class Census
{
    public const int Counters = 44;

    private const int MissionsFinished = 0;
    private const int SuitsCompleted = 6;
    private const int Shares = 14;

    /// <summary>The census of owned clothes, by part: hair, dress, overcoat, top, trousers, socks, shoes.</summary>
    private static readonly (int Counter, int Part)[] OwnedParts =
    [
        (36, 1),
        (37, 7),
        (38, 4),
        (39, 2),
        (40, 3),
        (41, 5),
        (42, 6),
    ];

    private const int OwnedAccessories = 43;
    private const int FirstAccessoryPart = 8;
    private const int LastAccessoryPart = 15;

    public static int[] Of(PlayerSave player, GameTables tables)
    {
        var census = new int[Counters];
        // Saves from before finishes were counted have at least one a mission on record.
        census[MissionsFinished] = Math.Max(Total(player, PlayerEventKind.MissionFinished), player.Missions.Count);
        census[Shares] = Total(player, PlayerEventKind.Shared);
        census[SuitsCompleted] = SuitHonours.Completed(player, tables);
        var parts = player.Clothes.Keys.Select(id => id / 1000).ToList();
        foreach (var (counter, part) in OwnedParts)
            census[counter] = parts.Count(owned => owned == part);
        census[OwnedAccessories] = parts.Count(part => part is >= FirstAccessoryPart and <= LastAccessoryPart);
        return census;
    }

    public static bool IsReached(Achievement achievement, int[] census) =>
        achievement.Type is >= 0 and < Counters && census[achievement.Type] >= achievement.Target;

    public static object Describe(PlayerSave player, GameTables tables) =>
        new { infos = player.AchievementsClaimed.Select(id => new { id, prize = 1 }), cens = Of(player, tables) };

    private static int Total(PlayerSave player, PlayerEventKind kind) =>
        (int)Math.Min(int.MaxValue, player.Totals.GetValueOrDefault(kind));
}

internal sealed class ClaimAchievement : Command<CSAskGetAchievePrize>
{
    protected override object Run(Call call, CSAskGetAchievePrize request)
    {
        var id = request.aid;
        var achievement = call.Tables.Achievements.GetValueOrDefault(id);
        Refusal.If(achievement is null, Notice.ENotice_Invalid_Param);
        Refusal.If(call.Player.AchievementsClaimed.Contains(id), Notice.ENotice_Achieve_HasGetPrize);
        Refusal.Unless(
            Census.IsReached(achievement, Census.Of(call.Player, call.Tables)),
            Notice.ENotice_Achieve_NotReachWanted
        );
        call.Player.AchievementsClaimed.Add(id);
        if (achievement.Prize is { } prize)
            call.Purse.Grant(prize);
        return new { aid = id, item = achievement.Prize?.Packed ?? new { type = 0, param = 0 } };
    }
}
