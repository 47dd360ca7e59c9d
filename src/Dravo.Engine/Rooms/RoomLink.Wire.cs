namespace Dravo.Engine.Rooms;

/// <summary>One value of a view's stream, as the room service carries it; <see cref="Kind"/> is 'i', 'f' or 's'.</summary>
public sealed record StreamValue(char Kind, double Number, string? Text)
{
    public const char WholeKind = 'i';
    public const char DecimalKind = 'f';
    public const char TextKind = 's';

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

    /// <summary>The value as it was written; null for a kind that no client writes.</summary>
    public object? Value =>
        Kind switch
        {
            WholeKind => (int)Number,
            DecimalKind => (float)Number,
            TextKind => Text ?? "",
            _ => null,
        };
}

/// <summary>The names by which the room service and its clients call each other.</summary>
public static class RoomWire
{
    public const string PlayerJoined = "PlayerJoined";
    public const string PlayerLeft = "PlayerLeft";
    public const string SceneLoaded = "SceneLoaded";
    public const string ViewCreated = "ViewCreated";
    public const string ViewDestroyed = "ViewDestroyed";
    public const string ViewStreamed = "ViewStreamed";
}

/// <summary>A networked object as its creator made it: the bundle, where it stood and its creation data.</summary>
public sealed record ViewRecord(int Id, string Owner, string Bundle, float[] Position, float[] Rotation, int[] Data)
{
    public Vector3 Place => Position.Length == 3 ? new Vector3(Position[0], Position[1], Position[2]) : Vector3.Zero;

    public Quaternion Turn =>
        Rotation.Length == 4 ? new Quaternion(Rotation[0], Rotation[1], Rotation[2], Rotation[3]) : Quaternion.Identity;
}

/// <summary>The room the player has entered, as the service saw it then.</summary>
public sealed record RoomRecord(string Name, bool IsMaster, string[] Others, ViewRecord[] Views);

/// <summary>What the room service tells its client. Every call comes on the main thread, in a later frame.</summary>
public interface IRoomListener
{
    void OnConnectedToMaster() { }
    void OnFailedToConnect(string cause) { }
    void OnDisconnected() { }
    void OnJoinedLobby(int roomCount) { }
    void OnRandomJoinFailed() { }
    void OnCreateRoomFailed() { }
    void OnCreatedRoom() { }
    void OnJoinedRoom(RoomRecord room) { }
    void OnPlayerJoined(string name) { }
    void OnPlayerLeft(string name) { }
    void OnSceneLoaded(string scene) { }
    void OnViewCreated(ViewRecord view) { }
    void OnViewDestroyed(int id) { }
    void OnViewStreamed(int id, IReadOnlyList<StreamValue> values) { }
}
