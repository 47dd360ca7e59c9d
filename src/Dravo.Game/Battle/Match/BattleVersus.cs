using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The two sides of a found match, side by side, before the battle. Her girl and the opponent's.</summary>
public class BattleVSWindow : Component
{
    public const string Name = BundlesNameConfig.BattleVS;

    public Label m_nameLabel { get; set; } = null!;
    public Label m_levelLabel { get; set; } = null!;
    public bool isStart { get; private set; }
    public BattleMatchVo? _vo { get; private set; }

    protected virtual bool IsOther => false;

    public static readonly Message<BattleMatchVo> InitDataMessage = new(nameof(initData));

    [Message]
    public void initData(BattleMatchVo vo)
    {
        _vo = vo;
        if (isStart)
            resetUI();
    }

    protected override void OnStart()
    {
        isStart = true;
        if (_vo is not null)
            resetUI();
    }

    protected virtual void resetUI()
    {
        var vo = _vo!;
        var (cloth, colour, name, level) = IsOther
            ? (vo.othercloth, vo.othercolor, vo.othername, vo.otherlevel)
            : (vo.selfcloth, vo.selfcolor, vo.selfname, vo.selflevel);
        RivalLook.Dress(Owner, RivalLook.Parse(cloth), colour);
        m_nameLabel.Text = name;
        m_levelLabel.Text = $"{level}";
    }
}

/// <summary>The opponent's side, which starts the battle three seconds after it shows, on the client that owns the room.</summary>
public sealed class BattleVSOther : BattleVSWindow
{
    public new const string Name = BundlesNameConfig.BattleVSOther;

    private const float StartDelay = 3;

    private Action? _ac;

    protected override bool IsOther => true;

    public static readonly Message<Action> InitStartMessage = new(nameof(initStart));

    [Message]
    public void initStart(Action ac) => _ac = ac;

    protected override void resetUI()
    {
        base.resetUI();
        After(StartDelay, _acInvoke);
    }

    private void _acInvoke()
    {
        // Closed panels start nothing: the opponent left before the battle began.
        if (_ac is not null && _vo?.roomowner == true && Owner.ActiveInTree)
            _ac();
    }
}

public static class BattleVersus
{
    public static void Open(BattleMatchVo match, Action start)
    {
        var panels = PanelHelper.Instance();
        panels.ShowPanel(BattleVSWindow.Name, panel => panel.Send(BattleVSWindow.InitDataMessage, match));
        panels.ShowPanel(
            BattleVSOther.Name,
            panel =>
            {
                panel.Send(BattleVSOther.InitStartMessage, start);
                panel.Send(BattleVSWindow.InitDataMessage, match);
            }
        );
    }

    /// <summary>Said when the opponent left before the battle began: the match is not counted.</summary>
    public const string OpponentLeft = "对手离开了，对战没有开始，不计入今日次数。";

    /// <summary>
    /// An opponent who left before the battle began: the panels close, she stays in the lobby and is told why, and the
    /// lobby's count is read again.
    /// </summary>
    public static void CallOff()
    {
        var panels = PanelHelper.Instance();
        panels.ClosePanel(BattleVSWindow.Name);
        panels.ClosePanel(BattleVSOther.Name);
        panels.GetPanel(Battle1V1Window.Name)?.Find<Battle1V1Window>()?.init();
        CueWindow.GetInit().Open(OpponentLeft);
    }
}

/// <summary>Dresses a panel's girl in another player's outfit without touching her own records.</summary>
internal static class RivalLook
{
    /// <summary>Her colours are borrowed only while the outfit is asked for, and her own come back at once.</summary>
    public static void Dress(SceneObject girl, AvtData outfit, string colour)
    {
        var data = GameData.GetInit();
        var own = data.m_AvtColor;
        data.m_AvtColor = Parse(colour);
        girl.Send(Avatar.DeleteAttireMessage);
        girl.Send(ClothingManager.ResetMessage, outfit);
        data.m_AvtColor = own;
    }

    /// <summary>An outfit string that cannot be read dresses her in nothing.</summary>
    public static AvtData Parse(string text)
    {
        try
        {
            return GameData.String_To_AvtData(text);
        }
        catch (FormatException)
        {
            return new AvtData();
        }
    }
}
