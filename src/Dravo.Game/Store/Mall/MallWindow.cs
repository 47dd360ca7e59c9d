/*
 * Runs the mall window, whose shop page and pay page take turns on screen. The field m_eType holds
 * the current tab and decides both the goods listed and the toggle lit, so a change of tab goes
 * through Reset, which sets it and then redraws from the store's content. MallWindow_Open leaves
 * the hub for the shop page, and MallWindow_Switch passes its own tab to the window above it.
 * Other code reaches an open window by name, through the message fields.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>The mall: a shop page with three tabs, and the pay page. Every visit builds it afresh.</summary>
public sealed class MallWindow : Component
{
    public const string Name = "Panel-MallWindow";

    private const int MostGoods = 50;
    private const string StatisticsScene = "Shangcheng";

    private EUI_Type m_eType = EUI_Type.Mall_Buy;
    private bool _isTimeLimitShop;

    public Label m_Title_Label { get; set; } = null!;
    public SceneObject ShopObj { get; set; } = null!;
    public PayGemWindow PayObj { get; set; } = null!;
    public Dictionary<EUI_Type, Toggle> m_SelectOn { get; } = [];
    public DragList<MallWindow_Element> m_ElementList { get; set; } = null!;

    /// <summary>
    /// The store counter behind the current tab. A tab outside these three gives null, which
    /// matches no goods that have a counter, so the list comes out empty.
    /// </summary>
    private ELadiesStoreLabel? Counter =>
        m_eType switch
        {
            EUI_Type.Mall_Buy => ELadiesStoreLabel.ESTORE_LABEL_COMMODITY,
            EUI_Type.Mall_Exchange => ELadiesStoreLabel.ESTORE_LABEL_EXCHANGE,
            EUI_Type.Mall_Present => ELadiesStoreLabel.ESTORE_LABEL_GIFT,
            _ => null,
        };

    public static void OpenShopPage() => Windows.Open(Name, EUI_Type.Mall_Buy);

    public static void OpenPayPage()
    {
        // The message is addressed by window name, so the window is opened before it is told to
        // turn to the pay page.
        OpenShopPage();
        Windows.Tell(Name, PayEventMessage);
    }

    public bool Shows(EUI_Type tab) => m_eType == tab;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        // BackEvent may have scheduled ToWorldMap a moment ago; left running, it would delete the
        // window that is being reset.
        Cancel(ToWorldMap);
        m_eType = type;
        m_ElementList.ScrollToStart();
        StoreHelper.InStance.WithContent(() =>
        {
            // The content may arrive after the window was closed, when its labels and list must no
            // longer be touched.
            if (IsDestroyed)
                return;
            RefreshElement();
            RefreshPayObj();
        });
    }

    public static readonly Message PayEventMessage = new(nameof(PayEvent));

    [Message]
    public void PayEvent() => ShowPage(pay: true);

    public static readonly Message RefreshPayObjMessage = new(nameof(RefreshPayObj));

    [Message]
    public void RefreshPayObj() => PayObj.Refresh();

    public static readonly Message<bool> IsTimeLimitShopMessage = new(nameof(isTimeLimitShop));

    /// <summary>Makes the pay page's back button lead to the time-limited shop.</summary>
    [Message]
    public void isTimeLimitShop(bool value) => _isTimeLimitShop = value;

    /// <summary>
    /// From the shop page, back leads to the hub. From the pay page it leads to the time-limited
    /// shop if that flag is set, and otherwise to the shop page.
    /// </summary>
    public void BackEvent()
    {
        if (ShopObj.Active)
        {
            Travel.UnderMask(ToWorldMap);
        }
        else if (_isTimeLimitShop)
        {
            // The flag serves for one step back. The mall stays up for the loading delay while the
            // other shop opens, and only then gives way to the hub.
            _isTimeLimitShop = false;
            After(CommonData.ftLoadingDelay, ToWorldMap);
            TimeLimitShopWindow.Open();
        }
        else
        {
            ShowPage(pay: false);
            RefreshElement();
        }
    }

    protected override void OnStart()
    {
        m_Title_Label.Text = Texts.Of(StoreTexts.MallTitle);
        RefreshElement();
    }

    protected override void OnEnabled() => StatAgent.EntryScene(StatisticsScene);

    protected override void OnDisabled() => StatAgent.QuitScene(StatisticsScene);

    private static void ToWorldMap()
    {
        Windows.Delete(Name);
        Travel.ShowHub();
    }

    /// <summary>
    /// Sets both pages in one step so that exactly one is active; BackEvent relies on this when it
    /// reads ShopObj alone.
    /// </summary>
    private void ShowPage(bool pay) => (ShopObj.Active, PayObj.Owner.Active) = (!pay, pay);

    /// <summary>
    /// Sorting comes before the cut, so goods for real money survive it. The sort is stable and
    /// keeps the store's order within both groups: of 60 goods with 5 for real money, the list
    /// shows those 5 and then the first 45 others.
    /// </summary>
    private void RefreshElement()
    {
        var goods = StoreHelper.InStance.mStoreItems.Where(goods => goods.Counter == Counter);
        m_ElementList.Fill(
            goods.OrderByDescending(goods => goods.CostsRealMoney).Take(MostGoods),
            (cell, goods) => cell.SetData(goods)
        );
        RefreshSelectOn();
    }

    private void RefreshSelectOn()
    {
        foreach (var (type, tab) in m_SelectOn)
            tab.IsOn = type == m_eType;
    }
}

public sealed class MallWindow_Open : Component
{
    protected override void OnClick() => Travel.LeaveHub(MallWindow.OpenShopPage);
}

public sealed class MallWindow_Switch : Component
{
    public EUI_Type m_eType { get; set; } = EUI_Type.Mall_Buy;

    protected override void OnClick()
    {
        // A tap on the tab already shown is ignored, so the list is not reloaded or scrolled back
        // to its start.
        if (Owner.FindAbove<MallWindow>() is { } mall && !mall.Shows(m_eType))
            mall.Reset(m_eType);
    }
}
