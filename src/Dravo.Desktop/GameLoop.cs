using System.Diagnostics;

namespace Dravo.Desktop;

internal static class GameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Steps and draws the run until it quits. Minimised, it does neither.</summary>
    public static void Play(Run run, GameWindow window, Action afterFrame)
    {
        var events = new WindowEvents(window, run);
        using var sound = new SoundOutput(run.Audio);
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (TimeSpan.Zero, TimeSpan.Zero);

        for (events.Pump(); !run.HasQuit; events.Pump())
        {
            var now = clock.Elapsed;
            if (!run.IsPaused)
            {
                run.Step((float)(now - lastFrame).TotalSeconds);
                lastFrame = now;
                window.Present(run.Screen);
                sound.Feed();
                afterFrame();
            }

            nextFrame = TimeSpan.FromTicks(Math.Max((nextFrame + FrameTime).Ticks, now.Ticks));
            if (nextFrame - clock.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }
}
