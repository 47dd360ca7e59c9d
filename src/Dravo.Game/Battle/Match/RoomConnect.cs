namespace Dravo.Game;

/// <summary>The hub scene's search for the opponent of a hero battle.</summary>
public sealed class RoomConnect : Component
{
    /// <summary>Shown for as long as a search runs.</summary>
    public SceneObject OnlineLoadingObj { get; set; } = null!;

    /// <summary>Null in a scene that has none.</summary>
    public static RoomConnect? GetInit() => Placement<RoomConnect>.Current;

    public bool GetConnectState() => OnlineLoadingObj.Active;

    public void StopConnect() => OnlineLoadingObj.Active = false;

    protected override void OnCreated() => Placement<RoomConnect>.Current = this;
}
