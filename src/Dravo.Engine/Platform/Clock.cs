namespace Dravo.Engine.Platform;

/// <summary>A run's clocks. Durations are in seconds.</summary>
public sealed class Clock(TimeProvider time)
{
    public const float FixedStep = 0.02f;

    /// <summary>Timed reveals would skip steps on a longer frame.</summary>
    public const float LongestFrame = 0.1f;

    private double gameTime;
    private double realTime;
    private double fixedTime;

    /// <summary>Game time: the sum of all frame times.</summary>
    public float Now => (float)gameTime;

    /// <summary>The time of this frame, at most <see cref="LongestFrame"/>.</summary>
    public float Delta { get; private set; }

    /// <summary>Time since the start, with stalls and pauses counted in full.</summary>
    public float RealTime => (float)realTime;

    public long Frame { get; private set; }
    public DateTimeOffset UtcNow => time.GetUtcNow();
    public DateTime LocalNow => time.GetLocalNow().DateTime;
    public TimeZoneInfo Zone => time.LocalTimeZone;

    internal double PreciseNow => gameTime;

    internal void Advance(float elapsed)
    {
        Delta = Math.Min(elapsed, LongestFrame);
        gameTime += Delta;
        realTime += elapsed;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > gameTime)
            return false;
        fixedTime += FixedStep;
        return true;
    }
}
