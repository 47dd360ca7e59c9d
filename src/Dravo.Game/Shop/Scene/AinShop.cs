namespace Dravo.Game;

/// <summary>Her shop as the street sees it: the counters, the floor and carpet, and customers who walk by.</summary>
public sealed class AinShop : Component
{
    public static readonly Message<int> SetCarpetMessage = new(nameof(SetCarpet));

    public static readonly Message<int> SetFloorMessage = new(nameof(SetFloor));

    public const string Name = "AinShop-Scene";

    /// <summary>How many scene units the view is high, from its centre to its top.</summary>
    public const float HalfHeight = 15;

    public const float CounterY = -7.1f;
    public const float CounterZ = 19;
    public const float CounterPitch = 2;
    private const float FirstCounterX = -2;
    private const int FromTheLeft = 50;

    public List<SceneObject> m_NpcPrefab { get; } = [];
    public SceneObject m_Entry_0 { get; set; } = null!;
    public SceneObject m_Entry_1 { get; set; } = null!;
    public SceneObject m_In_0 { get; set; } = null!;
    public SceneObject m_In_1 { get; set; } = null!;
    public SceneObject m_Out_0 { get; set; } = null!;
    public SceneObject m_Out_1 { get; set; } = null!;
    public List<SceneObject> m_CounterList { get; } = [];
    public SceneObject m_CounterLeft { get; set; } = null!;
    public SceneObject m_CounterRight { get; set; } = null!;
    public ShopDecor Decor { get; set; } = null!;
    public Picture? m_Floor_Obj => Decor.Floor;
    public Picture? m_Carpet_Obj => Decor.Carpet;

    public float m_ftLastNpcTime { get; private set; } = -3600;
    public float m_ftNpcInterval { get; set; } = 5;

    /// <summary>Where counter slot i stands, in scene units.</summary>
    public static Vector3 CounterPosition(int slot) => new(FirstCounterX + CounterPitch * slot, CounterY, CounterZ);

    [Message]
    public void Reset()
    {
        m_ftLastNpcTime = Now;
        ShopDecor.LayCounters(
            m_CounterList,
            m_CounterLeft,
            m_CounterRight,
            Common.nShopDefaultCounter,
            CounterPosition
        );
        SetFloor(ShopHelper.InStance.mFloorID);
        SetCarpet(ShopHelper.InStance.mCarpetID);
    }

    [Message]
    public void SetFloor(int id) => Decor.SetFloor(id);

    [Message]
    public void SetCarpet(int id) => Decor.SetCarpet(id);

    /// <summary>A point by a counter that holds a cloth, at the depth of the way in; false when none holds one.</summary>
    public bool GetItemPosList(out Vector3 point)
    {
        var filled = Enumerable
            .Range(0, ShopHelper.OfflineCounters)
            .Where(slot => ShopHelper.InStance.mOffLineSaleItemID[slot] > 0)
            .ToList();
        point = default;
        if (filled.Count == 0)
            return false;
        var counter = m_CounterList[App.Random.Pick(filled)].LocalPosition;
        point = counter with { Y = m_In_1.LocalPosition.Y };
        return true;
    }

    protected override void OnFrame()
    {
        if (Now <= m_ftLastNpcTime + m_ftNpcInterval)
            return;
        m_ftLastNpcTime = Now;
        var fromLeft = App.Random.Range(0, 100) < FromTheLeft;
        var (start, end) = fromLeft ? (m_Entry_0, m_Entry_1) : (m_Entry_1, m_Entry_0);
        var customer = App.Random.Pick(m_NpcPrefab).Copy(Owner);
        customer.LocalPosition = start.LocalPosition;
        customer.Active = true;
        customer.Send(
            NpcCtrl.InitMessage,
            new NpcInitInfo(
                fromLeft ? NpcMoveDir.nRight : NpcMoveDir.nLeft,
                start.LocalPosition,
                end.LocalPosition,
                m_In_0.LocalPosition,
                m_In_1.LocalPosition,
                m_Out_0.LocalPosition,
                m_Out_1.LocalPosition
            )
        );
    }

    protected override void OnEnabled() => StatAgent.EntryScene("Dianpu");

    protected override void OnDisabled() => StatAgent.QuitScene("Dianpu");
}
