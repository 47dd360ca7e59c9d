namespace Dravo.Server.Contests;

/// <summary>A player's part as a judge of the beauty contest. It is kept in her save.</summary>
public sealed class BeautyJudge
{
    public const int MostVotes = 10;
    public static readonly TimeSpan VoteInterval = TimeSpan.FromSeconds(180);

    /// <summary>Votes she may still give; one more comes each <see cref="VoteInterval"/>, up to <see cref="MostVotes"/>.</summary>
    public int Votes { get; set; } = MostVotes;

    /// <summary>The moment up to which recovered votes are already in <see cref="Votes"/>.</summary>
    public DateTimeOffset VotesCountedAt { get; set; }

    /// <summary>Grades given since her last prize.</summary>
    public int Given { get; set; }

    /// <summary>The day of <see cref="Graded"/>.</summary>
    public DateOnly GradedOn { get; set; }

    /// <summary>Whose entries of that day she has graded.</summary>
    public HashSet<string> Graded { get; init; } = [];

    public void CatchUp(DateTimeOffset now, DateOnly today)
    {
        if (GradedOn != today)
        {
            GradedOn = today;
            Graded.Clear();
        }
        var recovered = (int)
            Math.Clamp((now - VotesCountedAt) / VoteInterval, 0, MostVotes - Math.Min(Votes, MostVotes));
        Votes += recovered;
        VotesCountedAt = Votes >= MostVotes || now < VotesCountedAt ? now : VotesCountedAt + recovered * VoteInterval;
    }

    public int SecondsToNextVote(DateTimeOffset now) =>
        Votes >= MostVotes ? 0 : (int)Math.Ceiling((VotesCountedAt + VoteInterval - now).TotalSeconds);
}
