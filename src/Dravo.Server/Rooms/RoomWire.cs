namespace Dravo.Server;

/// <summary>One value of a view's stream; <see cref="Kind"/> is 'i', 'f' or 's'.</summary>
internal sealed record StreamValue(char Kind, double Number, string? Text);

/// <summary>A networked object as its creator made it.</summary>
internal sealed record ViewRecord(int Id, string Owner, string Bundle, float[] Position, float[] Rotation, int[] Data);

/// <summary>The room a player has just entered.</summary>
internal sealed record RoomRecord(string Name, bool IsMaster, string[] Others, ViewRecord[] Views);

/// <summary>The names by which the room service and its clients call each other.</summary>
internal static class RoomWire
{
    public const string Path = "/rooms";

    public const string PlayerJoined = "PlayerJoined";
    public const string PlayerLeft = "PlayerLeft";
    public const string SceneLoaded = "SceneLoaded";
    public const string ViewCreated = "ViewCreated";
    public const string ViewDestroyed = "ViewDestroyed";
    public const string ViewStreamed = "ViewStreamed";
}
