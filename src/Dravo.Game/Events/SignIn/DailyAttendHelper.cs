namespace Dravo.Game;

/// <summary>The seven-day sign-in.</summary>
public sealed class DailyAttendHelper : Singleton<DailyAttendHelper>
{
    /// <summary>The value of <see cref="mHasAttendToday"/> when there is nothing to sign.</summary>
    public const int SignedIn = -1;

    /// <summary>The log-in data's "week": whether the player is still offered the sign-in.</summary>
    public int mRequstDailyAttendFlag { get; set; }

    /// <summary>Today's day of the seven, from 0, until she has signed in.</summary>
    public int mHasAttendToday { get; set; }

    public void OnAskDailyAttendInfo(Action<Reply>? callback) =>
        new CSAskDailyAttendInfo().PostLit(reply => mHasAttendToday = reply.Int("sign"), callback);
}
