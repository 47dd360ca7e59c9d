namespace Dravo.Game.Ui;

// These only mark objects in the guide's layouts.

public sealed class NewbieWindow : Component
{
    public SceneObject? m_InfoLabel { get; set; }
}

public sealed class CoverWindow : Component
{
    public Template? Effect { get; set; }
    public float StartTime { get; set; }
}

public sealed class NewbieLock : Component;

public sealed class HideCover : Component;

public sealed class SuperfluityWindow : Component;

public sealed class CloseCoverWindow : Component;

public sealed class CloseSuperfluityWindow : Component;

public sealed class CloseNewbieWindow : Component;

/// <summary>Where a camera is to look during a step.</summary>
public sealed record MoveCameraByGuideObj(Vector3 pos, float size, SceneObject? obj, int index);
