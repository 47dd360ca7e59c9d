using Dravo.Server.Data;

namespace Dravo.Server.Store;

/// <summary>
/// How much a minor may pay, decided from what the channel told us of her account and from her own orders, never
/// from what a request says of her.
/// </summary>
internal sealed class SpendingLimits(Database db)
{
    public const int MostFenAtOnce = 5000;
    public const int MostFenPerMonth = 20000;

    public void Record(string uid, bool isMinor) =>
        db.Execute(
            "INSERT INTO channel_account (uid, minor) VALUES ($1, $2) ON CONFLICT DO UPDATE SET minor = $2",
            uid,
            isMinor
        );

    public bool IsMinor(string uid) => db.Number("SELECT minor FROM channel_account WHERE uid = $1", uid) != 0;

    /// <returns>Null when she may pay so much now, else why not, in words for her.</returns>
    public SpendingRefusal? Check(string uid, int fen, DateTimeOffset now)
    {
        if (!IsMinor(uid))
            return null;
        if (fen > MostFenAtOnce)
            return new(SpendingRefusal.TooMuchAtOnce, $"未成年人单次充值不能超过{MostFenAtOnce / Pack.FenPerYuan}元");
        var monthStart = now.AddDays(1 - now.Day) - now.TimeOfDay;
        return new OrderLedger(db).FenSpentSince(uid, monthStart) + fen > MostFenPerMonth
            ? new(SpendingRefusal.MonthIsFull, $"未成年人每月充值不能超过{MostFenPerMonth / Pack.FenPerYuan}元")
            : null;
    }
}

/// <param name="Code">The play-time service's code for it.</param>
internal sealed record SpendingRefusal(int Code, string Reason)
{
    public const int TooMuchAtOnce = -2;
    public const int MonthIsFull = -3;
}
