using System.Collections.Concurrent;
using Dravo.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace Dravo.Server.Rooms;

/// <summary>
/// Ends the connection of a side who has sent the room nothing for <see cref="RoomTimes.Silence"/> in a battle under
/// way, where every client streams her roles many times a second: her game has stalled or lost its network while
/// its socket stays open, and ending it lets the room hold her place, tell the other side and, past the bound, settle
/// her leaving. The sockets' clock keeps the time.
/// </summary>
internal sealed class SilenceWatch : IHubFilter, IDisposable
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, (HubCallerContext Context, DateTimeOffset Heard)> heard = new();
    private readonly CancellationTokenSource ended = new();
    private readonly RoomDirectory directory;
    private readonly TimeProvider wire;

    public SilenceWatch(RoomDirectory directory, TimeProvider wire)
    {
        (this.directory, this.wire) = (directory, wire);
        _ = Watch();
    }

    public ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        Heard(invocation.Context);
        return next(invocation);
    }

    public Task OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        Heard(context.Context);
        return next(context);
    }

    public Task OnDisconnectedAsync(
        HubLifetimeContext context,
        Exception? exception,
        Func<HubLifetimeContext, Exception?, Task> next
    )
    {
        heard.TryRemove(context.Context.ConnectionId, out _);
        return next(context, exception);
    }

    public void Dispose() => ended.Cancel();

    private void Heard(HubCallerContext context) => heard[context.ConnectionId] = (context, wire.GetUtcNow());

    private async Task Watch()
    {
        using var timer = new PeriodicTimer(LookEvery, wire);
        try
        {
            while (await timer.WaitForNextTickAsync(ended.Token))
            {
                var now = wire.GetUtcNow();
                foreach (var (connection, (context, at)) in heard)
                    if (now - at > RoomTimes.Silence && directory.IsInBattle(connection))
                    {
                        heard.TryRemove(connection, out _);
                        context.Abort();
                    }
            }
        }
        catch (OperationCanceledException)
        {
            // The service has stopped.
        }
    }
}
