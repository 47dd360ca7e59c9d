namespace Dravo.Game.Shell;

/// <summary>The server's clock, carried forward by the device's. It stands still while that one is set back.</summary>
public sealed class TimeTicker : SceneSingleton<TimeTicker>
{
    private const float TickSeconds = 0.2f;

    private long lastLocalTime;
    private Label? display;

    /// <summary>In Unix seconds.</summary>
    public long current { get; private set; }

    /// <summary>The device's wall time in seconds, read as if the device stood in the game's zone.</summary>
    public long localTime =>
        (long)(App.Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds - DateTimeExtension.GameZoneSeconds;

    /// <summary>The server's clock as a wall time in the game's zone.</summary>
    public DateTime dateTime => GameTime.InZone(current).DateTime;

    public bool isTicking => IsScheduled(Tick);

    /// <summary>Shows the clock on the screen, for developers.</summary>
    public bool showTime { get; set; }

    [Kept(KeptFor.Pair)]
    public void StartTick() => StartTick(localTime);

    public void StartTick(long start)
    {
        current = start;
        lastLocalTime = localTime;
        if (!isTicking)
            Every(TickSeconds, Tick);
    }

    [Kept(KeptFor.Pair)]
    public void StopTick() => Cancel(Tick);

    public void Tick()
    {
        var now = localTime;
        if (now <= lastLocalTime)
            return;
        current += now - lastLocalTime;
        lastLocalTime = now;
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (showTime)
            display ??= ClockLayout.Build(Owner);
        display?.Owner.Active = showTime;
        if (showTime)
            display?.Text = "TIME: " + GameTime.Write(current, GameTime.ToTheSecond);
    }
}
