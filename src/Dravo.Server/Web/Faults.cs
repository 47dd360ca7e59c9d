namespace Dravo.Server;

/// <summary>Makes chosen requests go wrong. It is reached in-process only, from any thread.</summary>
public sealed class Faults
{
    private readonly Lock _lock = new();
    private readonly List<Planned> _planned = [];
    private readonly List<TaskCompletionSource> _stalled = [];

    /// <summary>Asked about every game command for which nothing is planned; null lets the command through.</summary>
    public Func<int, Fault?>? Otherwise { get; set; }

    /// <summary>Requests being held right now. One that the client gives up leaves the count a moment later.</summary>
    public int StalledCount
    {
        get
        {
            lock (_lock)
                return _stalled.Count;
        }
    }

    public void Add(int command, Fault fault, int times = 1) => Add(command.ToString(), fault, times);

    /// <param name="fileName">The last part of the path, such as "WebConfig.php" or "db.ver".</param>
    public void Add(string fileName, Fault fault, int times = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        lock (_lock)
            _planned.Add(new Planned(fileName, fault, times));
    }

    /// <summary>Lets every stalled request go on.</summary>
    public void Release()
    {
        lock (_lock)
        {
            _stalled.ForEach(request => request.SetResult());
            _stalled.Clear();
        }
    }

    /// <summary>Forgets all faults that are still to come.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            _planned.Clear();
            Otherwise = null;
        }
    }

    internal Fault? Take(Route route)
    {
        lock (_lock)
        {
            if (_planned.Find(planned => planned.Name == route.Name) is not { } next)
                return route.Command is { } command ? Otherwise?.Invoke(command) : null;
            if (--next.TimesLeft == 0)
                _planned.Remove(next);
            return next.Fault;
        }
    }

    internal async Task Hold(CancellationToken aborted)
    {
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_lock)
            _stalled.Add(released);
        try
        {
            await released.Task.WaitAsync(aborted);
        }
        finally
        {
            lock (_lock)
                _stalled.Remove(released);
        }
    }

    private sealed class Planned(string name, Fault fault, int times)
    {
        public string Name { get; } = name;
        public Fault Fault { get; } = fault;
        public int TimesLeft { get; set; } = times;
    }
}
