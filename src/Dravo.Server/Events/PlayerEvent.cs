using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>Saves hold these by name.</summary>
public enum PlayerEventKind
{
    MissionFinished,
    ClothGained,
    ClothRaised,
    MaterialGained,
    GoldSpent,
    GemsSpent,
    FenPaid,
    HeroRaised,
    Shared,
    ClothSoldAtCounter,
    TakingsCollected,
    SaleTargetMet,
    OrderFulfilled,
    ClothMade,
    StreetExplored,
    ThemeExchanged,
    MagicGoldDraw,
    MagicTapGame,
    MagicGemDraw,
    BeautyContestJoined,
    BeautyEntryGraded,
    DisplayContestJoined,
    ThemeContestJoined,

    /// <summary>A shop challenge; its value is 1 for a win.</summary>
    ChallengeFought,
    ArenaJoined,

    /// <summary>An arena run's prize; its value is the run's wins.</summary>
    ArenaPrizeTaken,
}

/// <summary>Something a command reports having happened to the caller.</summary>
/// <param name="Subject">The mission, cloth, material or goods concerned.</param>
/// <param name="Value">A figure that some goals judge by, such as a finished mission's score.</param>
internal readonly record struct PlayerEvent(PlayerEventKind Kind, int Amount = 1, int Subject = 0, int Value = 0);

/// <summary>Where the events of a successful command end up, so that no feature need know which goals count it.</summary>
internal static class Goals
{
    public static void Count(PlayerSave player, GameTables tables, IEnumerable<PlayerEvent> events)
    {
        foreach (var happened in events)
        {
            var (kind, amount) = (happened.Kind, happened.Amount);
            player.Totals[kind] = player.Totals.GetValueOrDefault(kind) + amount;
            player.Today.Totals[kind] = player.Today.Totals.GetValueOrDefault(kind) + amount;
            Liveness.Count(player.Today.Liveness, tables, happened);
            Census.Count(player.Deeds, tables, happened);
        }
    }
}
