using System.Numerics;
using System.Text.Json.Serialization;

namespace Dravo.Rooms;

/// <summary>
/// The names by which the room service and its clients call each other: first what a client asks of the service,
/// then what the service tells the others in her room.
/// </summary>
public static class RoomWire
{
    /// <summary>Where the service is reached on the game server.</summary>
    public const string Path = "/rooms";

    public const string JoinLobby = "JoinLobby";
    public const string JoinRandomRoom = "JoinRandomRoom";
    public const string CreateRoom = "CreateRoom";
    public const string SetRoomOpen = "SetRoomOpen";
    public const string LeaveRoom = "LeaveRoom";
    public const string LoadScene = "LoadScene";
    public const string CreateView = "CreateView";
    public const string DestroyView = "DestroyView";
    public const string Stream = "Stream";
    public const string Rejoin = "Rejoin";
    public const string Ready = "Ready";
    public const string EndBattle = "EndBattle";

    public const string PlayerJoined = "PlayerJoined";
    public const string PlayerLeft = "PlayerLeft";
    public const string SceneLoaded = "SceneLoaded";
    public const string ViewCreated = "ViewCreated";
    public const string ViewDestroyed = "ViewDestroyed";
    public const string ViewStreamed = "ViewStreamed";
    public const string PlayerAway = "PlayerAway";
    public const string PlayerBack = "PlayerBack";
    public const string BattleStarted = "BattleStarted";
    public const string BattleEnded = "BattleEnded";
}

/// <summary>
/// How long a side may be out of reach. Both ends ping every <see cref="KeepAlive"/>; a connection silent for
/// <see cref="Silence"/> is taken for lost, and its place in a battle is held until it has been out of reach for
/// <see cref="AwayBound"/> in all, after which she has left the battle.
/// </summary>
public static class RoomTimes
{
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan AwayBound = TimeSpan.FromSeconds(30);

    /// <summary>How long the room holds the place of one whose connection has broken.</summary>
    public static TimeSpan HeldPlace => AwayBound - Silence;

    /// <summary>How long an ending waits for the other side's word before the room settles it from what it has.</summary>
    public static readonly TimeSpan ClaimPatience = TimeSpan.FromSeconds(3);
}

/// <summary>Why a battle ended, as a side tells it and as the room settles it.</summary>
public static class BattleEnding
{
    /// <summary>Her own castle has fallen.</summary>
    public const string Fell = "fell";

    /// <summary>She has seen the other side's castle fall.</summary>
    public const string Felled = "felled";

    public const string Surrender = "surrender";
    public const string Timeout = "timeout";

    /// <summary>A side left the room, or closed her game, before the end.</summary>
    public const string Left = "left";

    /// <summary>A side was out of reach for longer than <see cref="RoomTimes.AwayBound"/>.</summary>
    public const string Gone = "gone";

    /// <summary>
    /// The room ended a side's connection for breaking its bounds, which no side concedes a battle by: nobody won,
    /// and the match counts for neither side.
    /// </summary>
    public const string Void = "void";
}

/// <summary>A side's word on how her battle ended: why, her own castle's life, and the other side's as she sees it.</summary>
public sealed record BattleClaim(string Reason, int OwnLife, int OtherLife);

/// <summary>
/// The ending that the room settled, the same for every side: the winner's uid ("" when nobody won), why, and each
/// castle's final life by its owner's uid, where the room knew it.
/// </summary>
public sealed record BattleVerdict(string Winner, string Reason, Dictionary<string, int> Lives);

/// <summary>A view's last packet, as the room keeps it for one who comes back.</summary>
public sealed record ViewStream(int Id, StreamValue[] Values);

/// <summary>One value of a view's stream, as the room service carries it; <see cref="Kind"/> is 'i', 'f' or 's'.</summary>
public sealed record StreamValue(char Kind, double Number, string? Text)
{
    public const char WholeKind = 'i';
    public const char DecimalKind = 'f';
    public const char TextKind = 's';

    /// <summary>The value as it was written; null for a kind that no client writes.</summary>
    [JsonIgnore]
    public object? Value =>
        Kind switch
        {
            WholeKind => (int)Number,
            DecimalKind => (float)Number,
            TextKind => Text ?? "",
            _ => null,
        };

    /// <exception cref="ArgumentException">The value is none of a whole number, a decimal or a text.</exception>
    public static StreamValue Of(object value) =>
        value switch
        {
            int number => new StreamValue(WholeKind, number, null),
            float number => new StreamValue(DecimalKind, number, null),
            double number => new StreamValue(DecimalKind, number, null),
            string text => new StreamValue(TextKind, 0, text),
            _ => throw new ArgumentException($"A stream carries no {value.GetType().Name}.", nameof(value)),
        };
}

/// <summary>A networked object as its creator made it: the bundle, where it stood and its creation data.</summary>
public sealed record ViewRecord(int Id, string Owner, string Bundle, float[] Position, float[] Rotation, int[] Data)
{
    [JsonIgnore]
    public Vector3 Place => Position.Length == 3 ? new Vector3(Position[0], Position[1], Position[2]) : Vector3.Zero;

    [JsonIgnore]
    public Quaternion Turn =>
        Rotation.Length == 4 ? new Quaternion(Rotation[0], Rotation[1], Rotation[2], Rotation[3]) : Quaternion.Identity;
}

/// <summary>
/// The room a player has entered, as the service saw it then. One who takes her place again also gets the last
/// packet of every view, the seconds since the battle began (null before) and its ending, once settled.
/// </summary>
public sealed record RoomRecord(string Name, bool IsMaster, string[] Others, ViewRecord[] Views)
{
    public ViewStream[] Streams { get; init; } = [];
    public double? Elapsed { get; init; }
    public BattleVerdict? Verdict { get; init; }
}
