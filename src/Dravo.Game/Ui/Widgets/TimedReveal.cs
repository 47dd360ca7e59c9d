namespace Dravo.Game.Ui;

/// <summary>
/// Performs numbered steps on the clock: step 0 at once, and step n when the n-th of the given times, in seconds, has
/// passed. Steps only go forwards, and one that a frame jumps over is skipped.
/// </summary>
public sealed class TimedReveal(float[] times, Action<int> perform)
{
    private float startedAt;

    /// <summary>The last step performed; -1 before the first.</summary>
    public int Step { get; private set; } = -1;

    public bool IsRunning { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public float Elapsed => App.Clock.Now - startedAt;

    public void Start() => (IsRunning, Step, startedAt) = (true, -1, App.Clock.Now);

    public void Stop() => (IsRunning, Step) = (false, -1);

    /// <summary>To be called once a frame.</summary>
    public void Tick()
    {
        if (!IsRunning)
            return;
        var due = 0;
        while (due < times.Length && Elapsed >= times[due])
            due++;
        GoTo(due);
    }

    public void GoTo(int step)
    {
        if (step > Step)
            perform(Step = step);
    }

    /// <summary>
    /// Performs at once, in order, each step up to the given one that is still to come, as a window shows itself
    /// when it has played that far; those after it come on the clock as before.
    /// </summary>
    public void CatchUp(int step)
    {
        while (Step < Math.Min(step, times.Length))
            perform(++Step);
    }

    /// <summary>Performs at once, in order, every step still to come.</summary>
    public void Finish() => CatchUp(times.Length);
}
