using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>Her shop as the street sees it: the counters, the floor and carpet, and customers who walk by.</summary>
public sealed class AinShop : Component
{
    public static readonly Message<int> SetCarpetMessage = new(nameof(SetCarpet));

    public static readonly Message<int> SetFloorMessage = new(nameof(SetFloor));

    public static readonly Message<MoneyDrop> DropMoneyMessage = new(nameof(DropMoney));

    public const string Name = "AinShop-Scene";

    /// <summary>How many scene units the view is high, from its centre to its top.</summary>
    public const float HalfHeight = 15;

    public const float CounterY = -7.1f;
    public const float CounterZ = 19;
    public const float CounterPitch = 2;
    private const float FirstCounterX = -2;
    private const int FromTheLeft = 50;

    private const int GoldPerCoin = 500;
    private const int LeastCoins = 4;
    private const int MostCoins = 30;
    private const float MoneyInterval = 0.06f;
    private const float CoinQueueSeconds = 0.05f;

    /// <summary>Coins fly in front of everything that stands on the shop's floor.</summary>
    private const float CoinZ = CounterZ - 1;

    private const float CounterTop = 0.8f;
    private const float ThrowWidth = 3;
    private const float LeastThrow = 8;
    private const float MostThrow = 12;

    /// <summary>The band of floor between the counters and the door where coins come to lie.</summary>
    private const float NearestFloor = -10.4f;

    private const float FarthestFloor = -8.4f;

    /// <summary>The sale button on the shop's sign, into which the coins fly.</summary>
    private static readonly Vector3 Purse = new(0, AinShopLayout.SaleButtonY / AinShopSceneLayout.LayoutPerUnit, CoinZ);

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
    public SceneObject m_Floor_Point => Decor.FloorPoint;
    public SceneObject m_Carpet_Point => Decor.CarpetPoint;
    public Picture? m_Floor_Obj => Decor.Floor;
    public Picture? m_Carpet_Obj => Decor.Carpet;

    public float m_ftLastNpcTime { get; private set; } = -3600;
    public float m_ftNpcInterval { get; set; } = 5;

    /// <summary>The coins' looks, one of which each coin of the takings takes.</summary>
    public SceneObject m_Money_Prefab_0 { get; set; } = null!;
    public SceneObject m_Money_Prefab_1 { get; set; } = null!;
    public SceneObject m_Money_Prefab_2 { get; set; } = null!;
    public SceneObject m_Money_Prefab_3 { get; set; } = null!;

    /// <summary>How many coins each counter has still to let fall.</summary>
    public int[] m_MoneyNum { get; } = new int[ShopHelper.OfflineCounters];

    public float m_ftLastMoneyTime { get; private set; } = -3600;

    /// <summary>How many coins of this drop have been thrown, who leave the floor in that order.</summary>
    private int thrown;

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

    /// <summary>
    /// Lets the takings fall from the counters that sold, a coin for every so much gold, between a few for each counter
    /// and a handful in all.
    /// </summary>
    [Message]
    public void DropMoney(MoneyDrop drop)
    {
        var counters = drop.Counters.Where(slot => m_CounterList[slot].Active).ToList();
        if (counters.Count == 0)
            return;
        var coins = Math.Clamp(drop.Gold / GoldPerCoin, LeastCoins * counters.Count, MostCoins);
        if (!m_MoneyNum.Any(left => left > 0))
            thrown = 0;
        foreach (var (i, slot) in counters.Index())
            m_MoneyNum[slot] += coins / counters.Count + (i < coins % counters.Count ? 1 : 0);
    }

    /// <summary>A point by a counter that holds a cloth, at the depth of the way in; false when none holds one.</summary>
    public bool GetItemPosList(out Vector3 point)
    {
        var filled = ShopHelper.InStance.FilledCounters();
        point = default;
        if (filled.Count == 0)
            return false;
        var counter = m_CounterList[App.Random.Pick(filled)].LocalPosition;
        point = counter with { Y = m_In_1.LocalPosition.Y };
        return true;
    }

    protected override void OnFrame()
    {
        DropCoins();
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

    /// <summary>
    /// Every counter with coins left lets one fall, a moment after the last ones; none falls while the pop-up that
    /// tells the gold covers the shop, so that she sees them all.
    /// </summary>
    private void DropCoins()
    {
        if (Now < m_ftLastMoneyTime + MoneyInterval || !m_MoneyNum.Any(left => left > 0))
            return;
        if (Windows.IsShown(GetItemWindow.WindowName))
            return;
        m_ftLastMoneyTime = Now;
        for (var slot = 0; slot < m_MoneyNum.Length; slot++)
        {
            if (m_MoneyNum[slot] == 0)
                continue;
            m_MoneyNum[slot]--;
            ThrowCoin(m_CounterList[slot].LocalPosition);
        }
    }

    private void ThrowCoin(Vector3 counter)
    {
        var random = App.Random;
        var template = random.Pick<SceneObject>([
            m_Money_Prefab_0,
            m_Money_Prefab_1,
            m_Money_Prefab_2,
            m_Money_Prefab_3,
        ]);
        var coin = template.Copy(Owner);
        coin.LocalPosition = new Vector3(counter.X, counter.Y + CounterTop, CoinZ);
        coin.Active = true;
        coin.Get<CoinMove>()
            .Launch(
                new Vector3(random.Range(-ThrowWidth, ThrowWidth), random.Range(LeastThrow, MostThrow), 0),
                random.Range(NearestFloor, FarthestFloor),
                Purse,
                thrown++ * CoinQueueSeconds
            );
    }

    protected override void OnEnabled() => StatAgent.EntryScene("Dianpu");

    protected override void OnDisabled() => StatAgent.QuitScene("Dianpu");
}

/// <summary>The gold that a claim paid, and the counters that had sold it.</summary>
public sealed record MoneyDrop(int Gold, IReadOnlyList<int> Counters);
