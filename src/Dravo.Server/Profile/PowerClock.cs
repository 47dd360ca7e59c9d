namespace Dravo.Server.Profile;

internal static class PowerClock
{
    /// <summary>
    /// The client asks once an interval by its own timer. A point may come this share of an interval early, or a
    /// request that is a little ahead would miss it; the next point is then later by as much.
    /// </summary>
    private const double Leeway = 0.1;

    public static void CatchUp(PlayerSave player, DateTimeOffset now, TimeSpan interval)
    {
        var missing = Math.Max(player.PowerMax - player.Power, 0);
        var elapsed = (now - player.PowerCountedAt) / interval;
        var recovered = (int)Math.Clamp(elapsed + Leeway, 0, missing);
        player.Power += recovered;

        var clockWasSetBack = elapsed < -1;
        player.PowerCountedAt =
            recovered == missing || clockWasSetBack ? now : player.PowerCountedAt + recovered * interval;
    }
}
