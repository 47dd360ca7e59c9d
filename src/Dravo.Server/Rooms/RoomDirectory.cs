namespace Dravo.Server.Rooms;

/// <summary>
/// The rooms of the room service: players meet in one by version and level band, and the service relays what they
/// send. It keeps no game of its own. Each player is known by the uid that her key proved, and the others see that
/// uid. All changes happen under one lock, so that two players never take the last place of a room together.
/// </summary>
internal sealed partial class RoomDirectory(TimeProvider time)
{
    /// <summary>Id 1 means a player's own post in the game; ids begin above it.</summary>
    public const int FirstViewId = 2;

    /// <summary>Far more units than a battle's energy ever deploys.</summary>
    public const int MostViews = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> rooms = [];
    private readonly Dictionary<string, Member> members = [];

    public void Arrive(string connection, string version, string uid) =>
        Locked(() => members[connection] = new Member(connection, version, uid));

    public string UidOf(string connection) => Locked(() => MemberOf(connection).Uid);

    /// <summary>The connections of the others in her room.</summary>
    public List<string> OthersOf(string connection) =>
        Locked<List<string>>(() =>
            MemberOf(connection) is { Room: { } room } member
                ? [.. room.Members.Where(other => other != member).Select(other => other.Connection)]
                : []
        );

    public int LobbyRoomCount(string connection) =>
        Locked(() => rooms.Values.Count(room => room.Version == MemberOf(connection).Version && room.IsListed));

    /// <summary>Enters an open room of the band with a free place, or returns null.</summary>
    public RoomRecord? JoinRandom(string connection, int level) =>
        Locked(() =>
        {
            var member = MemberOf(connection);
            return member.Room is null && OpenRoom(member, level) is { } room ? Enter(room, member) : null;
        });

    /// <summary>
    /// Makes a room of that name and enters it, or returns null when the name is taken. Two players who found no room
    /// at the same moment would each make one and wait alone, so one who comes to make a room when an open room of
    /// her band has come up since enters that room instead, as its second player.
    /// </summary>
    public RoomRecord? Create(string connection, string name, int level, int maxPlayers) =>
        Locked(() =>
        {
            var member = MemberOf(connection);
            if (member.Room is not null || member.Uid == "" || maxPlayers < 1)
                return null;
            if (OpenRoom(member, level) is { } waiting)
                return Enter(waiting, member);
            if (rooms.ContainsKey(name))
                return null;
            var room = rooms[name] = new Room(name, member.Version, level, maxPlayers);
            return Enter(room, member);
        });

    public void Close(string connection, bool open, bool listed) =>
        Locked(() =>
        {
            if (MemberOf(connection) is { Room: { } room } member && room.Master == member)
            {
                room.IsOpen = open;
                room.IsVisible = listed;
            }
        });

    /// <summary>
    /// Takes the player out of her room; returns who stay in it, by connection and by uid, and the ending that her
    /// leaving settled for a battle under way, for the <paramref name="reason"/> given.
    /// </summary>
    public Departure? Leave(string connection, string reason = BattleEnding.Left) =>
        Locked(() =>
        {
            if (MemberOf(connection) is not { Room: { } room } member)
                return null;
            var ending =
                IsFighting(room) && room.Battle.StartedAt is not null
                    ? Settled(room, Settle(room, member.Uid, reason))
                    : null;
            var (connections, uids) = Remove(member, room);
            return new Departure(connections, uids, ending is null ? null : ending with { Connections = connections });
        });

    public void Depart(string connection)
    {
        Leave(connection);
        Locked(() => members.Remove(connection));
    }

    public bool IsInRoom(string connection) => Locked(() => MemberOf(connection).Room is not null);

    /// <summary>Whether the player is the master of a room, whose scene she then decides.</summary>
    public bool IsMaster(string connection) =>
        Locked(() => MemberOf(connection) is { Room: { } room } member && room.Master == member);

