using System.Globalization;
using Dravo.Server.Data;
using Dravo.Server.Dress;

namespace Dravo.Server.Contests;

internal enum Contest
{
    Beauty = 1,
    Display = 2,
    Theme = 3,
}

/// <summary>One outfit entered into a contest on one day, with the points it has earned so far.</summary>
internal sealed record ContestEntry(string Uid, string Name, string Avt, int Score);

/// <summary>
/// The contests' entries of every player and of the seeded rivals. A day's rivals enter the first time anybody looks
/// at that day, with what they wear and a score of their own.
/// </summary>
internal sealed class ContestEntries(Database db, World world)
{
    /// <summary>A rival comes with up to this many points, as from a few judges.</summary>
    private const int MostSeededVotes = 30;

    public bool HasEntered(Contest contest, DateOnly day, string uid) =>
        db.Number(
            "SELECT count(*) FROM contest_entry WHERE contest = $1 AND day = $2 AND uid = $3",
            (int)contest,
            Key(day),
            uid
        ) > 0;

    public void Enter(Contest contest, DateOnly day, ContestEntry entry) =>
        db.Execute(
            "INSERT INTO contest_entry (contest, day, uid, name, avt, score) VALUES ($1, $2, $3, $4, $5, $6)",
            (int)contest,
            Key(day),
            entry.Uid,
            entry.Name,
            entry.Avt,
            entry.Score
        );

    public void AddPoints(Contest contest, DateOnly day, string uid, int points) =>
        db.Execute(
            "UPDATE contest_entry SET score = score + $4 WHERE contest = $1 AND day = $2 AND uid = $3",
            (int)contest,
            Key(day),
            uid,
            points
        );

    /// <summary>The day's entries, best first; among equals the earlier entry.</summary>
    public List<ContestEntry> Ranking(Contest contest, DateOnly day, int most)
    {
        Seed(contest, day);
        return db.Query(
            Read,
            "SELECT uid, name, avt, score FROM contest_entry WHERE contest = $1 AND day = $2 "
                + "ORDER BY score DESC, rowid LIMIT $3",
            (int)contest,
            Key(day),
            most
        );
    }

    /// <summary>Each player's best entry of the seven days from <paramref name="monday"/>, best first.</summary>
    public List<ContestEntry> WeekRanking(Contest contest, DateOnly monday, int most)
    {
        var days = Enumerable.Range(0, 7).Select(monday.AddDays).ToList();
        foreach (var day in days)
            Seed(contest, day);
        return db.Query(
            Read,
            """
            SELECT uid, name, avt, max(score) AS best FROM contest_entry
            WHERE contest = $1 AND day BETWEEN $2 AND $3
            GROUP BY uid ORDER BY best DESC, min(rowid) LIMIT $4
            """,
            (int)contest,
            Key(days[0]),
            Key(days[^1]),
            most
        );
    }

    /// <summary>The day's entries that <paramref name="judge"/> may still grade: not her own, nor graded already.</summary>
    public List<ContestEntry> Ungraded(DateOnly day, string judge, IReadOnlyCollection<string> graded)
    {
        Seed(Contest.Beauty, day);
        return db.Query(
                Read,
                "SELECT uid, name, avt, score FROM contest_entry WHERE contest = $1 AND day = $2 AND uid <> $3 "
                    + "ORDER BY rowid",
                (int)Contest.Beauty,
                Key(day),
                judge
            )
            .Where(entry => !graded.Contains(entry.Uid))
            .ToList();
    }

    /// <summary>The days before <paramref name="today"/> on which she entered and was not yet given her prize.</summary>
    public List<DateOnly> UnpaidDays(Contest contest, DateOnly today, string uid) =>
        db.Query(
            row => DateOnly.Parse(row.Text(0), CultureInfo.InvariantCulture),
            "SELECT day FROM contest_entry WHERE contest = $1 AND uid = $2 AND day < $3 AND prize_paid = 0",
            (int)contest,
            uid,
            Key(today)
        );

    public void MarkPaid(Contest contest, DateOnly day, string uid) =>
        db.Execute(
            "UPDATE contest_entry SET prize_paid = 1 WHERE contest = $1 AND day = $2 AND uid = $3",
            (int)contest,
            Key(day),
            uid
        );

    /// <summary>
    /// Her place on each past day on which she entered and was not yet told, counted from 1, or 0 below
    /// <paramref name="most"/>; each such day counts as told from now on.
    /// </summary>
    public List<(DateOnly Day, int Place)> Settle(Contest contest, DateOnly today, string uid, int most = int.MaxValue)
    {
        var places = UnpaidDays(contest, today, uid)
            .Select(day => (day, Ranking(contest, day, most).FindIndex(entry => entry.Uid == uid) + 1))
            .ToList();
        foreach (var (day, _) in places)
            MarkPaid(contest, day, uid);
        return places;
    }

    public static DateOnly MondayOf(DateOnly day) => day.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    private void Seed(Contest contest, DateOnly day)
    {
        if (HasEntered(contest, day, world.Rivals[0].Uid))
            return;
        var chance = world.ChanceFor(day.DayNumber * 10L + (int)contest);
        foreach (var rival in world.Rivals)
        {
            var avt = Avatar.Of(rival.Outfit, chance.Next(ChangeFace.Eyes), chance.Next(ChangeFace.Mouths));
            var score = contest switch
            {
                Contest.Beauty => chance.Next(MostSeededVotes + 1),
                Contest.Display => world.Tables.DisplayScoreOf(rival.Outfit) + chance.Next(MostSeededVotes + 1),
                _ => ThemeContest.RivalTotal(world.Tables, chance),
            };
            Enter(contest, day, new ContestEntry(rival.Uid, rival.Name, avt, score));
        }
    }

    private static ContestEntry Read(Row row) => new(row.Text(0), row.Text(1), row.Text(2), row.Int(3));

    private static string Key(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
