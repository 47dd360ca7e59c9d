namespace Dravo.Server.Rooms;

/// <summary>
/// The battle of a room that has met: when it began, the place of a side whose connection broke, and the one ending
/// that every side is shown. The room decides no hit: each side tells her own castle's life, which she alone
/// authors, and the room settles the ending from those words.
/// </summary>
internal sealed partial class RoomDirectory
{
    /// <summary>
    /// Her connection has broken in a battle under way: the room holds her place. Returns the connections of the
    /// others, to be told; null when there is no battle to hold a place in, and she leaves as before.
    /// </summary>
    public List<string>? Hold(string connection) =>
        Locked<List<string>?>(() =>
        {
            if (
                MemberOf(connection) is not { Room: { } room, AwaySince: null } member
                || !IsFighting(room)
                || room.Battle.StartedAt is null
            )
                return null;
            member.AwaySince = time.GetUtcNow();
            return [.. room.Members.Where(other => other != member).Select(other => other.Connection)];
        });

    /// <summary>Whether she is there in a battle under way, which her client streams to many times a second.</summary>
    public bool IsInBattle(string connection) =>
        Locked(() =>
            MemberOf(connection) is { Room: { Battle: { StartedAt: not null, Verdict: null } }, AwaySince: null }
        );

    /// <summary>Whether the connection is of one whose place the room still holds.</summary>
    public bool IsHeld(string connection) =>
        Locked(() => MemberOf(connection) is { Room: not null, AwaySince: not null });

    /// <summary>
    /// Gives her the place that the room held for her: her views become this connection's, and she gets the room's
    /// state as it stands. A connection of hers that the room has not yet seen break, as after a short stall, gives
    /// its place up to this one, and is named in <paramref name="replaced"/>. Null when no place is hers there.
    /// </summary>
    public RoomRecord? Rejoin(string connection, string name, out string? replaced)
    {
        string? before = null;
        var record = Locked(() =>
        {
            var member = MemberOf(connection);
            if (member.Room is not null || member.Uid == "" || !rooms.TryGetValue(name, out var room))
                return null;
            var index = room.Members.FindIndex(held => held.Uid == member.Uid);
            if (index < 0)
                return null;
            before = room.Members[index].AwaySince is null ? room.Members[index].Connection : null;
            var held = room.Members[index];
            (room.Members[index], member.Room, member.IsReady, held.Room) = (member, room, held.IsReady, null);
            members.Remove(held.Connection);
            for (var i = 0; i < room.Views.Count; i++)
                if (room.Views[i].Owner == held.Connection)
                    room.Views[i] = room.Views[i] with { Owner = connection };
            return new RoomRecord(
                room.Name,
                room.Master == member,
                [.. room.Members.Where(other => other != member).Select(other => other.Uid)],
                [.. room.Views]
            )
            {
                Streams = [.. room.Streams.Select(stream => new ViewStream(stream.Key, stream.Value))],
                Elapsed = room.Battle.StartedAt is { } start ? (time.GetUtcNow() - start).TotalSeconds : null,
                Verdict = room.Battle.Verdict,
            };
        });
        replaced = before;
        return record;
    }

    /// <summary>
    /// Her castle stands and she sees the others': once every side is ready, the battle begins, and the connections
    /// of all are returned, to be told so at once. Null while it waits, and once it has begun.
    /// </summary>
    public List<string>? Ready(string connection) =>
        Locked<List<string>?>(() =>
        {
            if (MemberOf(connection) is not { Room: { } room } member)
                return null;
            member.IsReady = true;
            if (
                room.Battle.StartedAt is not null
                || room.Members.Count < room.MaxPlayers
                || !room.Members.TrueForAll(side => side.IsReady && side.AwaySince is null)
            )
                return null;
            room.Battle.StartedAt = time.GetUtcNow();
            return [.. room.Members.Select(side => side.Connection)];
        });

