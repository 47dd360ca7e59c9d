/*
 * Drives nested iterators of waits on one stack, the innermost on top. Advance runs steps until
 * one has to wait, and ResumeIfDue calls it again once that wait is over, or stops the task if its
 * owner is gone or was deactivated. Stop disposes the iterators that remain, and Advance ends with
 * it when the task is done.
 */
namespace Dravo.Engine.Scenes;

/// <summary>Steps that run over several frames. Another task can wait for it.</summary>
public sealed class FrameTask : Operation
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private readonly int activation;
    private Wait wait;
    private long waitingSinceFrame;
    private double due;
    private bool advancing;

    internal FrameTask(Component owner, IEnumerable<Wait> steps, string? name)
    {
        (Owner, Name) = (owner, name);
        activation = owner.Owner.Deactivations;
        nesting.Push(steps.GetEnumerator());
    }

    internal Component Owner { get; }

    /// <summary>The name it was started under, by which its component can stop it; null for none.</summary>
    public string? Name { get; }

    private Clock Clock => Owner.Owner.Run.Clock;
    /// <summary>
    /// The count catches an owner switched off and on between two checks: begun at 2 and now at 3,
    /// the task is orphaned though the object is active.
    /// </summary>
    private bool IsOrphaned =>
        Owner.IsDestroyed || !Owner.Owner.ActiveInTree || Owner.Owner.Deactivations != activation;

    /// <summary>Ends the task. Its finally blocks and using statements still run.</summary>
    public void Stop()
    {
        IsDone = true;
        // While a step stops its own task, its iterator is still running and cannot be disposed,
        // so Advance calls Stop again afterwards.
        while (!advancing && nesting.TryPop(out var steps))
            Owner.Owner.Run.Log.Guard(steps, static abandoned => abandoned.Dispose());
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (IsOrphaned)
            Stop();
        else if (endOfFrame ? wait.ForEndOfFrame : !wait.ForEndOfFrame && IsWaitOver())
            Advance();
    }

    internal void Advance()
    {
        advancing = true;
        try
        {
            IsDone = !RunToNextWait();
        }
        catch (Exception exception)
        {
            Owner.Owner.Run.Log.Fault(exception);
            IsDone = true;
        }
        advancing = false;
        if (IsDone)
            Stop();
    }

    /// <summary>
    /// The frame test makes even a wait of zero duration last until a later frame.
    /// </summary>
    private bool IsWaitOver() =>
        Clock.Frame > waitingSinceFrame && Clock.PreciseNow >= due && wait.Operation is null or { IsDone: true };

    private bool RunToNextWait()
    {
        while (!IsDone && !IsOrphaned && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                nesting.Push(nested.GetEnumerator());
            }
            else if (steps.Current.Operation is not { IsDone: true })
            {
                wait = steps.Current;
                waitingSinceFrame = Clock.Frame;
                due = Clock.PreciseNow + wait.Duration;
                return !IsDone;
            }
        }
        return false;
    }
}
