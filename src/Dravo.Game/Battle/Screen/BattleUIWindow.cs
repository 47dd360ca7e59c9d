using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The top of the battle: both names with their castles' life and who is ahead, the time left, the double-speed mark and
/// the menu.
/// </summary>
public sealed class BattleUIWindow : Component
{
    public const string Name = BundlesNameConfig.BattleUI;

    public Castle OwnCastle { get; set; } = null!;
    public Castle EnemyCastle { get; set; } = null!;

    public Label _fightName1 { get; set; } = null!;
    public Label _fightName2 { get; set; } = null!;
    public Label timeLabel { get; set; } = null!;
    public Label timeLabel2 { get; set; } = null!;
    public SceneObject doubleSpr { get; set; } = null!;

    /// <summary>The notice of a side whose connection is away.</summary>
    public SceneObject Away { get; set; } = null!;

    public Label AwayText { get; set; } = null!;

    public static void Open() =>
        PanelHelper.Instance().ShowPanel(BattleUIWindow.Name, panel => panel.Send(InitDataMessage));

    public static readonly Message InitDataMessage = new(nameof(initData));

    [Message]
    public void initData()
    {
        var match = BattleDataHelper.InStance.battleMatchVo;
        _fightName1.Text = match?.selfname ?? PlayerHelper.InStance.mName;
        _fightName2.Text = match?.othername ?? "";
        RefreshTimeLabel();
    }

    public void OnClickBtn() => PanelHelper.Instance().ShowPanel(BattleMenuWindow.Name);

    public void RefreshTimeLabel()
    {
        var doubled = BattleOptionHelper.InStance.GAME_ADDSPEED;
        var text = BattleClock.Current?.TimeText ?? "";
        if (timeLabel.Text != text)
            timeLabel.Text = timeLabel2.Text = text;
        if (doubleSpr.Active != doubled)
            (doubleSpr.Active, timeLabel.Owner.Active, timeLabel2.Owner.Active) = (doubled, !doubled, doubled);
    }

    /// <summary>The side that the time-out would give the match to, as its castle has more life; none on a tie.</summary>
    public static E_Camp? Ahead(Role? own, Role? enemy)
    {
        var (mine, theirs) = (own.Exists() ? own.CurHP : -1, enemy.Exists() ? enemy.CurHP : -1);
        return mine > theirs ? E_Camp.Blue
            : theirs > mine ? E_Camp.Red
            : null;
    }

    protected override void OnFrame()
    {
        RefreshTimeLabel();
        RefreshCastles();
        RefreshAway();
    }

    private void RefreshAway()
    {
        var text = BattleOptionHelper.InStance.GAME_OVER ? "" : BattleNet.Current?.AwayText ?? "";
        if (AwayText.Text != text)
            AwayText.Text = text;
        if (Away.Active != (text != ""))
            Away.Active = text != "";
    }

    private void RefreshCastles()
    {
        var (own, enemy) = (BattleDataHelper.InStance.blueHero, BattleDataHelper.InStance.redHero);
        var ahead = Ahead(own, enemy);
        OwnCastle.Show(own, ahead == E_Camp.Blue);
        EnemyCastle.Show(enemy, ahead == E_Camp.Red);
    }

    /// <summary>A castle's life under its side's name; empty until the castle stands on the field.</summary>
    public sealed record Castle(Picture Fill, Label Life, SceneObject Medal)
    {
        public void Show(Role? master, bool ahead)
        {
            var (fill, life) = master.Exists()
                ? ((float)master.CurHP / Math.Max(1, master.MaxHP), $"{master.CurHP}")
                : (0, "");
            if (Fill.FillAmount != fill)
                Fill.FillAmount = fill;
            if (Life.Text != life)
                Life.Text = life;
            if (Medal.Active != ahead)
                Medal.Active = ahead;
        }
    }
}

/// <summary>The battle goes on under it: continue, or give up and lose.</summary>
public sealed class BattleMenuWindow : Component
{
    public const string Name = BundlesNameConfig.BattleMensUI;

    public const string BtnContinue = "BtnContinue";
    public const string BtnGiveUp = "BtnGiveUp";

    public void OnClickBtn(string button)
    {
        PanelHelper.Instance().ClosePanel(BattleMenuWindow.Name);
        if (button != BtnGiveUp)
            return;
        BattleAdapter.Instance?.GameOver(EBattleRet.Fail, BattleAdapter.Surrender);
    }
}
