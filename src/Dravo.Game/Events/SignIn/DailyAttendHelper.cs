namespace Dravo.Game;

/// <summary>The seven-day sign-in.</summary>
public sealed class DailyAttendHelper : Singleton<DailyAttendHelper>
{
    /// <summary>The log-in data's "week": whether the player is still offered the sign-in.</summary>
    public int mRequstDailyAttendFlag { get; set; }

    /// <summary>-1 while the server has not been asked.</summary>
    public int mHasAttendToday { get; set; }
}
