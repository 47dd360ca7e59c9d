/*
 * Fills the battle lobby from FightHelper, HeroHelper and PlayerHelper and answers its buttons.
 * BattleLobbyLayout must have set the labels and filled the lists first; initData then waits a
 * moment and calls init, which writes the match count, the master's stats and the name and lets
 * OnChangeElementCallBack draw tabs and cards. That same method is handed to the team window, so a
 * change of element there can redraw the lobby without a second init.
 */
using System.Globalization;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The hero battle's lobby: matches left today, her master's strength, her element's six heroes, and the start.</summary>
public sealed class Battle1V1Window : Component
{
    public const string Name = BundlesNameConfig.Battle1V1;

    public const string NoneLeft = "今日可匹配次数已用完";
    private const float MaskSeconds = 1.5f;

    public Label mNumTxt { get; set; } = null!;
    public Dictionary<string, Label> Stats { get; } = [];
    public Label mNameTxt { get; set; } = null!;
    public List<BundlePicture> itemList { get; } = [];
    public List<SceneObject> itemListLock { get; } = [];
    public List<SceneObject> itemNameList { get; } = [];
    public BundlePicture Scenery { get; set; } = null!;

    [Message]
    public void initData() => After(0.1f, init);

    /// <summary>
    /// Without a main hero the stat labels keep the text they have, which is empty in a newly built
    /// panel.
    /// </summary>
    public void init()
    {
        var summary = FightHelper.InStance.getFightStartVo();
        mNumTxt.Text = $"{summary.count}/{summary.maxCount}";
        if (summary.mainHero is { } master)
            ShowMaster(master);
        mNameTxt.Text = PlayerHelper.InStance.mName;
        OnChangeElementCallBack();
        Scenery.Load(BundlePicture.Place(ClothRoomBGHelper.InStance.mDefaultBg + 1));
    }

    /// <summary>With no element chosen yet there is no tab, and the six places stay empty.</summary>
    public void OnChangeElementCallBack()
    {
        var group = HeroHelper.InStance.getHeroGroupInfoVo();
        // Tab i stands for element i + 1, so with ele = 3 only the third tab is active; the tabs
        // must be added in the order of the element ids.
        foreach (var (i, tab) in itemNameList.Index())
            tab.Active = group.ele == i + 1;
        var cards = group.totalHeroList.GetValueOrDefault(group.ele)?.heroList ?? [];
        for (var i = 0; i < itemList.Count; i++)
        {
            // With fewer cards than places the rest get null: ShowHero is then called with null,
            // and the pattern below is false, so an empty place shows no lock.
            var card = i < cards.Count ? cards[i] : null;
            itemList[i].ShowHero(card?.icon);
            itemListLock[i].Active = card is { isUnLock: false };
        }
    }

    public void ButtonStart_Click()
    {
        if (FightHelper.InStance.getFightStartVo().count > 0)
            RoomConnect.GetInit()?.StarConnect();
        else
            CueWindow.GetInit().Open(NoneLeft);
    }

    public void ButtonTeam_Click()
    {
        SmallLoading.GetInit().Open(MaskSeconds, isFull: true);
        TeamWindow.Open(() =>
        {
            // The panel is looked up once it is open; if it is not found, no callback is set.
            if (PanelHelper.Instance().GetPanel(TeamWindow.Name)?.Find<TeamWindow>() is { } team)
                team.TriggerChangeElementEvent = OnChangeElementCallBack;
        });
    }

    public void ButtonRank_Click()
    {
        SmallLoading.GetInit().Open(MaskSeconds, isFull: true);
        FightHelper.InStance.OnAskFightLevelRank(BattleRankWindow.Open);
    }

    public void ButtonRecord_Click()
    {
        SmallLoading.GetInit().Open(MaskSeconds, isFull: true);
        FightHelper.InStance.OnAskFightRecords(BattleRecordWindow.Open);
    }

    public void ButtonClose_Click()
    {
        RoomConnect.StopSearching();
        PanelHelper.Instance().ClosePanel(Battle1V1Window.Name);
        Travel.ShowHub();
    }

    private void ShowMaster(Hero master)
    {
        // Each key of MasterStats must already have a label in Stats, or the indexer throws.
        foreach (var (key, value) in MasterStats(master))
            Stats[key].Text = value;
    }

    public static IEnumerable<(string Key, string Value)> MasterStats(Hero hero) =>
        [
            ("lvValue", $"{hero._lv}"),
            ("hpValue", Number(hero._hp)),
            ("attackValue", Number(hero._atk)),
            ("defenseValue", Number(hero._def)),
            ("hitValue", Rate(hero._hit)),
            ("evadeValue", Rate(hero._mis)),
            ("criticalValue", Rate(hero._crl)),
            ("opposeValue", Rate(hero._drl)),
        ];

    /// <summary>
    /// Fifteen digits hide the rounding noise of a double: a rate of 0.07 times 100 is
    /// 7.000000000000001 and comes out as 7.
    /// </summary>
    private static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    private static string Rate(double value) => Number(value * 100) + "%";
}
