using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The top of the battle: both names, the time left, the double-speed mark and the menu.</summary>
public sealed class BattleUIWindow : Component
{
    public Label _fightName1 { get; set; } = null!;
    public Label _fightName2 { get; set; } = null!;
    public Label timeLabel { get; set; } = null!;
    public Label timeLabel2 { get; set; } = null!;
    public SceneObject doubleSpr { get; set; } = null!;

    public static void Open() =>
        PanelHelper.Instance().ShowPanel(BundlesNameConfig.BattleUI, panel => panel.Send(InitDataMessage));

    public static readonly Message InitDataMessage = new(nameof(initData));

    [Message]
    public void initData()
    {
        var match = BattleDataHelper.InStance.battleMatchVo;
        _fightName1.Text = match?.selfname ?? PlayerHelper.InStance.mName;
        _fightName2.Text = match?.othername ?? "";
        RefreshTimeLabel();
    }

    public void OnClickBtn() => PanelHelper.Instance().ShowPanel(BundlesNameConfig.BattleMensUI);

    public void RefreshTimeLabel()
    {
        var doubled = BattleOptionHelper.InStance.GAME_ADDSPEED;
        var text = BattleClock.Current?.TimeText ?? "";
        if (timeLabel.Text != text)
            timeLabel.Text = timeLabel2.Text = text;
        if (doubleSpr.Active != doubled)
            (doubleSpr.Active, timeLabel.Owner.Active, timeLabel2.Owner.Active) = (doubled, !doubled, doubled);
    }

    protected override void OnFrame() => RefreshTimeLabel();
}

/// <summary>The battle goes on under it: continue, or give up and lose.</summary>
public sealed class BattleMenuWindow : Component
{
    public const string BtnContinue = "BtnContinue";
    public const string BtnGiveUp = "BtnGiveUp";

    public void OnClickBtn(string button)
    {
        PanelHelper.Instance().ClosePanel(BundlesNameConfig.BattleMensUI);
        if (button != BtnGiveUp)
            return;
        RoomConnect.Link?.LeaveRoom();
        BattleAdapter.Instance?.GameOver(EBattleRet.Fail, BattleAdapter.Surrender);
    }
}
