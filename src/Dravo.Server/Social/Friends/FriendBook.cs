using Dravo.Server.Data;

namespace Dravo.Server.Social;

/// <summary>
/// Who is friends with whom, who has invited whom and the power gifts between them. A friendship is stored from both
/// sides, so each player's friends are one lookup.
/// </summary>
internal sealed class FriendBook(Database db)
{
    private const int Waiting = 0;
    private const int Taken = 1;
    private const int Pending = 0;
    private const int Accepted = 1;
    private const int Refused = 2;

    public List<string> FriendsOf(string uid) =>
        db.Query(row => row.Text(0), "SELECT other FROM friend WHERE uid = $1 ORDER BY rowid", uid);

    public int CountOf(string uid) => (int)db.Number("SELECT count(*) FROM friend WHERE uid = $1", uid);

    public bool AreFriends(string uid, string other) =>
        db.Number("SELECT count(*) FROM friend WHERE uid = $1 AND other = $2", uid, other) > 0;

    public void Befriend(string uid, string other)
    {
        db.Execute("INSERT OR IGNORE INTO friend VALUES ($1, $2), ($2, $1)", uid, other);
        db.Execute(
            "UPDATE invitation SET answered = $3 WHERE (sender = $1 AND receiver = $2) OR (sender = $2 AND receiver = $1)",
            uid,
            other,
            Accepted
        );
    }

    public void Unfriend(string uid, string other) =>
        db.Execute("DELETE FROM friend WHERE (uid = $1 AND other = $2) OR (uid = $2 AND other = $1)", uid, other);

    /// <summary>Replaces an earlier invitation between the two, which was answered or sent on another day.</summary>
    public void Invite(string sender, string receiver, DateOnly day, string content) =>
        db.Execute(
            "INSERT OR REPLACE INTO invitation VALUES ($1, $2, $3, $4, $5)",
            sender,
            receiver,
            day.ToString("O"),
            content,
            Pending
        );

    /// <summary>Still unanswered, or sent today whatever the answer.</summary>
    public bool HasInvited(string sender, string receiver, DateOnly today) =>
        db.Number(
            "SELECT count(*) FROM invitation WHERE sender = $1 AND receiver = $2 AND (answered = $3 OR day = $4)",
            sender,
            receiver,
            Pending,
            today.ToString("O")
        ) > 0;

    public bool IsInvitedBy(string receiver, string sender) =>
        db.Number(
            "SELECT count(*) FROM invitation WHERE sender = $1 AND receiver = $2 AND answered = $3",
            sender,
            receiver,
            Pending
        ) > 0;

    public List<string> InvitersOf(string uid) =>
        db.Query(
            row => row.Text(0),
            "SELECT sender FROM invitation WHERE receiver = $1 AND answered = $2 ORDER BY rowid",
            uid,
            Pending
        );

    public void Refuse(string receiver, string sender) =>
        db.Execute(
            "UPDATE invitation SET answered = $3 WHERE sender = $1 AND receiver = $2",
            sender,
            receiver,
            Refused
        );

    /// <summary>The strangers she has invited today, with what she wrote.</summary>
    public List<(string Uid, string Content)> SentToday(string sender, DateOnly today) =>
        db.Query(
            row => (row.Text(0), row.Text(1)),
            "SELECT receiver, content FROM invitation WHERE sender = $1 AND day = $2 ORDER BY rowid",
            sender,
            today.ToString("O")
        );

    public void Give(string giver, string receiver, DateOnly day) =>
        db.Execute("INSERT OR IGNORE INTO gift VALUES ($1, $2, $3, $4)", giver, receiver, day.ToString("O"), Waiting);

    /// <summary>The gifts that the two have given each other, on every day.</summary>
    public int GiftsBetween(string uid, string other) =>
        (int)
            db.Number(
                "SELECT count(*) FROM gift WHERE (giver = $1 AND receiver = $2) OR (giver = $2 AND receiver = $1)",
                uid,
                other
            );

    public bool HasGiven(string giver, string receiver, DateOnly day) =>
        db.Number(
            "SELECT count(*) FROM gift WHERE giver = $1 AND receiver = $2 AND day = $3",
            giver,
            receiver,
            day.ToString("O")
        ) > 0;

    public List<string> GivenOn(string giver, DateOnly day) =>
        db.Query(
            row => row.Text(0),
            "SELECT receiver FROM gift WHERE giver = $1 AND day = $2 ORDER BY rowid",
            giver,
            day.ToString("O")
        );

    /// <summary>Those whose gift waits for her, each once, oldest gift first.</summary>
    public List<string> WaitingFor(string receiver) =>
        db.Query(
            row => row.Text(0),
            "SELECT giver FROM gift WHERE receiver = $1 AND taken = $2 GROUP BY giver ORDER BY min(rowid)",
            receiver,
            Waiting
        );

    /// <summary>Takes every gift of that giver that waits for her, received or thrown away alike.</summary>
    public void Take(string receiver, string giver) =>
        db.Execute(
            "UPDATE gift SET taken = $3 WHERE receiver = $1 AND giver = $2 AND taken = $4",
            receiver,
            giver,
            Taken,
            Waiting
        );
}
