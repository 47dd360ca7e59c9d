/*
 * Moves or scales an object a little each frame. ItemMove steps by the frame's own time, while the
 * star-light components let AmbientMotion.Moves decide whether to step and for how many seconds.
 * For that they look for an ambient motion above their object once, at the start, and keep the
 * waited time from frame to frame.
 */
namespace Dravo.Game.Ui;

/// <summary>Leaps up and falls, in world units.</summary>
public sealed class ItemMove : Component
{
    private const float Gravity = 30;
    private const float FastestFall = -1000;

    private Vector3 m_vDir;

    protected override void OnStart() => m_vDir = new Vector3(App.Random.Range(-4f, 4f), App.Random.Range(15f, 20f), 0);

    protected override void OnFrame()
    {
        // Only the vertical speed changes, by 30 a second: a leap that starts at 15 peaks after
        // half a second, one at 20 after two thirds.
        m_vDir.Y = Maths.MoveTowards(m_vDir.Y, FastestFall, Gravity * DeltaTime);
        Owner.Position += m_vDir * DeltaTime;
    }
}

public class StarLightMove : Component
{
    private AmbientMotion? ambient;
    private float waited;

    /// <summary>World units a second.</summary>
    public Vector3 m_vSpeed { get; set; }

    protected override void OnStart() => ambient = Owner.FindAbove<AmbientMotion>();

    protected override void OnFrame()
    {
        if (AmbientMotion.Moves(ambient, DeltaTime, ref waited, out var seconds))
            Owner.Position += m_vSpeed * seconds;
    }
}

/// <summary>Drifts for some seconds and then destroys its object.</summary>
public sealed class UI_Bladder_Move : StarLightMove
{
    public float m_ftDuration { get; set; } = 5;

    protected override void OnFrame()
    {
        // The property itself counts down, so it holds the time left. It does so on every frame,
        // even those in which the ambient motion allows no step.
        if ((m_ftDuration -= DeltaTime) < 0)
            Owner.Destroy();
        else
            base.OnFrame();
    }
}

/// <summary>Grows from nothing to its normal size and shrinks away again.</summary>
public sealed class StarLightScale : Component
{
    private bool hasPeaked;
    private AmbientMotion? ambient;
    private float waited;

    public float m_ftRate { get; set; } = 12;

    protected override void OnStart() => (Owner.LocalScale, ambient) = (Vector3.Zero, Owner.FindAbove<AmbientMotion>());

    protected override void OnFrame()
    {
        if (!AmbientMotion.Moves(ambient, DeltaTime, ref waited, out var seconds))
            return;
        // Stays true once full size was reached. Without it, the first step of shrinking would
        // make full size the target again.
        hasPeaked |= Owner.LocalScale.IsNear(Vector3.One);
        var target = hasPeaked ? Vector3.Zero : Vector3.One;
        Owner.LocalScale = Maths.MoveTowards(Owner.LocalScale, target, m_ftRate * seconds);
    }
}
