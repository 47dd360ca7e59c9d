using System.Collections.Concurrent;
using System.Threading.Channels;
using Dravo.Server.Battle;
using Microsoft.AspNetCore.SignalR;

namespace Dravo.Server.Rooms;

/// <summary>
/// Carries what a player sends to each of the others in her room. Every connection has an outbox of its own, which
/// one task empties in order: a client that reads slowly holds up only her own outbox, and one that lets more wait
/// than <see cref="MostWaiting"/> for each of the others in her room is dropped. As each sender is held to her bound
/// (<see cref="SenderBounds"/>), only one who reads slower than the room's bounds let it send gets there, never one
/// whom another floods. A connection that the room drops for its own sake has not deserted her battle: it is void.
/// </summary>
internal sealed class RoomRelay(
    IHubContext<RoomHub> hub,
    RoomDirectory directory,
    FightWitness witness,
    TimeProvider time
)
{
    /// <summary>Some seconds of a busy battle's streams from one sender.</summary>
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

    /// <param name="connections">Everybody in a room but the sender, when she has one, or everybody in it.</param>
    private void Send(IReadOnlyCollection<string> connections, string method, params object?[] arguments)
    {
        var most = MostWaiting * Math.Max(1, connections.Count);
        foreach (var connection in connections)
            if (outboxes.TryGetValue(connection, out var outbox) && !outbox.TryPost((method, arguments), most))
                Drop(connection, outbox);
    }

    /// <summary>What the player sends goes to the others in her room.</summary>
    public void ToOthers(string connection, string method, params object?[] arguments) =>
        Send(directory.OthersOf(connection), method, arguments);

    /// <summary>
    /// Takes her out of her room and tells the others; a match that she leaves unfinished she has lost, unless the
    /// room ended her connection (<see cref="BattleEnding.Void"/>), which is no desertion.
    /// </summary>
    public void Leave(string connection, string reason = BattleEnding.Left)
    {
        var uid = directory.UidOf(connection);
        if (directory.Leave(connection, reason) is not { } departure)
            return;
        if (departure.Ending is { } ending)
            Tell(ending);
        if (reason == BattleEnding.Void)
            witness.Reported(uid);
        else
            witness.Left(uid, departure.Uids);
        Send(departure.Connections, RoomWire.PlayerLeft, uid);
    }

    /// <summary>
    /// Her connection broke in a battle: the others are told that she is away, and unless she takes her place again
    /// in time she has left, as one out of reach for too long.
    /// </summary>
    public bool Hold(string connection)
    {
        if (directory.Hold(connection) is not { } others)
            return false;
        Send(others, RoomWire.PlayerAway, directory.UidOf(connection));
        _ = Task.Delay(RoomTimes.HeldPlace, time)
            .ContinueWith(
                _ =>
                {
                    if (!directory.IsHeld(connection))
                        return;
                    Leave(connection, BattleEnding.Gone);
                    directory.Depart(connection);
                },
                TaskScheduler.Default
            );
        return true;
    }

    /// <summary>Ends a connection whose place a newer one of the same player has taken.</summary>
    public void Replace(string connection)
    {
        if (outboxes.TryGetValue(connection, out var outbox))
        {
            Close(connection);
            outbox.Context.Abort();
        }
    }

    /// <summary>She has taken her place again: the others are told that she is back.</summary>
    public void Back(string connection) => ToOthers(connection, RoomWire.PlayerBack, directory.UidOf(connection));

    /// <summary>Every side is ready: the battle begins now, for all of them.</summary>
    public void Begin(IReadOnlyCollection<string> connections) => Send(connections, RoomWire.BattleStarted, 0.0);

    /// <summary>
    /// A side's word on the ending: the room settles it now, or after a moment's patience for the other side's word.
    /// </summary>
    public void Claim(string connection, BattleClaim claim)
    {
        if (directory.Claim(connection, claim) is { } settled)
        {
            Tell(settled);
            return;
        }
        _ = Task.Delay(RoomTimes.ClaimPatience, time)
            .ContinueWith(
                _ =>
                {
                    if (directory.Settle(connection) is { } late)
                        Tell(late);
                },
                TaskScheduler.Default
            );
    }

    /// <summary>Tells everybody the ending, and the witness who won it.</summary>
    private void Tell(RoomDirectory.Settlement settled)
    {
        witness.Settled(settled.Sides, settled.Verdict.Winner, settled.Verdict.Reason == BattleEnding.Void);
        Send(settled.Connections, RoomWire.BattleEnded, settled.Verdict);
    }

    /// <summary>
    /// Ends a connection that broke a bound: she leaves her room at once, whenever her socket goes, and as the room
    /// ended her, a battle under way there is void.
    /// </summary>
    public void Drop(string connection)
    {
        if (outboxes.TryGetValue(connection, out var outbox))
            Drop(connection, outbox);
    }

    private void Drop(string connection, Outbox outbox)
    {
        Close(connection);
        Leave(connection, BattleEnding.Void);
        outbox.Context.Abort();
    }

    private async Task Deliver(string connection, Outbox outbox)
    {
        var client = hub.Clients.Client(connection);
        try
        {
            await foreach (var (method, arguments) in outbox.Messages.Reader.ReadAllAsync())
            {
                await client.SendCoreAsync(method, arguments);
                outbox.Taken();
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The connection has gone; its own end takes it out of its room.
        }
    }

    private sealed class Outbox(HubCallerContext context)
    {
        /// <summary>The messages posted and not yet sent on.</summary>
        private int waiting;

        public HubCallerContext Context => context;

        public Channel<(string Method, object?[] Arguments)> Messages { get; } =
            Channel.CreateUnbounded<(string, object?[])>(new UnboundedChannelOptions { SingleReader = true });

        /// <returns>False when as many as <paramref name="most"/> wait already; a closed outbox takes nothing more.</returns>
        public bool TryPost((string, object?[]) message, int most)
        {
            if (Interlocked.Increment(ref waiting) > most)
            {
                Interlocked.Decrement(ref waiting);
                return false;
            }
            if (!Messages.Writer.TryWrite(message))
                Interlocked.Decrement(ref waiting);
            return true;
        }

        public void Taken() => Interlocked.Decrement(ref waiting);
    }
}
