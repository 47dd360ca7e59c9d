/*
 * Turns drag messages into a scroll position along one axis. Drags and setters only change Target
 * and the force left from the finger; each frame then glides Target if nothing presses, writes it
 * to m_PosObj and weakens the force. The owner must therefore set m_PosObj before the first frame
 * or JumpTo, and keep Min no greater than Max. DragList derives those bounds from its number of
 * lines.
 */
namespace Dravo.Game.Ui;

/// <summary>Moves an object along one axis after the finger, flings it on, and springs back into the bounds.</summary>
public abstract class DragScroller : Component
{
    /// <summary>World units by which a drag may pass either bound.</summary>
    private const float Overdrag = 0.3f;

    private const float WorldPerPixel = 2f / Screen.Height;
    private const float BrakeBeyondBounds = 10;

    private float m_ftDragForce;
    private bool m_bPress;

    public float m_ftForceDownRate { get; set; } = 20;
    public float m_ftMoveSpeed { get; set; } = 20;
    public float m_ftReturnRate { get; set; } = 10;
    public SceneObject m_PosObj { get; set; } = null!;

    /// <summary>Positions count from the moved object's parent, so that the list can sit in a window that moves.</summary>
    public bool IsLocal { get; set; }

    /// <summary>The bounds and the position, in world units.</summary>
    public float Min { get; set; }

    /// <inheritdoc cref="Min"/>
    public float Max { get; set; }

    /// <inheritdoc cref="Min"/>
    public float Target { get; protected set; }

    protected abstract Vector3 Axis { get; }
    protected virtual float Offset => 0;

    /// <summary>
    /// Places at once instead of on the next frame, and drops the force so that an earlier fling
    /// can't carry the list on. The position isn't clamped here; one outside the bounds springs
    /// back in later frames.
    /// </summary>
    public void JumpTo(float position)
    {
        (Target, m_ftDragForce) = (position, 0);
        Place();
    }

    public static readonly Message ResetForceMessage = new(nameof(ResetForce));

    [Message]
    public void ResetForce() => m_ftDragForce = 0;

    [Message]
    public void PressEvent(bool pressed)
    {
        // A press stops a running fling, while a release keeps the force, which Glide then spends.
        m_bPress = pressed;
        if (pressed)
            ResetForce();
    }

    public static readonly Message<Vector2> DragEventMessage = new(nameof(DragEvent));

    [Message]
    public void DragEvent(Vector2 delta)
    {
        var pixels = Vector2.Dot(delta, Axis.AsVector2());
        Target = Maths.Clamp(Target + pixels * WorldPerPixel, Min - Overdrag, Max + Overdrag);
        // Averages each move with the force so far, so the latest counts most: from 0, two moves
        // of 10 pixels give 5, then 7.5.
        m_ftDragForce = (pixels + m_ftDragForce) / 2;
    }

    /// <summary>A list that was hidden under the finger never heard the release.</summary>
    protected override void OnEnabled() => (m_ftDragForce, m_bPress) = (0, false);

    protected override void OnFrame()
    {
        if (!m_bPress)
            Glide();
        Place();
        // The force also fades under a resting finger, by 20 a second at the default rate, so
        // holding still before release ends the fling. At or past a bound, a released list brakes
        // in proportion to its force instead.
        m_ftDragForce =
            !m_bPress && (Target <= Min || Target >= Max)
                ? Maths.Lerp(m_ftDragForce, 0, DeltaTime * BrakeBeyondBounds)
                : Maths.MoveTowards(m_ftDragForce, 0, DeltaTime * m_ftForceDownRate);
    }

    private void Glide()
    {
        // A fling may run past the bounds, as nothing clamps it here. Once the force is 1 or less,
        // Target eases back to the nearer bound; within the bounds this changes nothing.
        if (Math.Abs(m_ftDragForce) > 1)
            Target += m_ftMoveSpeed * DeltaTime * m_ftDragForce * WorldPerPixel;
        else
            Target = Maths.Lerp(Target, Maths.Clamp(Target, Min, Max), DeltaTime * m_ftReturnRate);
    }

    private void Place()
    {
        // Only the scroll axis is overwritten; the object keeps its other two coordinates.
        var (along, across) = (Axis * (Target - Offset), Vector3.One - Axis);
        if (IsLocal)
            m_PosObj.LocalPosition = m_PosObj.LocalPosition * across + along / Kit.WorldPerUnit;
        else
            m_PosObj.Position = m_PosObj.Position * across + along;
    }
}

public sealed class Drag_Common : DragScroller
{
    /// <summary>Corrects for a screen that is taller than 1280 pixels.</summary>
    private const float m_Offset_y = (Screen.Height - 1280f) / 1280 * 250 / Screen.Height;

    protected override Vector3 Axis => Vector3.UnitY;
    /// <summary>
    /// Applied only on placing, so Target and the bounds leave it out: 0 at a height of 1280, about
    /// 0.065 lower at 1920.
    /// </summary>
    protected override float Offset => m_Offset_y;

    public static readonly Message<float> SetMinTopMessage = new(nameof(SetMinTop));

    [Message]
    public void SetMinTop(float y) => Min = y;

    public static readonly Message<float> SetMaxTopMessage = new(nameof(SetMaxTop));

    [Message]
    public void SetMaxTop(float y) => Max = y;

    public static readonly Message<float> SetDestYMessage = new(nameof(SetDest_Y));

    /// <summary>
    /// Unlike JumpTo, this keeps the force and shows on the next frame.
    /// </summary>
    [Message]
    public void SetDest_Y(float y) => Target = y;
}

/// <summary>
/// DragList treats this type as horizontal: one cell a line, with Min negative and Max 0, because
/// later cells appear as the content moves left.
/// </summary>
public sealed class Drag_Common_X : DragScroller
{
    protected override Vector3 Axis => Vector3.UnitX;

    public static readonly Message<float> SetMinLeftMessage = new(nameof(SetMinLeft));

    [Message]
    public void SetMinLeft(float x) => Min = x;

    public static readonly Message<float> SetMaxLeftMessage = new(nameof(SetMaxLeft));

    [Message]
    public void SetMaxLeft(float x) => Max = x;

    public static readonly Message<float> SetDestXMessage = new(nameof(SetDest_X));

    [Message]
    public void SetDest_X(float x) => Target = x;
}
