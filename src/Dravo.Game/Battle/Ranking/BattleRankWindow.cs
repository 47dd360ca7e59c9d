/*
 * Shows the level ranking as a list beside one dressed girl, and keeps the two in step through
 * curSelectShowOId. Open shows the panel and sends the ranking to InitData, which fills the reward
 * tip, her own line and the rows, then picks the girl to show. Later taps go through
 * OnSelectSomeOneRank or OnClicked_SelfDress: both change the id, dress the girl if the id is new,
 * and then let RefreshElemntsState frame the matching row. The labels, Rows and RewardLines must
 * be set by the layout before InitData runs.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The fifty highest levels of the hero battle and her own place among them, with the girl of the player picked in
/// the list (the first at each opening) and a tip of what the places earn.
/// </summary>
public sealed class BattleRankWindow : Component
{
    public const string Name = BundlesNameConfig.BattleRank;

    public const int MostRows = 50;
    public const int RewardTiers = 4;
    public const string NotRanked = "未上榜";

    public Label mSelfRankLabel { get; set; } = null!;
    public Label mSelfNameLabel { get; set; } = null!;
    public Label mSelfLevelLabel { get; set; } = null!;
    public DragList<Row> Rows { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;
    public SceneObject mRewardTipsObj { get; set; } = null!;
    public List<Label> RewardLines { get; } = [];
    public BattleRinkInfoVo? info { get; private set; }

    /// <summary>Whose girl is shown: a player's account id, or "" for none.</summary>
    public string curSelectShowOId { get; private set; } = "";

    public static void Open(BattleRinkInfoVo ranking) =>
        PanelHelper.Instance().ShowPanel(BattleRankWindow.Name, panel => panel.Send(InitDataMessage, ranking));

    /// <summary>
    /// Carries the name of InitData, the method marked to receive it.
    /// </summary>
    public static readonly Message<BattleRinkInfoVo> InitDataMessage = new(nameof(InitData));

    /// <summary>An empty ranking shows no rows at all, says that it is empty, and shows her own girl.</summary>
    [Message]
    public void InitData(BattleRinkInfoVo para)
    {
        info = para;
        curSelectShowOId = "";
        InitRankReward();
        InitSelfRank(para);
        // Sorted by place because a dictionary promises no order; with 60 entries, places 1 to 50
        // remain.
        var entries = para.rinkList.OrderBy(entry => entry.Key).Take(MostRows).ToList();
        // A selfRink of 0 marks no row as hers, since places start at 1.
        Rows.Fill(entries, (row, entry) => row.Show(entry.Key, entry.Value, entry.Key == para.selfRink));
        Rows.ScrollToStart();
        EmptyNote.Active = entries.Count == 0;
        // Comes after Fill, because it ends by framing the rows just filled; an empty list gives
        // null here.
        SetDefaultShowPlayer(entries.Select(entry => entry.Value).FirstOrDefault());
    }

    public void OnSelectSomeOneRank(BattleUserRinkInfoVo? vo)
    {
        if (vo is null)
            return;
        // A second tap on the same player skips the dressing but still refreshes the frames.
        if (vo.id != curSelectShowOId)
        {
            curSelectShowOId = vo.id;
            ShowDressInfo(vo.roleEx);
        }
        RefreshElemntsState();
    }

    public void OnClicked_SelfDress()
    {
        ShowSelfDress();
        RefreshElemntsState();
    }

    public void OnClicked_RewardTips() => mRewardTipsObj.Active = true;

    public void OnClicked_CloseRewardTips() => mRewardTipsObj.Active = false;

    [Kept(KeptFor.Interface)]
    public void Close_Click()
    {
        curSelectShowOId = "";
        PanelHelper.Instance().ClosePanel(BattleRankWindow.Name);
    }

    public void ShowDressInfo(ClothDressMo look)
    {
        // The eye, mouth and tattoo sent beside the cloth string override those parsed from it.
        var outfit = RivalLook.Parse(look.cloth) with
        {
            nEye_ID = look.avtEye,
            nMouth_ID = look.avtMouth,
            nTattoo_ID = look.avtAdorn,
        };
        RivalLook.Dress(Owner, outfit, look.color);
    }

    /// <summary>Her own girl, in her saved outfit; shown again only when another was shown.</summary>
    public void ShowSelfDress()
    {
        var uid = PlayerHelper.InStance.mUID;
        if (curSelectShowOId == uid)
            return;
        curSelectShowOId = uid;
        var data = GameData.GetInit();
        var own = data.m_Avt2;
        var colour = GameData.AvtData_To_String(data.m_AvtColor2);
        // The room is passed as 0, which ShowDressInfo does not read.
        ShowDressInfo(
            new ClothDressMo(own.nEye_ID, own.nMouth_ID, own.nTattoo_ID, GameData.AvtData_To_String(own), colour, 0)
        );
    }

    public void RefreshElemntsState()
    {
        foreach (var row in Rows.Cells)
            row.RefreshRankElementSelectedState(curSelectShowOId);
    }

    private void InitRankReward()
    {
        foreach (var (k, line) in RewardLines.Index())
        {
            var tier = MaPrizeHelper.InStance.getPrizeInfo(k + 1);
            line.Owner.Active = tier is not null;
            line.Text = tier?.desc ?? "";
        }
    }

    private void InitSelfRank(BattleRinkInfoVo para)
    {
        var player = PlayerHelper.InStance;
        // Place 50 is written as "50", while 0 and 51 both read as not ranked.
        var placed = para.selfRink is > 0 and <= MostRows;
        mSelfRankLabel.Text = placed ? $"{para.selfRink}" : NotRanked;
        (mSelfNameLabel.Text, mSelfLevelLabel.Text) = (player.mName, $"Lv.{player.level}");
    }

    private void SetDefaultShowPlayer(BattleUserRinkInfoVo? first)
    {
        if (first is null)
            ShowSelfDress();
        else
        {
            // Set without comparing, as InitData has just cleared it. If she is first herself, her
            // girl comes from the ranking's data, and ShowSelfDress then finds her id already set
            // and leaves it so.
            curSelectShowOId = first.id;
            ShowDressInfo(first.roleEx);
        }
        RefreshElemntsState();
    }

    /// <summary>One place of the list; tapping it shows that player's girl.</summary>
    public sealed class Row(Picture badge, Label place, Label name, Label level, Picture mine, Picture selected)
    {
        private const int Badges = 3;

        public BattleUserRinkInfoVo? mdata { get; private set; }
        public bool IsSelected => selected.Owner.Active;

        /// <summary>
        /// Sets every mark both ways, because a row can be filled again with another player. The
        /// selected frame is left to RefreshRankElementSelectedState, which must run after this.
        /// </summary>
        public void Show(int rank, BattleUserRinkInfoVo player, bool isMine)
        {
            mdata = player;
            badge.Owner.Active = rank <= Badges;
            // Places 1, 2 and 3 get SSS, SS and S; from 4 on the number replaces the badge.
            if (rank <= Badges)
                badge.Sprite = $"grade-{(rank == 1 ? "SSS" : rank == 2 ? "SS" : "S")}";
            place.Owner.Active = rank > Badges;
            (place.Text, name.Text, level.Text) = ($"{rank}", player.name, $"Lv.{player.level}");
            mine.Owner.Active = isMine;
        }

        /// <summary>
        /// An empty id frames no row, and neither does a row that has not been filled yet.
        /// </summary>
        public void RefreshRankElementSelectedState(string oid) =>
            selected.Owner.Active = mdata?.id == oid && oid != "";
    }
}
