using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.SignalR;

namespace Dravo.Server.Rooms;

/// <summary>
/// Bounds what each connection sends the room, by messages and by bytes a second, each with a second's worth to
/// spend at once. A sender past her bound is slowed: her message waits until her allowance has grown back, and as the
/// hub takes one message of a connection at a time, the room reads nothing more of hers meanwhile. So however hard
/// she sends, the others receive from her no more than a busy battle's streams, and her traffic pushes nobody out.
/// </summary>
internal sealed class SenderBounds(TimeProvider wire) : IHubFilter
{
    /// <summary>
    /// Four times the packets of one side of a busy battle, whose master, castle and ten units each stream twenty
    /// times a second, and room for the rest.
    /// </summary>
    public const int MessagesPerSecond = 1000;

    /// <summary>More than twice what those packets take, some four hundred bytes each.</summary>
    public const int BytesPerSecond = 256 * 1024;

    /// <summary>What a value of a message takes besides its text, in the room's own wire format.</summary>
    private const int ValueBytes = 32;

    private readonly ConcurrentDictionary<string, Allowance> allowances = new();

    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        var allowance = allowances.GetOrAdd(invocation.Context.ConnectionId, _ => new Allowance(wire));
        var wait = allowance.Spend(invocation.HubMethodArguments.Sum(SizeOf));
        if (wait > TimeSpan.Zero)
            await Task.Delay(wait, wire);
        return await next(invocation);
    }

    public Task OnDisconnectedAsync(
        HubLifetimeContext context,
        Exception? exception,
        Func<HubLifetimeContext, Exception?, Task> next
    )
    {
        allowances.TryRemove(context.Context.ConnectionId, out _);
        return next(context, exception);
    }

    /// <summary>About what a value takes on the wire: its text, and a little for the rest.</summary>
    private static int SizeOf(object? value) =>
        value switch
        {
            string text => Encoding.UTF8.GetByteCount(text),
            StreamValue stream => ValueBytes + (stream.Text is { } text ? Encoding.UTF8.GetByteCount(text) : 0),
            BattleClaim claim => ValueBytes + Encoding.UTF8.GetByteCount(claim.Reason),
            Array values => values.Cast<object?>().Sum(SizeOf),
            _ => ValueBytes,
        };

    /// <summary>What one connection may still send, growing back with the time.</summary>
    private sealed class Allowance(TimeProvider wire)
    {
        private readonly Lock gate = new();
        private double messages = MessagesPerSecond;
        private double bytes = BytesPerSecond;
        private DateTimeOffset checkedAt = wire.GetUtcNow();

        /// <returns>How long the message waits before its sender has the allowance for it.</returns>
        public TimeSpan Spend(int size)
        {
            lock (gate)
            {
                var now = wire.GetUtcNow();
                var seconds = Math.Max(0, (now - checkedAt).TotalSeconds);
                checkedAt = now;
                messages = Math.Min(MessagesPerSecond, messages + seconds * MessagesPerSecond) - 1;
                bytes = Math.Min(BytesPerSecond, bytes + seconds * BytesPerSecond) - size;
                var owed = Math.Max(-messages / MessagesPerSecond, -bytes / BytesPerSecond);
                return owed > 0 ? TimeSpan.FromSeconds(owed) : TimeSpan.Zero;
            }
        }
    }
}
