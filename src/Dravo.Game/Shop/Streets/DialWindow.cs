namespace Dravo.Game;

/// <summary>The draw dial of a street: six slots and a pointer that runs to the slot of a draw, slowing as it goes.</summary>
public sealed class DialWindow : Component
{
    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    public static readonly Message ShowButtonMessage = new(nameof(ShowButton));

    public const string Name = "Panel-Dial";
    public const int Slots = 6;

    private const int Laps = 12;
    private const float FirstStepDelay = 0.4f;
    private const float FirstInterval = 0.05f;
    private const float Slowing = 0.005f;
    private const float ResultDelay = 0.5f;
    private const int TenDraws = 10;

    public Label m_Title_Label { get; set; } = null!;
    public SceneObject m_Buttons { get; set; } = null!;
    public List<SceneObject> m_PointerList { get; } = [];
    public List<Picture> SlotIcons { get; } = [];
    public int m_nCurIndex { get; private set; }
    public int m_nRollNum { get; private set; }
    public float m_ftLastRollTime { get; private set; } = -3600;
    public float m_ftRollInterval { get; private set; } = 0.1f;
    public int m_nStreetID { get; private set; }
    public List<ItemDesc> m_Material_Cache { get; } = [];

    /// <summary>Steps from a slot to the winning one, a lap and more. A slot outside the dial is taken round it first.</summary>
    public static int StepsTo(int lucky, int from) => (lucky % Slots + Slots) % Slots - from + Laps;

    [Message]
    public void Reset(int street)
    {
        m_nStreetID = street;
        m_Buttons.Active = false;
        var goods = BusinessStreetHelper.InStance.FindBusinessStreet(street)?.nGoods ?? [];
        foreach (var (i, icon) in SlotIcons.Index())
            icon.ShowItem(goods.ElementAtOrDefault(i) is > 0 and var id ? ItemDesc.Material(id) : null);
        ShowPointer();
    }

    [Message]
    public void ShowButton() => m_Buttons.Active = true;

    public void Dial_Start()
    {
        if (BusinessStreetHelper.InStance.FindBusinessStreet(m_nStreetID) is not { } street)
            return;
        if (!Purse.Require(ItemDesc.Power(street.nPower)))
            return;
        BusinessStreetHelper.InStance.OnAskExplorBusinessStreet(m_nStreetID, TakeDraw);
    }

    public void Roll_10()
    {
        if (BusinessStreetHelper.InStance.FindBusinessStreet(m_nStreetID) is not { } street)
            return;
        if (!Purse.Require(ItemDesc.Power(street.nPower * TenDraws)))
            return;
        BusinessStreetHelper.InStance.OnAskExplorBusinessSteetWithTen(
            m_nStreetID,
            Reply.OnSuccess(reply => Rewards.Show(reply.Record<SCRetBStreetTenShopping>().prize))
        );
    }

    public void Close()
    {
        m_Buttons.Active = false;
        Base.GetInit().GetScene(StreetWindow.SceneName)?.Send(Street.GirlGetOutMessage);
    }

    /// <summary>Runs the pointer to a slot without prizes.</summary>
    public void RollStart(int nLuck) => StartRoll(nLuck);

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50492);

    protected override void OnFrame()
    {
        if (m_nRollNum <= 0 || Now <= m_ftLastRollTime + m_ftRollInterval)
            return;
        m_ftLastRollTime = Now;
        m_ftRollInterval += Slowing;
        m_nCurIndex = (m_nCurIndex + 1) % Slots;
        if (--m_nRollNum == 0)
            After(ResultDelay, ShowResult);
        ShowPointer();
    }

    private void TakeDraw(Reply reply)
    {
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        var drawn = reply.Record<SCRetBStreetShopping>();
        m_Material_Cache.Clear();
        m_Material_Cache.AddRange(drawn.prize);
        App.Log.Info($"material street luck is {drawn.lucky}");
        StartRoll(drawn.lucky);
        m_Buttons.Active = false;
        Base.GetInit().GetScene(StreetWindow.SceneName)?.Broadcast(StreetAnim.RollStartMessage);
    }

    private void StartRoll(int lucky) =>
        (m_nRollNum, m_ftLastRollTime, m_ftRollInterval) = (
            StepsTo(lucky, m_nCurIndex),
            Now + FirstStepDelay,
            FirstInterval
        );

    private void ShowResult()
    {
        Rewards.Show(m_Material_Cache);
        m_Material_Cache.Clear();
        m_Buttons.Active = true;
    }

    private void ShowPointer()
    {
        foreach (var (i, pointer) in m_PointerList.Index())
            pointer.Active = i == m_nCurIndex;
    }
}
