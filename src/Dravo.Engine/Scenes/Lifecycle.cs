/*
 * Keeps a queue of components awaiting OnStart and one list per frame hook. Enlist fills both; Run
 * first starts what is waiting, then calls its hook on the listed components and drops those no
 * longer running. The Listed flags mirror list membership, so both must change together.
 */
namespace Dravo.Engine.Scenes;

/// <summary>Lists the running components by the hooks they have, so that all others cost nothing a frame.</summary>
internal sealed class Lifecycle
{
    private readonly PriorityQueue<Component, long> unstarted = new();

    private readonly Dictionary<Hooks, (List<Component> Members, Action<Component> Call)> lists = new()
    {
        [Hooks.FixedStep] = ([], component => component.OnFixedStep()),
        [Hooks.Frame] = ([], component => component.OnFrame()),
        [Hooks.LateFrame] = ([], component => component.OnLateFrame()),
    };

    private long serial;

    public long NextSerial() => ++serial;

    public void Enlist(Component component)
    {
        if (!component.Type.Overridden.HasFlag(Hooks.Start))
            component.IsStarted = true;
        if (!component.IsStarted)
            unstarted.Enqueue(component, component.Serial);

        foreach (var (hook, list) in lists)
        {
            // Passes over a list that still holds the component, as when it stops and is enlisted
            // again before Run drops it; a second entry would call the hook twice.
            if ((component.Type.Overridden & ~component.Listed & hook) == 0)
                continue;
            component.Listed |= hook;
            list.Members.Add(component);
        }
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            // One that is not running leaves the queue unstarted and needs another Enlist to
            // start.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            component.Guard(static starting => starting.OnStart());
        }
    }

    public void Run(Hooks hook)
    {
        RunStarts();
        var (members, call) = lists[hook];
        // With the count taken beforehand, components that a hook enlists wait for the next Run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsRunning: true, IsStarted: true } component)
                component.Guard(call);
        }
        DropStopped(members, hook);
    }

    private static void DropStopped(List<Component> members, Hooks hook)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
