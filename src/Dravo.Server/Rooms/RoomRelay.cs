using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Dravo.Server;

/// <summary>
/// Carries what a player sends to each of the others in her room. Every connection has an outbox of its own, which
/// one task empties in order: a client that reads slowly holds up only her own outbox, and one that lets more wait
/// than <see cref="MostWaiting"/> is dropped.
/// </summary>
internal sealed class RoomRelay(IHubContext<RoomHub> hub, RoomDirectory directory, FightWitness witness)
{
    /// <summary>Some seconds of a busy battle's streams.</summary>
    public const int MostWaiting = 1024;

    private readonly ConcurrentDictionary<string, Outbox> outboxes = new();

    public void Open(string connection, HubCallerContext context)
    {
        var outbox = new Outbox(context);
        outboxes[connection] = outbox;
        _ = Deliver(connection, outbox);
    }

    public void Close(string connection)
    {
        if (outboxes.TryRemove(connection, out var outbox))
            outbox.Messages.Writer.TryComplete();
    }

    private void Send(IEnumerable<string> connections, string method, params object?[] arguments)
    {
        foreach (var connection in connections)
            if (
                outboxes.TryGetValue(connection, out var outbox)
                && !outbox.Messages.Writer.TryWrite((method, arguments))
            )
                Drop(connection, outbox);
    }

    /// <summary>What the player sends goes to the others in her room.</summary>
    public void ToOthers(string connection, string method, params object?[] arguments) =>
        Send(directory.OthersOf(connection), method, arguments);

    /// <summary>Takes her out of her room and tells the others; a match that she leaves unfinished she has lost.</summary>
    public void Leave(string connection)
    {
        if (directory.Leave(connection) is not var (others, stayers))
            return;
        var uid = directory.UidOf(connection);
        witness.Left(uid, stayers);
        Send(others, RoomWire.PlayerLeft, uid);
    }

    /// <summary>Ends a connection that broke a bound: she leaves her room at once, whenever her socket goes.</summary>
    public void Drop(string connection)
    {
        if (outboxes.TryGetValue(connection, out var outbox))
            Drop(connection, outbox);
    }

    private void Drop(string connection, Outbox outbox)
    {
        Close(connection);
        Leave(connection);
        outbox.Context.Abort();
    }

    private async Task Deliver(string connection, Outbox outbox)
    {
        var client = hub.Clients.Client(connection);
        try
        {
            await foreach (var (method, arguments) in outbox.Messages.Reader.ReadAllAsync())
                await client.SendCoreAsync(method, arguments);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The connection has gone; its own end takes it out of its room.
        }
    }

    private sealed class Outbox(HubCallerContext context)
    {
        public HubCallerContext Context => context;

        public Channel<(string Method, object?[] Arguments)> Messages { get; } =
            Channel.CreateBounded<(string, object?[])>(
                new BoundedChannelOptions(MostWaiting) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait }
            );
    }
}
