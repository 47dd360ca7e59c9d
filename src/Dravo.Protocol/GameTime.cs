using System.Globalization;

namespace Dravo.Protocol;

/// <summary>
/// The game's one zone, UTC+8. Its day turns at midnight there, and every time that a player reads is written in it,
/// by the client and by the server alike, whatever the zone of her device or of the server's machine.
/// </summary>
public static class GameTime
{
    public const string ToTheMinute = "yyyy-MM-dd HH:mm";
    public const string ToTheSecond = "yyyy-MM-dd HH:mm:ss";

    public static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    /// <summary>A moment as the clocks of the game's zone show it.</summary>
    public static DateTimeOffset InZone(DateTimeOffset time) => time.ToOffset(Zone);

    public static DateTimeOffset InZone(long unixSeconds) => InZone(DateTimeOffset.FromUnixTimeSeconds(unixSeconds));

    public static string Write(DateTimeOffset time, string format = ToTheMinute) =>
        InZone(time).ToString(format, CultureInfo.InvariantCulture);

    public static string Write(long unixSeconds, string format = ToTheMinute) =>
        InZone(unixSeconds).ToString(format, CultureInfo.InvariantCulture);
}
