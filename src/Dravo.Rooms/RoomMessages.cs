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

    public const string PlayerJoined = "PlayerJoined";
    public const string PlayerLeft = "PlayerLeft";
    public const string SceneLoaded = "SceneLoaded";
    public const string ViewCreated = "ViewCreated";
    public const string ViewDestroyed = "ViewDestroyed";
    public const string ViewStreamed = "ViewStreamed";
}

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

/// <summary>The room a player has entered, as the service saw it then.</summary>
public sealed record RoomRecord(string Name, bool IsMaster, string[] Others, ViewRecord[] Views);
