namespace Dravo.Game.Shell;

/// <summary>Unix stamps and the game's day. A date that is not marked as UTC is the device's wall time.</summary>
public static class DateTimeExtension
{
    /// <summary>The game keeps the time of its zone.</summary>
    public static readonly int GameZoneSeconds = (int)GameTime.Zone.TotalSeconds;

    public static uint GetUnixTimeStamp(this DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : App.Clock.Zone.GetUtcOffset(date);
        return (uint)((date - offset - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond);
    }

    public static DateTime FromUnixStamp(uint stamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(stamp), App.Clock.Zone).DateTime;

    /// <summary>The number of the game's day, which turns at midnight in its zone.</summary>
    [Kept(KeptFor.Toolbox)]
    public static int tsDay(this DateTime date) =>
        (int)(((long)date.GetUnixTimeStamp() + GameZoneSeconds) / TimeSpan.SecondsPerDay);
}
