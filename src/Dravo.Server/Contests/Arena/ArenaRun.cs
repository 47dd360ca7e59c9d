using Dravo.Server.Profile;

namespace Dravo.Server.Contests;

/// <summary>A player's run of heart arena matches, kept in her save. Token 0 means that no run is open.</summary>
public sealed class ArenaRun : IDailyUses
{
    public int Token { get; set; }
    public int Wins { get; set; }
    public bool Dead { get; set; }

    /// <summary>The ladder from three wins up: gems and a cloth (0 for none) for each step.</summary>
    public List<int> PrizeGems { get; set; } = [];
    public List<int> PrizeCloths { get; set; } = [];

    /// <summary>Set by the first search for the next match.</summary>
    public DateTimeOffset? SearchBegan { get; set; }
    public ArenaMatch? Match { get; set; }
    public int MatchesPlayed { get; set; }

    public DateOnly FreeEntriesOn { get; set; }
    public int FreeEntriesUsed { get; set; }

    DateOnly IDailyUses.Day
    {
        get => FreeEntriesOn;
        set => FreeEntriesOn = value;
    }

    int IDailyUses.Used
    {
        get => FreeEntriesUsed;
        set => FreeEntriesUsed = value;
    }

    /// <summary>Her best number of wins in one run this week, for the ranking.</summary>
    public int BestWins { get; set; }
    public DateOnly BestWinsWeek { get; set; }

    /// <summary>The last week whose place in the ranking she has been told.</summary>
    public DateOnly ToldWeek { get; set; }

    public bool IsOpen => Token != 0;
}

/// <summary>One match of a run, from the moment an opponent was found to its verdict.</summary>
public sealed class ArenaMatch
{
    public required string Id { get; init; }
    public required string OpponentUid { get; init; }
    public required string OpponentName { get; init; }
    public required string OpponentAvt { get; init; }
    public required int OpponentScore { get; init; }
    public required int Theme { get; init; }
    public required DateTimeOffset FoundAt { get; init; }

    /// <summary>Her outfit and its score, once she has committed.</summary>
    public string Avt { get; set; } = "";
    public int? Score { get; set; }
    public DateTimeOffset CommittedAt { get; set; }

    /// <summary>Set when the verdict has been counted in the run; the next search clears the match.</summary>
    public bool Counted { get; set; }

    public bool Won => Score > OpponentScore;
}
