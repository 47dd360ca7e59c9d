using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Type">The census counter that it follows.</param>
/// <param name="Target">The count at which it is reached.</param>
internal sealed record Achievement(int Id, int Type, int Target, Reward? Prize);

/// <summary>
/// The 44 counters that achievements follow, by the client's rules: those of what she owns are counted from the save,
/// those of what she did from her deeds as they happen.
/// </summary>
internal static class Census
{
    public const int Counters = 44;

    private const int MissionsFinished = 0;
    private const int ClothesMade = 1;
    private const int BeautyJoins = 2;
    private const int BeautyGrades = 3;
    private const int DisplayJoins = 4;
    private const int ThemeContestJoins = 5;
    private const int SuitsCompleted = 6;
    private const int ThemeExchanges = 7;
    private const int StreetDraws = 8;
    private const int GoldMaterials = 9;
    private const int SaleTargets = 10;
    private const int ChallengesWon = 11;
    private const int ChallengesLost = 12;
    private const int Orders = 13;
    private const int Shares = 14;
    private const int MagicGoldDraws = 15;
    private const int MagicTapGames = 16;
    private const int MagicGemDraws = 17;
    private const int Friends = 18;
    private const int FirstArenaWins = 19;
    private const int LastArenaWins = 26;
    private const int ShopGold = 27;
    private const int FirstSale = 28;
    private const int FirstOwned = 36;
    private const int GoldMaterialLevel = 6;

    /// <summary>A run of n wins counts for the counter n past this one.</summary>
    private const int ArenaWinsOffset = FirstArenaWins - 3;

    private const int FirstAccessoryPart = 8;
    private const int LastAccessoryPart = 15;

    /// <summary>The part of each sale and ownership counter, from the first: hair, dress, overcoat, top, trousers, socks, shoes, accessories.</summary>
    private static readonly int[] CountedParts = [1, 7, 4, 2, 3, 5, 6, FirstAccessoryPart];

    /// <summary>Each deed and the counter it advances by one, where that is all it does.</summary>
    private static readonly Dictionary<PlayerEventKind, int> Tallies = new()
    {
        [PlayerEventKind.ClothMade] = ClothesMade,
        [PlayerEventKind.BeautyContestJoined] = BeautyJoins,
        [PlayerEventKind.BeautyEntryGraded] = BeautyGrades,
        [PlayerEventKind.DisplayContestJoined] = DisplayJoins,
        [PlayerEventKind.ThemeContestJoined] = ThemeContestJoins,
        [PlayerEventKind.ThemeExchanged] = ThemeExchanges,
        [PlayerEventKind.SaleTargetMet] = SaleTargets,
        [PlayerEventKind.OrderFulfilled] = Orders,
        [PlayerEventKind.MagicGoldDraw] = MagicGoldDraws,
        [PlayerEventKind.MagicTapGame] = MagicTapGames,
        [PlayerEventKind.MagicGemDraw] = MagicGemDraws,
    };

    /// <summary>Advances the counters of one deed. Sales count once an event, whatever the pieces, as on the client.</summary>
    public static void Count(Dictionary<int, long> deeds, GameTables tables, PlayerEvent happened)
    {
        if (Tallies.TryGetValue(happened.Kind, out var tallied))
        {
            Add(deeds, tallied, 1);
            return;
        }
        switch (happened.Kind)
        {
            case PlayerEventKind.StreetExplored:
                Add(deeds, StreetDraws, happened.Amount);
                break;
            case PlayerEventKind.MaterialGained
                when tables.MaterialLevels.GetValueOrDefault(happened.Subject) == GoldMaterialLevel:
                Add(deeds, GoldMaterials, happened.Amount);
                break;
            case PlayerEventKind.ChallengeFought:
                Add(deeds, happened.Value != 0 ? ChallengesWon : ChallengesLost, 1);
                break;
            case PlayerEventKind.ArenaPrizeTaken
                when happened.Value + ArenaWinsOffset is >= FirstArenaWins and <= LastArenaWins:
                Add(deeds, happened.Value + ArenaWinsOffset, 1);
                break;
            case PlayerEventKind.TakingsCollected:
                Add(deeds, ShopGold, happened.Amount);
                break;
            case PlayerEventKind.ClothSoldAtCounter
                when Array.IndexOf(CountedParts, CountedPart(happened.Subject / 1000)) is >= 0 and var sold:
                Add(deeds, FirstSale + sold, 1);
                break;
        }
    }

    public static int[] Of(Call call)
    {
        var player = call.Player;
        var census = new int[Counters];
        foreach (var (counter, count) in player.Deeds)
        {
            if (counter is >= 0 and < Counters)
                census[counter] = (int)Math.Min(int.MaxValue, count);
        }
        // Saves from before finishes were counted have at least one a mission on record.
        census[MissionsFinished] = Math.Max(Total(player, PlayerEventKind.MissionFinished), player.Missions.Count);
        census[Shares] = Total(player, PlayerEventKind.Shared);
        census[SuitsCompleted] = SuitHonours.Completed(player, call.Tables);
        census[Friends] = call.Friends.FriendsOf(player.Uid).Count;
        var parts = player.Clothes.Keys.Select(id => CountedPart(id / 1000)).ToList();
        foreach (var (i, part) in CountedParts.Index())
            census[FirstOwned + i] = parts.Count(owned => owned == part);
        return census;
    }

    public static bool IsReached(Achievement achievement, int[] census) =>
        achievement.Type is >= 0 and < Counters && census[achievement.Type] >= achievement.Target;

    public static object Describe(Call call) =>
        new { infos = call.Player.AchievementsClaimed.Select(id => new { id, prize = 1 }), cens = Of(call) };

    /// <summary>Every accessory counts as the first accessory part.</summary>
    private static int CountedPart(int part) =>
        part is >= FirstAccessoryPart and <= LastAccessoryPart ? FirstAccessoryPart : part;

    private static void Add(Dictionary<int, long> deeds, int counter, long amount) =>
        deeds[counter] = deeds.GetValueOrDefault(counter) + amount;

    private static int Total(PlayerSave player, PlayerEventKind kind) =>
        (int)Math.Min(int.MaxValue, player.Totals.GetValueOrDefault(kind));
}

internal sealed class ClaimAchievement : Command<CSAskGetAchievePrize, SCRetGetAchievePrize>
{
    protected override SCRetGetAchievePrize Answer(Call call, CSAskGetAchievePrize request)
    {
        var id = request.aid;
        var achievement = call.Tables.Achievements.GetValueOrDefault(id);
        Refusal.If(achievement is null, Notice.ENotice_Invalid_Param);
        Refusal.If(call.Player.AchievementsClaimed.Contains(id), Notice.ENotice_Achieve_HasGetPrize);
        Refusal.Unless(Census.IsReached(achievement, Census.Of(call)), Notice.ENotice_Achieve_NotReachWanted);
        call.Player.AchievementsClaimed.Add(id);
        if (achievement.Prize is { } prize)
            call.Purse.Grant(prize);
        return new SCRetGetAchievePrize { aid = id, item = achievement.Prize?.Item ?? new ItemDesc() };
    }
}
