namespace Dravo.Game;

/// <summary>The fifty highest levels of the hero battle, and her own place among them.</summary>
public sealed class BattleRankWindow : Component
{
    public const int MostRows = 50;
    public const string NotRanked = "未上榜";

    public Label mSelfRankLabel { get; set; } = null!;
    public Label mSelfNameLabel { get; set; } = null!;
    public Label mSelfLevelLabel { get; set; } = null!;
    public DragList<Row> Rows { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;

    public static void Open(BattleRinkInfoVo ranking) =>
        PanelHelper.Instance().ShowPanel(BundlesNameConfig.BattleRank, panel => panel.Send(InitDataMessage, ranking));

    public static readonly Message<BattleRinkInfoVo> InitDataMessage = new(nameof(InitData));

    /// <summary>An empty ranking shows no rows at all, and says that it is empty.</summary>
    [Message]
    public void InitData(BattleRinkInfoVo para)
    {
        var player = PlayerHelper.InStance;
        mSelfRankLabel.Text = para.selfRink > 0 ? $"{para.selfRink}" : NotRanked;
        (mSelfNameLabel.Text, mSelfLevelLabel.Text) = (player.mName, $"Lv.{player.level}");
        var entries = para.rinkList.OrderBy(entry => entry.Key).Take(MostRows).ToList();
        Rows.Fill(entries, (row, entry) => row.Show(entry.Key, entry.Value, entry.Key == para.selfRink));
        Rows.ScrollToStart();
        EmptyNote.Active = entries.Count == 0;
    }

    public void Close_Click() => PanelHelper.Instance().ClosePanel(BundlesNameConfig.BattleRank);

    public sealed record Row(Picture Badge, Label Place, Label Name, Label Level, Picture Mine)
    {
        private const int Badges = 3;

        public void Show(int place, BattleUserRinkInfoVo player, bool mine)
        {
            Badge.Owner.Active = place <= Badges;
            if (place <= Badges)
                Badge.Sprite = $"grade-{(place == 1 ? "SSS" : place == 2 ? "SS" : "S")}";
            Place.Owner.Active = place > Badges;
            (Place.Text, Name.Text, Level.Text) = ($"{place}", player.name, $"Lv.{player.level}");
            Mine.Owner.Active = mine;
        }
    }
}
