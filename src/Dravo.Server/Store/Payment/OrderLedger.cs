using Dravo.Server.Data;

namespace Dravo.Server.Store;

internal sealed record Order(long Number, int Goods, int Fen);

/// <summary>Every simulated payment. Nothing bought for real money is ever credited from anywhere else.</summary>
internal sealed class OrderLedger(Database db)
{
    // An id has no "_", at which one channel splits its purchase text.
    private const string IdOfRow = "printf('DV%010d', number)";

    /// <returns>The order's id.</returns>
    public string File(string uid, int goods, int fen, DateTimeOffset now) =>
        Insert(uid, goods, fen, now, delivered: false);

    /// <summary>Records money that went into a balance, where there is nothing to deliver.</summary>
    public string FileTopUp(string uid, int fen, DateTimeOffset now) =>
        Insert(uid, goods: 0, fen, now, delivered: true);

    public List<Order> Waiting(string uid) =>
        db.Query(
            row => new Order(row.Int(0), row.Int(1), row.Int(2)),
            "SELECT number, goods, fen FROM paid_order WHERE uid = $1 AND NOT delivered ORDER BY number",
            uid
        );

    /// <summary>Tells the client to collect. Only polls carry it, as they come once the player is in the game.</summary>
    public object? WaitingTag(string uid) => Waiting(uid).Count > 0 ? new { payitems = 1 } : null;

    public void MarkDelivered(Order order) =>
        db.Execute("UPDATE paid_order SET delivered = 1 WHERE number = $1", order.Number);

    /// <summary>Whose filed orders a receipt or token names, of the given player's only if there is one.</summary>
    public List<string> OwnersNamedIn(string text, string uid = "") =>
        db.Query(
            row => row.Text(0),
            $"SELECT DISTINCT uid FROM paid_order WHERE instr($1, {IdOfRow}) AND $2 IN ('', uid)",
            text,
            uid
        );

    public long FenSpentSince(string uid, DateTimeOffset since) =>
        db.Number(
            "SELECT sum(fen) FROM paid_order WHERE uid = $1 AND paid_at >= $2 AND goods > 0",
            uid,
            since.ToUnixTimeSeconds()
        );

    public void Move(string uid, string newUid) =>
        db.Execute("UPDATE paid_order SET uid = $2 WHERE uid = $1", uid, newUid);

    private string Insert(string uid, int goods, int fen, DateTimeOffset now, bool delivered) =>
        db.Query(
                row => row.Text(0),
                $"INSERT INTO paid_order (uid, goods, fen, paid_at, delivered) VALUES ($1, $2, $3, $4, $5) RETURNING {IdOfRow}",
                uid,
                goods,
                fen,
                now.ToUnixTimeSeconds(),
                delivered
            )
            .Single();
}
