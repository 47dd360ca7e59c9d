/*
 * Slides objects along straight paths: a message sets a goal, and OnFrame moves towards it by at
 * most the rate times DeltaTime. Goals are given in layout units and become world units through
 * CommonData.ftUIScale. FadeIn_FadeOut and WaypointSlide scale a goal when they take it up,
 * VScroll only when it writes the height. After ToAnim, WaypointSlide works through a list by
 * itself, and its two subclasses supply the axis, the origin and the list.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Slides between a shown and a hidden place, given in layout units from the screen's centre.</summary>
public sealed class FadeIn_FadeOut : Component
{
    /// <summary>
    /// In world units; null means at rest, when OnFrame leaves the position alone.
    /// </summary>
    private Vector3? destination;

    /// <summary>Layout units a second.</summary>
    public float m_ftFadeRate { get; set; } = 700;

    public Vector3 m_vInitPos { get; set; }
    public Vector3 m_vShowPos { get; set; }
    public Vector3 m_vHidePos { get; set; }

    [Message]
    public void Reset() => (Owner.Position, destination) = (m_vInitPos * CommonData.ftUIScale, null);

    public static readonly Message ShowMessage = new(nameof(Show));

    [Message]
    public void Show() => destination = m_vShowPos * CommonData.ftUIScale;

    public static readonly Message HideMessage = new(nameof(Hide));

    [Message]
    public void Hide() => destination = m_vHidePos * CommonData.ftUIScale;

    protected override void OnFrame()
    {
        if (destination is not { } goal)
            return;
        var reached = Maths.MoveTowards(Owner.Position, goal, m_ftFadeRate * CommonData.ftUIScale * DeltaTime);
        Owner.Position = reached;
        // Exact equality relies on MoveTowards returning the goal itself once it is within one
        // step.
        if (reached == goal)
            destination = null;
    }
}

/// <summary>Slides between two heights, given in layout units from the screen's centre.</summary>
public sealed class VScroll : Component
{
    private float m_ftCur_Y;
    private float m_ftDest_Y;

    /// <summary>Layout units a second.</summary>
    public float m_ftFadeRate { get; set; } = 4800;

    public float m_ft_Y_Init { get; set; }
    public float m_ft_Y_0 { get; set; }
    public float m_ft_Y_1 { get; set; }

    [Message]
    public void Reset() => m_ftCur_Y = m_ftDest_Y = m_ft_Y_Init;

    public static readonly Message ToPos0Message = new(nameof(ToPos_0));

    [Message]
    public void ToPos_0() => m_ftDest_Y = m_ft_Y_0;

    public static readonly Message ToPos1Message = new(nameof(ToPos_1));

    [Message]
    public void ToPos_1() => m_ftDest_Y = m_ft_Y_1;

    protected override void OnFrame()
    {
        m_ftCur_Y = Maths.MoveTowards(m_ftCur_Y, m_ftDest_Y, m_ftFadeRate * DeltaTime);
        // Written on each frame, even at rest, so a height set from elsewhere lasts only until the
        // next frame.
        Owner.SetWorldY(m_ftCur_Y * CommonData.ftUIScale);
    }
}

/// <summary>Visits waypoints on one axis, given in layout units. One that is never restarted skips the first.</summary>
public abstract class WaypointSlide : Component
{
    /// <summary>
    /// In world units. Before any ToAnim this and the destination are both 0, so the first frame
    /// without a delay counts as an arrival at 0 and heads for waypoint 1.
    /// </summary>
    private float current;
    private float destination;
    private int m_nIndex;

    /// <summary>World units a second.</summary>
    public float m_ftRate { get; set; } = 0.1f;

    public float m_ftDelay { get; set; }

    protected abstract float Origin { get; }
    protected abstract List<float> Waypoints { get; }

    public static readonly Message ToAnimMessage = new(nameof(ToAnim));

    /// <summary>
    /// Clears m_ftDelay, so a delay meant for this run has to be set after the call.
    /// </summary>
    [Message]
    public void ToAnim()
    {
        (m_nIndex, m_ftDelay) = (0, 0);
        Place(current = Origin * CommonData.ftUIScale);
        HeadForWaypoint();
    }

    protected abstract void Place(float coordinate);

    protected override void OnFrame()
    {
        if ((m_ftDelay -= DeltaTime) > 0)
            return;
        Place(current = Maths.MoveTowards(current, destination, m_ftRate * DeltaTime));
        // The next leg starts from the current place, which may be up to 0.01 short of the
        // waypoint.
        if (!current.IsNear(destination))
            return;
        m_nIndex++;
        HeadForWaypoint();
    }

    private void HeadForWaypoint()
    {
        // Past the last waypoint the delay parks the slide: taking a frame's time from
        // float.MaxValue rounds back to it, so OnFrame stays idle until ToAnim or a new m_ftDelay.
        if (m_nIndex < Waypoints.Count)
            destination = Waypoints[m_nIndex] * CommonData.ftUIScale;
        else
            m_ftDelay = float.MaxValue;
    }
}

public sealed class UI_Anim_H : WaypointSlide
{
    public float m_ft_X_Init { get; set; }
    public List<float> m_X_List { get; set; } = [];

    protected override float Origin => m_ft_X_Init;
    protected override List<float> Waypoints => m_X_List;

    protected override void Place(float coordinate) => Owner.SetWorldX(coordinate);
}

public sealed class UI_Anim_V : WaypointSlide
{
    public float m_ft_Y_Init { get; set; }
    public List<float> m_Y_List { get; set; } = [];

    protected override float Origin => m_ft_Y_Init;
    protected override List<float> Waypoints => m_Y_List;

    protected override void Place(float coordinate) => Owner.SetWorldY(coordinate);
}
