namespace Dravo.Game.Missions;

/// <summary>Hides a piece of a turning map while it is tilted too far to be seen.</summary>
public sealed class MapPart : Component
{
    private const float CheckInterval = 0.1f;
    private const float SteepestDegrees = 54;

    private float m_ftLastDetectTime;

    public SceneObject m_Render_Obj { get; set; } = null!;

    protected override void OnFrame()
    {
        if (Now - m_ftLastDetectTime < CheckInterval)
            return;
        m_ftLastDetectTime = Now;
        var up = Vector3.Transform(Vector3.UnitY, Owner.Rotation);
        m_Render_Obj.Active = up.Y >= MathF.Cos(float.DegreesToRadians(SteepestDegrees));
    }
}
