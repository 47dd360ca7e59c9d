using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The facings of a customer. Values from <see cref="nLeft_Idle"/> up leave the figures as they are.</summary>
public static class NpcMoveDir
{
    public const int nLeft = 0;
    public const int nRight = 1;
    public const int nUp = 2;
    public const int nDown = 3;
    public const int nLeft_Idle = 4;
    public const int nRight_Idle = 5;
    public const int nInvalid = 99;
}

/// <summary>A customer's way: along the street, or in at the door, to a counter and out again.</summary>
public static class NpcState
{
    public const int nStart = 0;
    public const int nIn_0 = 1;
    public const int nIn_1 = 2;
    public const int nOut_0 = 3;
    public const int nOut_1 = 4;
    public const int nItem = 5;
    public const int nEnd = 6;
}

/// <param name="nInitDir">Her facing along the street: <see cref="NpcMoveDir.nRight"/> or <see cref="NpcMoveDir.nLeft"/>.</param>
public sealed record NpcInitInfo(
    int nInitDir,
    Vector3 vStart,
    Vector3 vEnd,
    Vector3 vIn_0,
    Vector3 vIn_1,
    Vector3 vOut_0,
    Vector3 vOut_1
);

/// <summary>
/// A customer who walks past the shop, and may come in to look at a counter. Customers come and go for as long as the
/// shop is open, so she moves on only at the steps of the ambient motion over her.
/// </summary>
public sealed class NpcCtrl : Component
{
    public static readonly Message<NpcInitInfo> InitMessage = new(nameof(Init));

    private const float Arrived = 0.1f;
    private const float StopSeconds = 1;
    private const float SignSeconds = 1;

    public float m_ftMoveSpeed { get; set; } = 2;
    public SceneObject m_Left { get; set; } = null!;
    public SceneObject m_Right { get; set; } = null!;
    public SceneObject? m_Sign_OK { get; set; }
    public SceneObject? m_Sign_Fail { get; set; }
    public NpcInitInfo m_InitInfo { get; private set; } = new(0, default, default, default, default, default, default);
    public Vector3 m_vItemPos { get; private set; }
    public int m_nCurDir { get; private set; } = NpcMoveDir.nInvalid;
    public int m_nState { get; private set; } = NpcState.nStart;
    public float m_ftPauseDuration { get; private set; } = -1;
    public bool m_bGetIn_Force { get; private set; }

    private AmbientMotion? ambient;
    private float waited;

    /// <summary>Whether she is on her way somewhere, which her figures show by stepping.</summary>
    public bool IsWalking => m_ftPauseDuration <= 0 && m_nState != NpcState.nStart;

    [Message]
    public void Init(NpcInitInfo info)
    {
        m_InitInfo = info;
        SetMoveDir(info.nInitDir);
    }

    public bool GetItemPos()
    {
        var point = default(Vector3);
        var found = Base.GetInit().GetScene(AinShop.Name)?.Get<AinShop>().GetItemPosList(out point) is true;
        m_vItemPos = point;
        return found;
    }

    public void SetMoveDir(int dir)
    {
        if (dir == m_nCurDir)
            return;
        m_nCurDir = dir;
        switch (dir)
        {
            case NpcMoveDir.nLeft or NpcMoveDir.nRight:
                (m_Left.Active, m_Right.Active) = (dir == NpcMoveDir.nLeft, dir == NpcMoveDir.nRight);
                break;
            case NpcMoveDir.nUp or NpcMoveDir.nDown:
                (m_Left.Active, m_Right.Active) = (false, false);
                break;
        }
    }

    protected override void OnPress(bool pressed)
    {
        if (!pressed)
            return;
        switch (m_nState)
        {
            case NpcState.nIn_0:
                m_bGetIn_Force = ShopHelper.InStance.SaleState != CounterSale.Idle;
                ShowSign(m_bGetIn_Force ? m_Sign_OK : m_Sign_Fail);
                break;
            case NpcState.nEnd:
                ShowSign(m_Sign_Fail);
                break;
        }
    }

