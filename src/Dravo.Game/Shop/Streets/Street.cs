/*
 * Runs the street scene: which street picture is visible, the girl's walk between two marks, and
 * the shake of the stalls. Street passes a mark's position to Girl_InStreet.MoveTo, and the girl's
 * own frames carry her there. Her arrival drives the windows: inside, she hides and tells the dial
 * window to show its buttons; outside, she closes the dial and brings the street list back.
 * StreetAnim runs apart from this, timed from its last RollStart.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The street scene: the chosen street, and her girl, who walks in to draw and out again.</summary>
public sealed class Street : Component
{
    public static readonly Message GirlGetOutMessage = new(nameof(GirlGetOut));

    public static readonly Message GirlGetInMessage = new(nameof(GirlGetIn));

    public static readonly Message<int> SelectStreetMessage = new(nameof(SelectStreet));

    /// <summary>
    /// Indexed by street id, so an id without a street holds null and the loops must skip it.
    /// </summary>
    public List<SceneObject?> m_StreetList { get; } = [];
    public SceneObject m_Pos_0 { get; set; } = null!;
    public SceneObject m_Pos_1 { get; set; } = null!;
    public Girl_InStreet m_Girl_Obj { get; set; } = null!;

    /// <summary>The street shown, for the whole run.</summary>
    public static int m_nStreetID
    {
        get => App.Shared<Shown>().Street;
        set => App.Shared<Shown>().Street = value;
    }

    [Message]
    public void Reset()
    {
        foreach (var street in m_StreetList.OfType<SceneObject>())
            street.Active = false;
        // She must be switched on again here, because arriving inside the street switches her off.
        m_Girl_Obj.Owner.Active = true;
        m_Girl_Obj.Owner.LocalPosition = m_Pos_0.LocalPosition;
        m_Girl_Obj.Reset();
        SelectStreet(m_nStreetID);
    }

    [Message]
    public void SelectStreet(int id)
    {
        m_nStreetID = id;
        foreach (var (i, street) in m_StreetList.Index())
            street?.Active = i == id;
    }

    [Message]
    public void GirlGetIn() => m_Girl_Obj.MoveTo(m_Pos_1.LocalPosition);

    [Message]
    public void GirlGetOut()
    {
        m_Girl_Obj.Owner.Active = true;
        m_Girl_Obj.MoveTo(m_Pos_0.LocalPosition);
    }

    /// <summary>
    /// Starts at 1, as StreetWindow's separate selection does, so list and scene agree before the
    /// first choice.
    /// </summary>
    private sealed class Shown
    {
        public int Street { get; set; } = 1;
    }
}

/// <summary>Her girl in the street: she walks in facing right and out facing left, and stands facing right.</summary>
public sealed class Girl_InStreet : Component
{
    public static readonly Message<Vector3> MoveToMessage = new(nameof(MoveTo));

    public const int WalkingOut = 0;
    public const int WalkingIn = 1;
    public const int StandingLeft = 4;
    public const int StandingRight = 5;
    public const int Unset = 99;

    private const float Arrived = 0.1f;

    public float m_ftMoveSpeed { get; set; } = 2;
    public SceneObject m_Left { get; set; } = null!;
    public SceneObject m_Left_Idle { get; set; } = null!;
    public SceneObject m_Right { get; set; } = null!;
    public SceneObject m_Right_Idle { get; set; } = null!;
    public int m_nMoveDir { get; private set; } = Unset;
    public Vector3 m_vDestPos { get; private set; }

    /// <summary>
    /// Unset first makes Enter see a change, so the pictures are set even when she already stood
    /// facing right.
    /// </summary>
    [Message]
    public void Reset()
    {
        m_nMoveDir = Unset;
        Enter(StandingRight);
    }

    /// <summary>
    /// The state picks the direction, not the destination. After she has gone inside it is still
    /// WalkingIn, so the next call turns her to WalkingOut.
    /// </summary>
    [Message]
    public void MoveTo(Vector3 dest)
    {
        m_vDestPos = dest;
        if (m_nMoveDir == WalkingIn)
            Enter(WalkingOut);
        else if (m_nMoveDir == StandingRight)
            Enter(WalkingIn);
    }

    protected override void OnFrame()
    {
        if (m_nMoveDir == StandingRight)
            return;
        var here = Owner.LocalPosition;
        var way = m_vDestPos - here;
        var step = m_ftMoveSpeed * DeltaTime;
        // Within one step she lands exactly on the destination, which prevents overshoot and keeps
        // Normalize from getting a zero vector. From -6 to -2.5 at speed 2 the walk takes about
        // 1.75 s.
        Owner.LocalPosition = way.Length() <= step ? m_vDestPos : here + Vector3.Normalize(way) * step;
        if ((m_vDestPos - Owner.LocalPosition).Length() >= Arrived)
            return;
        if (m_nMoveDir == WalkingIn)
        {
            Owner.Active = false;
            Windows.Tell(DialWindow.Name, DialWindow.ShowButtonMessage);
        }
        else if (m_nMoveDir == WalkingOut)
        {
            // Standing ends the movement, since OnFrame returns at once in this state; without it
            // the windows would be switched again on the next frame.
            Enter(StandingRight);
            Windows.Delete(DialWindow.Name);
            Windows.Show(StreetWindow.Name);
        }
    }

    /// <summary>
    /// Shows the one picture of the new state and hides the other three; a repeated state changes
    /// nothing.
    /// </summary>
    private void Enter(int state)
    {
        if (state == m_nMoveDir)
            return;
        SceneObject? shown = state switch
        {
            WalkingOut => m_Left,
            WalkingIn => m_Right,
            StandingLeft => m_Left_Idle,
            StandingRight => m_Right_Idle,
            _ => null,
        };
        m_nMoveDir = state;
        if (shown is null)
            return;
        foreach (var picture in new[] { m_Left, m_Left_Idle, m_Right, m_Right_Idle })
            picture.Active = picture == shown;
    }
}

/// <summary>A stall of the street that shakes while the dial runs.</summary>
public sealed class StreetAnim : Component
{
    public static readonly Message RollStartMessage = new(nameof(RollStart));

    /// <summary>
    /// Six whole periods of 0.4 s, so the shake ends where the zigzag crosses zero and the stall
    /// does not jump back.
    /// </summary>
    private const float ShakeSeconds = 2.4f;
    private const float Period = 0.4f;
    private const float Quarter = 0.1f;

    public Vector3 m_vInitPos { get; private set; }

    /// <summary>Far in the past, so that nothing shakes before the first draw.</summary>
    public float m_ftTime { get; private set; } = -3600;

    public SceneObject m_ItemEffect { get; set; } = null!;

    /// <summary>A zigzag of one unit each way, every 0.4 s.</summary>
    public static float Offset(float t)
    {
        // At t = 0.45, a is 0.05 and the offset -0.5; at t = 0.3 it is 1, and at each multiple of
        // 0.4 it is back at 0.
        var a = t % Period;
        return a switch
        {
            < Quarter => -a / Quarter,
            < 2 * Quarter => -(2 * Quarter - a) / Quarter,
            < 3 * Quarter => (a - 2 * Quarter) / Quarter,
            _ => (Period - a) / Quarter,
        };
    }

    [Message]
    public void RollStart()
    {
        m_ftTime = Now;
        m_ItemEffect.Reactivate();
    }

    protected override void OnStart() => m_vInitPos = Owner.LocalPosition;

    protected override void OnFrame()
    {
        var t = Now - m_ftTime;
        var shaking = t <= ShakeSeconds;
        m_ItemEffect.Active = shaking;
        // Counted from the start position, not the current one, so the shake cannot drift.
        Owner.LocalPosition = m_vInitPos + new Vector3(shaking ? Offset(t) : 0, 0, 0);
    }
}
