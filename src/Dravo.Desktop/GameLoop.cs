using System.Diagnostics;

namespace Dravo.Desktop;

/// <summary>
/// Steps the run and shows what changed, 60 times a second while anything moves, 10 to 30 while only ambient motion
/// does, as often as the fastest of it moves on, and fewer times while nothing does or the window is in the
/// background. Minimised or hidden, it waits for the window to come back. Input wakes it at once.
/// Logic keeps its fixed steps at any rate, and is stepped at least 10 times a second, for longer frames are cut short.
/// </summary>
internal static class GameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>The most often that ambient motion is shown, however often it moves on.</summary>
    private static readonly TimeSpan AmbientFrameTime = TimeSpan.FromSeconds(1 / 30.0);

    /// <summary>
    /// Ambient motion that moves on less often, such as a slow bob or sparkles, is shown as often as it does, and a
    /// screen of nothing else is looked at no more often, down to this.
    /// </summary>
    private static readonly TimeSpan SlowestAmbientFrameTime = TimeSpan.FromSeconds(1 / 10.0);

    /// <summary>
    /// While the screen is still, it is looked at this often for something that begins to move by itself, as a timer's
    /// tween or a countdown's next second: no more often than the slowest ambient motion is shown, for each look
    /// collects and compares the whole screen, which costs a still window more than anything else it does.
    /// </summary>
    private static readonly TimeSpan RestingFrameTime = TimeSpan.FromSeconds(1 / 10.0);

    private static readonly TimeSpan BackgroundFrameTime = TimeSpan.FromSeconds(1 / 10.0);

    /// <summary>Behind another window, or beside the one being used, the screen is shown once a second.</summary>
    private static readonly TimeSpan BackgroundDrawTime = TimeSpan.FromSeconds(1);

    /// <summary>Quitting and the window's return wake it at once: this is only how long it sleeps between looks.</summary>
    private static readonly TimeSpan PausedWait = TimeSpan.FromSeconds(1);

    public static void Play(Run run, GameWindow window, Action afterFrame)
    {
        var events = new WindowEvents(window, run);
        using var sound = new SoundOutput(run.Audio);
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame, lastDrawn, shown) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, Shown.Motion);

        for (events.Pump(TimeSpan.Zero); !run.HasQuit; events.Pump(nextFrame - clock.Elapsed))
        {
            var now = clock.Elapsed;
            if (run.IsPaused)
            {
                nextFrame = now + PausedWait;
                continue;
            }
            // Input, or coming to the front, need not wait out a slower frame.
            nextFrame = Earlier(nextFrame, lastFrame + Pace());
            if (now < nextFrame)
                continue;

            events.HasInput = false;
            run.Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            if (!events.IsInBackground || now - lastDrawn >= BackgroundDrawTime)
            {
                shown = window.Present(run.Screen);
                lastDrawn = now;
            }
            sound.Feed(Pace());
            afterFrame();
            nextFrame = TimeSpan.FromTicks(Math.Max((nextFrame + Pace()).Ticks, now.Ticks));
        }

        TimeSpan Pace() =>
            events.IsInBackground ? BackgroundFrameTime
            : shown == Shown.Motion || events.HasInput ? FrameTime
            : shown == Shown.AmbientMotion ? AmbientPace(run.Screen.AmbientSteps)
            : RestingFrameTime;
    }

    private static TimeSpan AmbientPace(float stepsPerSecond) =>
        stepsPerSecond * AmbientFrameTime.TotalSeconds >= 1 ? AmbientFrameTime
        : stepsPerSecond * SlowestAmbientFrameTime.TotalSeconds <= 1 ? SlowestAmbientFrameTime
        : TimeSpan.FromSeconds(1 / stepsPerSecond);

    private static TimeSpan Earlier(TimeSpan one, TimeSpan other) => one < other ? one : other;
}
