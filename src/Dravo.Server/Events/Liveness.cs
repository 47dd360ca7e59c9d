using Dravo.Server.Missions;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Index">The slot of the option, 0 to 11.</param>
/// <param name="Target">How often the thing must be done today.</param>
/// <param name="Points">Added to the day's liveness once the target is reached.</param>
internal sealed record LivenessOption(int Index, int Target, int Points);

/// <param name="Id">Also the chest's bit in the taken flags.</param>
/// <param name="Point">The liveness that opens it.</param>
internal sealed record LivenessChest(int Id, int Point, Reward[] Prizes);

/// <summary>One day's liveness. A new day starts with a fresh record.</summary>
public sealed class LivenessRecord
{
    public const int Options = 12;

    /// <summary>By option, never above its target.</summary>
    public int[] Progress { get; init; } = new int[Options];

    /// <summary>Bit n is set when chest n is taken.</summary>
    public int ChestsTaken { get; set; }
}

/// <summary>Counts the day's liveness from what the player does, by the same rules as the client's monitor.</summary>
internal static class Liveness
{
    private const int MissionsFinished = 0;
    private const int ClothesMade = 1;
    private const int Challenges = 2;
    private const int StreetDraws = 3;
    private const int CounterSales = 4;
    private const int SaleTargets = 5;
    private const int Orders = 6;
    private const int Shares = 7;
    private const int MagicGemDraws = 8;
    private const int ArenaJoins = 9;
    private const int ThemeExchanges = 10;
    private const int MissionsAtS = 11;

    public static void Count(LivenessRecord day, GameTables tables, PlayerEvent happened)
    {
        switch (happened.Kind)
        {
            case PlayerEventKind.MissionFinished:
                Advance(day, tables, MissionsFinished, 1);
                if (happened.Value.Reaches(Grade.S))
                    Advance(day, tables, MissionsAtS, 1);
                break;
            case PlayerEventKind.Shared:
                Advance(day, tables, Shares, 1);
                break;
            case PlayerEventKind.ClothMade:
                Advance(day, tables, ClothesMade, 1);
                break;
            case PlayerEventKind.StreetExplored:
                Advance(day, tables, StreetDraws, happened.Amount);
                break;
            case PlayerEventKind.ClothSoldAtCounter:
                Advance(day, tables, CounterSales, happened.Amount);
                break;
            case PlayerEventKind.SaleTargetMet:
                Advance(day, tables, SaleTargets, 1);
                break;
            case PlayerEventKind.OrderFulfilled:
                Advance(day, tables, Orders, 1);
                break;
            case PlayerEventKind.ChallengeFought:
                Advance(day, tables, Challenges, 1);
                break;
            case PlayerEventKind.MagicGemDraw:
                Advance(day, tables, MagicGemDraws, 1);
                break;
            case PlayerEventKind.ArenaJoined:
                Advance(day, tables, ArenaJoins, 1);
                break;
            case PlayerEventKind.ThemeExchanged:
                Advance(day, tables, ThemeExchanges, 1);
                break;
        }
    }

    public static int Value(LivenessRecord day, GameTables tables) =>
        tables.LivenessOptions.Values.Where(option => IsReached(day, option)).Sum(option => option.Points);

    public static object Describe(LivenessRecord day, GameTables tables) =>
        new
        {
            val = Value(day, tables),
            prize = day.ChestsTaken,
            status = day.Progress,
        };

    private static bool IsReached(LivenessRecord day, LivenessOption option) =>
        option.Index is >= 0 and < LivenessRecord.Options && day.Progress[option.Index] >= option.Target;

    private static void Advance(LivenessRecord day, GameTables tables, int index, int amount)
    {
        if (tables.LivenessOptions.GetValueOrDefault(index) is { } option)
            day.Progress[index] = Math.Min(option.Target, day.Progress[index] + amount);
    }
}

/// <summary>Opens one of the day's liveness chests.</summary>
internal sealed class ClaimLivenessChest : Command<CSAskEnlivenPrize, SCRetEnlivenPrize>
{
    protected override SCRetEnlivenPrize Answer(Call call, CSAskEnlivenPrize request)
    {
        var day = call.Player.Today.Liveness;
        var chest = call.Tables.LivenessChests.GetValueOrDefault(request.prize);
        Refusal.If(chest is null, Notice.ENotice_Invalid_Param);
        var bit = 1 << chest.Id;
        Refusal.If((day.ChestsTaken & bit) != 0, Notice.ENotice_Valentine_PayGiftHasGet);
        Refusal.If(Liveness.Value(day, call.Tables) < chest.Point, Notice.ENotice_Enlive_NotEnPtForPrize);
        day.ChestsTaken |= bit;
        call.Purse.Grant(chest.Prizes);
        return new SCRetEnlivenPrize { prize = day.ChestsTaken, prizes = Reward.Items(chest.Prizes) };
    }
}
