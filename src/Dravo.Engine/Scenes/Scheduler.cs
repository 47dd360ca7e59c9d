/*
 * Holds delayed calls and stepwise tasks in two lists and moves them on whenever one of its Run
 * methods is called. A call that is cancelled or spent is only marked as over and leaves the list
 * at the end of RunDelayedCalls; finished tasks leave at the end of RunEndOfFrameTasks. Actions
 * can therefore schedule or cancel others while due calls are firing.
 */
namespace Dravo.Engine.Scenes;

/// <summary>Keeps the delayed calls and tasks of all components.</summary>
internal sealed class Scheduler(Run run)
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<DelayedCall> dueCalls = [];
    private readonly List<FrameTask> tasks = [];

    public void Schedule(Component owner, Action action, float delay, float? interval) =>
        calls.Add(
            new DelayedCall(owner, action, interval, run.Lifecycle.NextSerial()) { Due = run.Clock.PreciseNow + delay }
        );

    public bool IsScheduled(Component owner, Action action) =>
        calls.Exists(call => call.IsPending && call.Owner == owner && call.Action == action);

    public void Cancel(Component owner, Action? action)
    {
        // Marking instead of removing also stops a call that already waits in dueCalls, as Fire
        // checks it again.
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public FrameTask Start(Component owner, IEnumerable<Wait> steps, string? name = null)
    {
        var task = new FrameTask(owner, steps, name);
        tasks.Add(task);
        task.Advance();
        return task;
    }

    /// <summary>The owner's tasks, or only those started under <paramref name="name"/>.</summary>
    public void StopTasks(Component owner, string? name = null)
    {
        foreach (var task in tasks.FindAll(task => task.Owner == owner && (name is null || task.Name == name)))
            task.Stop();
    }

    public void RunDelayedCalls()
    {
        foreach (var call in calls)
        {
            if (call.Due <= run.Clock.PreciseNow)
                dueCalls.Add(call);
        }
        // Calls due at the same time run in the order of their serials, since Sort alone does not
        // keep equal items in order.
        if (dueCalls.Count > 1)
            dueCalls.Sort(static (a, b) => (a.Due, a.Serial).CompareTo((b.Due, b.Serial)));
        foreach (var call in dueCalls)
            Fire(call);
        dueCalls.Clear();
        calls.RemoveAll(static call => !call.IsPending);
    }

    public void RunTasks() => Resume(endOfFrame: false);

    public void RunEndOfFrameTasks()
    {
        Resume(endOfFrame: true);
        tasks.RemoveAll(static task => task.IsDone);
    }

    private void Fire(DelayedCall call)
    {
        run.Lifecycle.RunStarts();
        if (!call.IsPending)
            return;
        // Updated before the action runs, so that the action can cancel its own repeats. The next
        // time counts from the due time: due at 1.0 with interval 0.5 but run at 1.2, it is due
        // again at 1.5.
        if (call.Interval is { } interval)
            call.Due += interval;
        else
            call.IsOver = true;
        run.Log.Guard(call.Action);
    }

    private void Resume(bool endOfFrame)
    {
        // The count is taken first, so a task started during this pass waits for the next one.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (!tasks[i].IsDone)
                tasks[i].ResumeIfDue(endOfFrame);
        }
    }

    private sealed record DelayedCall(Component Owner, Action Action, float? Interval, long Serial)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
        public bool IsPending => !IsOver && !Owner.IsDestroyed;
    }
}
