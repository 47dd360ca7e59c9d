/*
 * Switches the team window between two views: the choice of an element and the six cards of the
 * chosen one. refreshUI is the hub: it shows the choice while the player has no main element and
 * the cards once she has one. Opening the window, a refresh from elsewhere and a successful change
 * all go through it. isEnterChangeElement is shared with the choice handlers: Change_Click sets
 * it, refreshUI clears it, and Close_Click acts on it.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>Her six hero cards, and the choice of their element: free the first time, for gems afterwards.</summary>
public sealed partial class TeamWindow : Component
{
    public const string Name = BundlesNameConfig.TeamWindow;

    /// <summary>The scenery by element: the witch's library while there is none, then snow, lanterns and fireflies.</summary>
    private static readonly int[] Places = [7, 9, 8, 6];

    public BundlePicture Scenery { get; set; } = null!;
    public SceneObject mButtonChange { get; set; } = null!;
    public Label mLabelChangeCost { get; set; } = null!;
    public ElementChoice mSelectUI { get; set; } = null!;
    public SceneObject mInfoUI { get; set; } = null!;
    public SceneObject mBall { get; set; } = null!;
    public List<SceneObject> mListBall { get; } = [];
    public List<SceneObject> mListTitle { get; } = [];
    public List<TeamElement> mListPet { get; } = [];

    /// <summary>Called after a paid change of element.</summary>
    public Action? TriggerChangeElementEvent { get; set; }

    private static HeroHelper Heroes => HeroHelper.InStance;

    public static void Open(Action? onShown = null) =>
        PanelHelper
            .Instance()
            .ShowPanel(
                TeamWindow.Name,
                panel =>
                {
                    panel.Get<TeamWindow>().initData();
                    onShown?.Invoke();
                }
            );

    /// <summary>Brings the cards up to date if the window is open.</summary>
    public static void Refresh() => PanelHelper.Instance().GetPanel(TeamWindow.Name)?.Send(RefreshUIMessage);

    public static readonly Message InitDataMessage = new(nameof(initData));

    [Message]
    public void initData() => refreshUI();

    public static readonly Message RefreshUIMessage = new(nameof(refreshUI));

    [Message]
    public void refreshUI()
    {
        // Any refresh ends a paid change in progress. Change_Click therefore calls initSelectUI
        // directly, since coming through here would drop the flag it has just set.
        isEnterChangeElement = false;
        mLabelChangeCost.Text = $"{GlobalParas.InStance.EleExchangeGemCost}";
        if (Heroes.mainEle == EleHelper.None)
            initSelectUI();
        else
            initInfoUI();
    }

    public void SelectOne(BattleHeroVo data)
    {
        // Every card compares its own hero with this one, so marking the new card also clears the
        // old mark.
        mListPet.ForEach(card => card.setSelect(data.iid));
        PetInfoWindow.Open(data);
    }

    public void Close_Click()
    {
        // Backing out of a paid change returns to the cards; otherwise the button closes the
        // window.
        if (isEnterChangeElement)
            refreshUI();
        else
            Close();
    }

    protected override void OnStart() => TopBar2.Create(Owner.Child("top"), "阵容");

    private static void Close()
    {
        SmallLoading.GetInit().Open(CommonData.ftLoadingDuration, isFull: true);
        PanelHelper.Instance().ClosePanel(TeamWindow.Name);
    }

    private void initSelectUI()
    {
        ShowView(choosing: true);
        Preview(EleHelper.None);
    }

    private void initInfoUI()
    {
        var element = Heroes.mainEle;
        ShowView(choosing: false);
        ShowScenery(element);
        // The lists have no entry for "no element", so element 2 is found at index 1.
        mListBall.ShowOnly(element - 1);
        mListTitle.ShowOnly(element - 1);
        // The list may hold fewer heroes than there are cards: the places left over get null,
        // which hides them.
        var cards = new BattleHeroInfoVo(element).heroList;
        foreach (var (i, card) in mListPet.Index())
            card.SetData(cards.ElementAtOrDefault(i));
    }

    private void ShowView(bool choosing) =>
        (mSelectUI.Owner.Active, mInfoUI.Active, mButtonChange.Active) = (choosing, !choosing, !choosing);

    /// <summary>
    /// Places does have an entry for no element, so the number is used as it is: element 2 loads
    /// place 8. A number outside the table gives 0 instead of throwing.
    /// </summary>
    private void ShowScenery(int element) => Scenery.Load(BundlePicture.Place(Places.ElementAtOrDefault(element)));
}