    /// <summary>Null outside a room, and for one who already has as many views as any battle needs.</summary>
    public ViewRecord? CreateView(string connection, string bundle, float[] position, float[] rotation, int[] data) =>
        Locked(() =>
        {
            if (
                MemberOf(connection).Room is not { } room
                || room.Views.Count(view => view.Owner == connection) >= MostViews
            )
                return null;
            var view = new ViewRecord(room.NextViewId++, connection, bundle, position, rotation, data);
            room.Views.Add(view);
            return view;
        });

    /// <summary>Keeps the last packet of a view of the player's own; returns whether it is hers.</summary>
    public bool Streamed(string connection, int id, StreamValue[] values) =>
        Locked(() =>
        {
            if (
                MemberOf(connection).Room is not { } room
                || !room.Views.Exists(view => view.Id == id && view.Owner == connection)
            )
                return false;
            room.Streams[id] = values;
            return true;
        });

    /// <summary>Forgets a view of the player's own; returns whether there was one.</summary>
    public bool DestroyView(string connection, int id) =>
        Locked(() => MemberOf(connection).Room?.Views.RemoveAll(view => view.Id == id && view.Owner == connection) > 0);

    /// <summary>Who stay in a room that a player left, and the ending that her leaving settled, if any.</summary>
    internal sealed record Departure(List<string> Connections, List<string> Uids, Settlement? Ending);

    private Room? OpenRoom(Member member, int level) =>
        rooms.Values.FirstOrDefault(room =>
            room.Version == member.Version && room.Level == level && room.IsListed && room.Admits(member)
        );

    private static RoomRecord Enter(Room room, Member member)
    {
        var others = room.Members.Select(other => other.Uid).ToArray();
        room.Members.Add(member);
        room.Seated.Add(member.Uid);
        member.Room = room;
        return new RoomRecord(room.Name, room.Master == member, others, [.. room.Views]);
    }

    private (List<string>, List<string>) Remove(Member member, Room room)
    {
        room.Members.Remove(member);
        member.Room = null;
        // A leaver's objects stay, for the others still see her fallen units.
        if (room.Members.Count == 0)
            rooms.Remove(room.Name);

        return ([.. room.Members.Select(other => other.Connection)], [.. room.Members.Select(other => other.Uid)]);
    }

    /// <summary>A connection that the hub has not seen arrive has no uid, and no room admits it.</summary>
    private Member MemberOf(string connection) =>
        members.TryGetValue(connection, out var member) ? member : new Member(connection, "", "");

    private T Locked<T>(Func<T> change)
    {
        lock (gate)
            return change();
    }

    private void Locked(Action change)
    {
        lock (gate)
            change();
    }

    internal sealed class Member(string connection, string version, string uid)
    {
        public string Connection => connection;
        public string Version => version;
        public string Uid => uid;
        public Room? Room { get; set; }

        /// <summary>Her castle stands and she sees the others'.</summary>
        public bool IsReady { get; set; }

        /// <summary>When her connection broke, while the room holds her place; null while she is there.</summary>
        public DateTimeOffset? AwaySince { get; set; }
    }

    internal sealed class Room(string name, string version, int level, int maxPlayers)
    {
        public string Name => name;
        public string Version => version;
        public int Level => level;
        public List<Member> Members { get; } = [];

        /// <summary>Who has sat in the room. Once it has been full, its places are theirs, and nobody else's.</summary>
        public HashSet<string> Seated { get; } = [];

        public List<ViewRecord> Views { get; } = [];
        public Dictionary<int, StreamValue[]> Streams { get; } = [];
        public int NextViewId { get; set; } = FirstViewId;
        public int MaxPlayers => maxPlayers;
        public Battle Battle { get; } = new();
        public bool IsOpen { get; set; } = true;
        public bool IsVisible { get; set; } = true;
        public Member? Master => Members.FirstOrDefault();
        public bool IsListed => IsOpen && IsVisible;

        /// <summary>A free place, to one who is not in the room already, and in a room that has met, to one of its own.</summary>
        public bool Admits(Member member) =>
            member.Uid != ""
            && Members.Count < maxPlayers
            && Members.TrueForAll(other => other.Uid != member.Uid)
            && (Seated.Count < maxPlayers || Seated.Contains(member.Uid));
    }
}
