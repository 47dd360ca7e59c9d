namespace Dravo.Game;

/// <summary>Her shop as the street sees it: the counters, the floor and carpet, and customers who walk by.</summary>
public sealed class AinShop : Component
{
    public const string Name = "AinShop-Scene";

    /// <summary>How many scene units the view is high, from its centre to its top.</summary>
    public const float HalfHeight = 15;

    public const float CounterY = -7.1f;
    public const float CounterZ = 19;
    public const float CounterPitch = 2;
    private const float FirstCounterX = -2;
    private const float EndPieceOffset = 1.35f;
    private const int FromTheLeft = 50;

    private int floorAsked;
    private int carpetAsked;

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
    public SceneObject m_Floor_Point { get; set; } = null!;
    public SceneObject m_Carpet_Point { get; set; } = null!;
    public Picture? m_Floor_Obj { get; private set; }
    public Picture? m_Carpet_Obj { get; private set; }

    public float m_ftLastNpcTime { get; private set; } = -3600;
    public float m_ftNpcInterval { get; set; } = 5;

    /// <summary>Where counter slot i stands, in scene units.</summary>
    public static Vector3 CounterPosition(int slot) => new(FirstCounterX + CounterPitch * slot, CounterY, CounterZ);

    [Message]
    public void Reset()
    {
        m_ftLastNpcTime = Now;
        foreach (var (slot, counter) in m_CounterList.Index())
        {
            counter.LocalPosition = CounterPosition(slot);
            counter.Active = slot < Common.nShopDefaultCounter;
        }
        m_CounterLeft.LocalPosition = CounterPosition(0) - new Vector3(EndPieceOffset, 0, 0);
        m_CounterRight.LocalPosition =
            CounterPosition(Common.nShopDefaultCounter - 1) + new Vector3(EndPieceOffset, 0, 0);
        SetFloor(ShopHelper.InStance.mFloorID);
        SetCarpet(ShopHelper.InStance.mCarpetID);
    }

    /// <summary>Only the latest floor asked for is laid, over whatever lay there.</summary>
    [Message]
    public void SetFloor(int id)
    {
        floorAsked = id;
        Lay(ShopDecorations.FloorPicture(id), m_Floor_Point, () => floorAsked == id, laid => m_Floor_Obj = laid);
    }

    [Message]
    public void SetCarpet(int id)
    {
        carpetAsked = id;
        Lay(ShopDecorations.CarpetPicture(id), m_Carpet_Point, () => carpetAsked == id, laid => m_Carpet_Obj = laid);
    }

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
            nameof(NpcCtrl.Init),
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

    private void Lay(string picture, SceneObject point, Func<bool> stillWanted, Action<Picture> keep)
    {
        DownloadManager
            .GetInit()
            .LoadPicture(
                picture,
                texture =>
                {
                    if (!stillWanted())
                        return;
                    var laid = point.Find<Picture>() ?? point.Add<Picture>();
                    (laid.Texture, laid.Size) = (texture, texture.Size / AinShopSceneLayout.LayoutPerUnit);
                    keep(laid);
                }
            );
    }
}
