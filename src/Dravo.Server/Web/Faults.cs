namespace Dravo.Server.Web;

/// <summary>Makes chosen requests go wrong. It is reached in-process only, from any thread.</summary>
public sealed class Faults
{
    private readonly Lock gate = new();
    private readonly List<Planned> planned = [];
    private readonly List<TaskCompletionSource> stalled = [];

    /// <summary>Asked about every game command for which nothing is planned; null lets the command through.</summary>
    public Func<int, Fault?>? Otherwise { get; set; }

    /// <summary>Requests being held right now. One that the client gives up leaves the count a moment later.</summary>
    public int StalledCount
    {
        get
        {
            lock (gate)
                return stalled.Count;
        }
    }

    /// <summary>Requests that were ever held.</summary>
    public int StallsBegun { get; private set; }

    public void Add(int command, Fault fault, int times = 1) => Add(command.ToString(), fault, times);

    /// <param name="fileName">The last part of the path, such as "WebConfig.php" or "db.ver".</param>
    public void Add(string fileName, Fault fault, int times = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        lock (gate)
            planned.Add(new Planned(fileName, fault, times));
    }

    /// <summary>Lets every stalled request go on.</summary>
    public void Release()
    {
        lock (gate)
        {
            stalled.ForEach(request => request.SetResult());
            stalled.Clear();
        }
    }

    /// <summary>Forgets all faults that are still to come.</summary>
    public void Clear()
    {
        lock (gate)
        {
            planned.Clear();
            Otherwise = null;
        }
    }

    internal Fault? Take(Route route)
    {
        lock (gate)
        {
            if (planned.Find(entry => entry.Name == route.Name) is not { } next)
                return route.Command is { } command ? Otherwise?.Invoke(command) : null;
            if (--next.TimesLeft == 0)
                planned.Remove(next);
            return next.Fault;
        }
    }

    internal async Task Hold(CancellationToken aborted)
    {
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            stalled.Add(released);
            StallsBegun++;
        }
        try
        {
            await released.Task.WaitAsync(aborted);
        }
        finally
        {
            lock (gate)
                stalled.Remove(released);
        }
    }

    private sealed class Planned(string name, Fault fault, int times)
    {
        public string Name { get; } = name;
        public Fault Fault { get; } = fault;
        public int TimesLeft { get; set; } = times;
    }
}
