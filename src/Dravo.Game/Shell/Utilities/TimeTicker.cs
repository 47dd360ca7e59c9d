namespace Dravo.Game.Shell;

/// <summary>
/// The server's clock, the one that every reader of the server's time reads: set by the time that the server's replies
/// carry, and carried forward between them, in whole seconds, by the device's. It stands still while the device's
/// clock is set back, and a change of the device's zone does not move it. Until a reply has told the server's time, it
/// reads the device's own.
/// </summary>
public sealed class TimeTicker : SceneSingleton<TimeTicker>
{
    /// <summary>How far a reply's stamp may be behind the clock: the server writes its time in whole seconds.</summary>
    private const long StampSeconds = 1;

    private long seconds;
    private long lastDeviceTime;
    private Label? display;

    /// <summary>The server's time in Unix seconds, carried forward to this moment, as it is read, while the clock ticks.</summary>
    public long current
    {
        get
        {
            if (isTicking)
                Tick();
            return seconds;
        }
    }

    /// <summary>Seconds that the server's clock is ahead of this device's.</summary>
    public long Ahead => current - DeviceTime;

    /// <summary>The device's wall time in seconds, read as if the device stood in the game's zone.</summary>
    public long localTime =>
        (long)(App.Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds - DateTimeExtension.GameZoneSeconds;

    /// <summary>The server's clock as a wall time in the game's zone.</summary>
    public DateTime dateTime => GameTime.InZone(current).DateTime;

    public bool isTicking { get; private set; }

    /// <summary>Shows the clock on the screen, for developers.</summary>
    public bool showTime { get; set; }

    /// <summary>The device's own time in Unix seconds, which no zone moves.</summary>
    private static long DeviceTime => App.Clock.UtcNow.ToUnixTimeSeconds();

    [Kept(KeptFor.Pair)]
    public void StartTick() => StartTick(localTime);

    public void StartTick(long start)
    {
        seconds = start;
        lastDeviceTime = DeviceTime;
        isTicking = true;
    }

    /// <summary>
    /// Sets the clock by the time that the server wrote as it answered, unless the clock already reads a time that the
    /// server's could have shown as the reply arrived, so that a clock in step never steps by a reply's travel.
    /// </summary>
    public void Hear(long stamp, TimeSpan travel)
    {
        var reading = current;
        if (reading < stamp - StampSeconds || reading > stamp + StampSeconds + (long)Math.Ceiling(travel.TotalSeconds))
            StartTick(stamp);
    }

    [Kept(KeptFor.Pair)]
    public void StopTick() => isTicking = false;

    private void Tick()
    {
        var now = DeviceTime;
        if (now <= lastDeviceTime)
            return;
        seconds += now - lastDeviceTime;
        lastDeviceTime = now;
    }

    protected override void OnAwake()
    {
        Owner.KeepAcrossScenes();
        StartTick(DeviceTime);
    }

    protected override void OnFrame()
    {
        if (showTime)
            display ??= ClockLayout.Build(Owner);
        display?.Owner.Active = showTime;
        if (showTime)
            display?.Text = "TIME: " + GameTime.Write(current, GameTime.ToTheSecond);
    }
}