    /// <summary>
    /// Takes a side's word on how her battle ended. Returns the ending when it is settled by it, with everybody to
    /// be told; null while the room waits for the other side's word, or when the ending was settled before.
    /// </summary>
    public Settlement? Claim(string connection, BattleClaim claim) =>
        Locked<Settlement?>(() =>
        {
            if (MemberOf(connection) is not { Room: { } room } member || room.Battle.Verdict is not null)
                return null;
            room.Battle.Claims[member.Uid] = claim;
            var decisive =
                claim.Reason is BattleEnding.Surrender or BattleEnding.Fell
                || room.Members.TrueForAll(side => room.Battle.Claims.ContainsKey(side.Uid));
            return decisive ? Settled(room, Settle(room, null, null)) : null;
        });

    /// <summary>The claim's patience is over: the room settles the ending from the words it has.</summary>
    public Settlement? Settle(string connection) =>
        Locked<Settlement?>(() =>
            MemberOf(connection) is { Room: { } room } && room.Battle is { Verdict: null, Claims.Count: > 0 }
                ? Settled(room, Settle(room, null, null))
                : null
        );

    /// <summary>A room that has met and whose battle has no ending yet.</summary>
    private static bool IsFighting(Room room) =>
        room.Seated.Count >= room.MaxPlayers && room.Members.Count > 1 && room.Battle.Verdict is null;

    /// <summary>The ending, with everybody in the room to be told it and every side that sat in it.</summary>
    private static Settlement Settled(Room room, BattleVerdict verdict) =>
        new(verdict, [.. room.Members.Select(side => side.Connection)], [.. room.Seated]);

    /// <summary>
    /// The one ending of the room's battle. One whose connection the room ended for a bound leaves it void. A side
    /// that left, gave up or whose castle fell by her own word has lost;
    /// else one who saw the other's castle fall has won; else, as the time ran out, the castle with more life wins,
    /// and a tie wins for nobody. Each castle's life is its owner's word, or the other side's sight of it.
    /// </summary>
    private static BattleVerdict Settle(Room room, string? leaver, string? reason)
    {
        var battle = room.Battle;
        var sides = room.Seated.ToList();
        var lives = new Dictionary<string, int>();
        foreach (var side in sides)
            if (battle.Claims.TryGetValue(side, out var own))
                lives[side] = own.OwnLife;
            else if (battle.Claims.FirstOrDefault(claim => claim.Key != side).Value is { } seen)
                lives[side] = seen.OtherLife;
        string Other(string side) => sides.FirstOrDefault(other => other != side) ?? "";

        var (winner, why) = (leaver, reason) switch
        {
            (_, BattleEnding.Void) => ("", BattleEnding.Void),
            ({ } gone, { } word) => (Other(gone), word),
            _ when Said(BattleEnding.Surrender) is { } quitter => (Other(quitter), BattleEnding.Surrender),
            _ when Said(BattleEnding.Fell) is { } fallen => (Other(fallen), BattleEnding.Fell),
            _ when Said(BattleEnding.Felled) is { } victor => (victor, BattleEnding.Fell),
            _ => (ByLife(), BattleEnding.Timeout),
        };
        if (why == BattleEnding.Fell && Other(winner) is var loser and not "")
            lives[loser] = 0;
        return battle.Verdict = new BattleVerdict(winner, why, lives);

        string? Said(string word) => battle.Claims.FirstOrDefault(claim => claim.Value.Reason == word).Key;

        string ByLife()
        {
            var ranked = lives.OrderByDescending(life => life.Value).ToList();
            return ranked.Count > 0 && (ranked.Count == 1 || ranked[0].Value > ranked[1].Value) ? ranked[0].Key : "";
        }
    }

    /// <summary>An ending the room settled, and everybody in the room, to be told it.</summary>
    internal sealed record Settlement(BattleVerdict Verdict, List<string> Connections, List<string> Sides);

    internal sealed class Battle
    {
        public DateTimeOffset? StartedAt { get; set; }
        public Dictionary<string, BattleClaim> Claims { get; } = [];
        public BattleVerdict? Verdict { get; set; }
    }
}
