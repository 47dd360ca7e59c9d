namespace Dravo.Game.Net;

/// <summary>The server's clock, as the last reply that carried its time set it, carried forward by this device's.</summary>
public sealed class ServerClock
{
    public static ServerClock InStance => App.Shared<ServerClock>();

    /// <summary>Seconds that the server's clock is ahead of this device's.</summary>
    public double Ahead { get; set; }

    /// <summary>The server's time in seconds since 1970.</summary>
    public uint Now => (uint)Math.Round(App.Clock.UtcNow.ToUnixTimeMilliseconds() / 1000.0 + Ahead);
}
