using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Where the wardrobe goes back to when it closes.</summary>
public enum DepotSource
{
    None = -1,
    Hub = 2,
    Dressing = 3,
}

public enum DepotFilter
{
    All,
    Owned,
    NotOwned,
}

/// <summary>The wardrobe: the catalogue of all clothes, a part at a time. It keeps its tab and filter while closed.</summary>
public sealed partial class DepotWindow : Component
{
    public const string Name = BundlesNameConfig.DepotWindow;

    private DepotSource m_nSrc = DepotSource.None;
    private TopBar2 bar = null!;

    /// <summary>The panel, open or closed, once it has been loaded.</summary>
    public static SceneObject? Panel => Windows.Find(Name);

    public EAvtPart m_ePart { get; set; } = EAvtPart.HAIRFRONT;
    public DepotFilter m_nItemType { get; set; }

    public DepotTabs Tabs { get; set; } = null!;
    public DepotShelf Shelf { get; set; } = null!;

    /// <summary>By <see cref="DepotFilter"/>.</summary>
    public List<Toggle> m_ItemType_List { get; } = [];

    /// <summary>Shows the wardrobe on the tab that it was left on.</summary>
    public static void Open(DepotSource source, Action? onShown = null) =>
        PanelHelper
            .Instance()
            .ShowPanel(
                Name,
                panel =>
                {
                    panel.Get<DepotWindow>().SetSource(source, EAvtPart.AVTMAX);
                    onShown?.Invoke();
                }
            );

    /// <param name="part"><see cref="EAvtPart.AVTMAX"/> keeps the tab.</param>
    public void SetSource(DepotSource source, EAvtPart part)
    {
        m_nSrc = source;
        After(0, ResetInvoke);

        void ResetInvoke()
        {
            Reset(part);
            Tabs.BringIntoView(m_ePart, glides: false);
        }
    }

    public static readonly Message<EAvtPart> ResetMessage = new(nameof(Reset));

    /// <inheritdoc cref="SetSource" path="/param"/>
    [Message]
    public void Reset(EAvtPart part)
    {
        if (part != EAvtPart.AVTMAX)
            m_ePart = part;
        Owner.Broadcast(Messages.RefreshNewbie);
        Shelf.Restart(ListClothes());
        Tabs.Show(m_ePart);
        Tabs.BringIntoView(m_ePart, glides: true);
        m_ItemType_List[(int)m_nItemType].IsOn = true;
        ClearSelection();
    }

    public static readonly Message RefreshDataMessage = new(nameof(RefreshData));

    /// <summary>Lists the clothes afresh, staying on the page if it is still there.</summary>
    [Message]
    public void RefreshData()
    {
        Shelf.Refill(ListClothes());
        RefreshCurPartNewItem();
    }

    [Message]
    public void RefreshCurPartNewItem() => Tabs.CountNew(m_ePart);

    public void Filter(DepotFilter filter)
    {
        if (filter == m_nItemType)
            return;
        m_nItemType = filter;
        Reset(EAvtPart.AVTMAX);
    }

    public void Close()
    {
        // The girl on the dressing screen still wears colours that have not been saved.
        if (m_nSrc != DepotSource.Dressing)
            GameData.GetInit().m_AvtColor = GameData.GetInit().m_AvtColor2;
        Guide.NextMagic();
        Travel.UnderMask(Exit);
    }

    protected override void OnStart()
    {
        bar = TopBar2.Create(Owner.Child("top"), Texts.Of(WardrobeTexts.Title));
        Shelf.Pages.Turned += OnPageTurned;
        Discount.Changed += Refresh;
        Reset(EAvtPart.AVTMAX);
    }

    /// <summary>A purchase whose reply was lost must show, or she would make it again.</summary>
    public void OnReconnected() => Refresh();

    private List<AttireTle> ListClothes()
    {
        List<AttireTle> clothes =
        [
            .. AttireTleHelper.InStance.FindAttireTleLt((int)m_ePart).OfType<AttireTle>().Where(PassesFilter),
        ];
        ClothOrder.Sort(clothes);
        if (App.Host.IsEditor)
            clothes.ForEach(CheckRecipe);
        return clothes;
    }

    private bool PassesFilter(AttireTle attire) =>
        m_nItemType == DepotFilter.All
        || AttrireDepotHelper.InStance.Owns(attire.nItemID) == (m_nItemType == DepotFilter.Owned);

    private void OnPageTurned()
    {
        ClearSelection();
        WardrobeGuides.Dismiss();
    }

    private void Exit()
    {
        ClearSelection();
        Windows.Hide(Name);
        if (m_nSrc == DepotSource.Hub)
            Travel.ShowHub();
        else if (m_nSrc == DepotSource.Dressing)
            BackToDressing();
    }

    private static void BackToDressing()
    {
        ChangeClothing.Resume();
        SmallLoading.GetInit().Close(E_CloseType.All);
    }
}
