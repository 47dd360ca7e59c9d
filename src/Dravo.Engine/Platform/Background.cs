using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Dravo.Engine.Platform;

/// <summary>Runs I/O on other threads and brings each outcome to the main thread at the start of a later frame.</summary>
public sealed class Background(Log log) : IDisposable
{
    private readonly ConcurrentQueue<Action> arrivals = new();
    private readonly CancellationTokenSource ended = new();
    private int running;
    private StrongBox<int> fresh = new();

    /// <summary>Jobs that have not come to an end yet.</summary>
    public int Running => Volatile.Read(ref running);

    /// <summary>Those of the running jobs that were started in the last frame or since.</summary>
    public int Fresh => Volatile.Read(ref fresh.Value);

    /// <summary>Runs an action at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => arrivals.Enqueue(action);

    public void Dispose() => ended.Cancel();

    internal void Start<T>(Operation operation, Func<CancellationToken, Task<T>> job, Action<T> succeeded)
    {
        var batch = fresh;
        Interlocked.Increment(ref batch.Value);
        Interlocked.Increment(ref running);
        _ = Task.Run(async () =>
        {
            Action outcome;
            try
            {
                var result = await job(ended.Token);
                outcome = () => succeeded(result);
            }
            catch (Exception exception)
            {
                outcome = () => operation.Error = exception.Message;
            }
            Post(() =>
            {
                operation.IsDone = true;
                outcome();
            });
            Interlocked.Decrement(ref running);
            Interlocked.Decrement(ref batch.Value);
        });
    }

    internal void Deliver()
    {
        if (Fresh > 0)
            fresh = new StrongBox<int>();
        for (var waiting = arrivals.Count; waiting > 0 && arrivals.TryDequeue(out var arrival); waiting--)
            log.Guard(arrival);
    }
}