    protected override void OnStart() => ambient = Owner.FindAbove<AmbientMotion>();

    protected override void OnFrame()
    {
        if (!AmbientMotion.Moves(ambient, DeltaTime, ref waited, out var seconds))
            return;
        if (m_ftPauseDuration > 0)
        {
            m_ftPauseDuration -= seconds;
            if (m_ftPauseDuration < 0)
            {
                m_ftPauseDuration = -1;
                SetMoveDir(Towards(m_InitInfo.vOut_0));
            }
            else
                SetMoveDir(NpcMoveDir.nRight);
            return;
        }
        Walk(seconds);
    }

    private void Walk(float seconds)
    {
        var info = m_InitInfo;
        switch (m_nState)
        {
            case NpcState.nStart:
                Arrive(NpcState.nIn_0, info.nInitDir);
                break;
            case NpcState.nIn_0 when WalkTo(info.vIn_0, seconds):
                var comesIn = (m_bGetIn_Force || App.Random.Range(0, 2) == 0) && GetItemPos();
                Arrive(comesIn ? NpcState.nIn_1 : NpcState.nEnd, info.nInitDir);
                break;
            case NpcState.nIn_1 when WalkTo(info.vIn_1, seconds):
                Arrive(NpcState.nItem, Towards(m_vItemPos));
                break;
            case NpcState.nItem when WalkTo(m_vItemPos, seconds):
                m_nState = NpcState.nOut_0;
                m_ftPauseDuration = StopSeconds;
                break;
            case NpcState.nOut_0 when WalkTo(info.vOut_0, seconds):
                Arrive(NpcState.nOut_1, info.nInitDir);
                break;
            case NpcState.nOut_1 when WalkTo(info.vOut_1, seconds):
                Arrive(NpcState.nEnd, info.nInitDir);
                break;
            case NpcState.nEnd when WalkTo(info.vEnd, seconds):
                Owner.Destroy();
                break;
        }
    }

    private void Arrive(int state, int facing)
    {
        m_nState = state;
        SetMoveDir(facing);
    }

    /// <summary>Takes a step of so many seconds towards a point, and tells whether she has reached it.</summary>
    private bool WalkTo(Vector3 point, float seconds)
    {
        var here = Owner.LocalPosition;
        var step = seconds * m_ftMoveSpeed;
        var way = point - here;
        var length = way.Length();
        Owner.LocalPosition = length <= step ? point : here + way / length * step;
        return (point - Owner.LocalPosition).Length() < Arrived;
    }

    private int Towards(Vector3 point) => point.X >= Owner.LocalPosition.X ? NpcMoveDir.nRight : NpcMoveDir.nLeft;

    /// <summary>Each sign shows once; a second press finds it gone.</summary>
    private void ShowSign(SceneObject? sign)
    {
        if (sign is null || !sign.Exists())
            return;
        sign.Active = true;
        sign.Send(Messages.ScaleStart);
        sign.Destroy(SignSeconds);
        if (sign == m_Sign_OK)
            m_Sign_OK = null;
        else
            m_Sign_Fail = null;
    }
}

/// <summary>A sign over a customer's head that pops up large and settles.</summary>
public sealed class NpcFeeling : Component
{
    private const float PopSpeed = 12;
    private const float Near = 0.01f;
    private static readonly Vector3 Popped = new(0.3f);
    private static readonly Vector3 Settled = new(0.2f);

    public Vector3 m_vScale { get; private set; } = Settled;
    public int m_nProgress { get; private set; }

    [Message]
    public void ScaleStart() => (m_vScale, m_nProgress) = (Vector3.Zero, 0);

    protected override void OnFrame()
    {
        var target = m_nProgress == 0 ? Popped : Settled;
        var way = target - m_vScale;
        var step = PopSpeed * DeltaTime;
        m_vScale = way.Length() <= step ? target : m_vScale + Vector3.Normalize(way) * step;
        if (m_nProgress == 0 && (target - m_vScale).Length() < Near)
            m_nProgress = 1;
        Owner.LocalScale = m_vScale;
    }
}
