using Dravo.Game.Contests;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Asks before a talk is abandoned.</summary>
public sealed class MissionExitConfirmWindow : Component
{
    public const string Name = "Panel-MissionExit";

    private EUI_Type m_eType;

    public Label m_Title_Label { get; set; } = null!;

    /// <summary>The pop-up's heading, which names what is left: a mission or a theme contest's run.</summary>
    public Label Heading { get; set; } = null!;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    /// <summary>Remembers the talk's mode and asks in its own words: a contest's run ends where a mission only waits.</summary>
    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        var contest = type == EUI_Type.Theme;
        Heading.Text = Texts.Of(contest ? MissionTexts.LeaveContestHeading : MissionTexts.LeaveTalkHeading);
        m_Title_Label.Text = Texts.Of(contest ? MissionTexts.LeaveContest : MissionTexts.LeaveTalk);
    }

    public void Exit_Confirm() => Travel.UnderMask(ToClose);

    private void ToClose()
    {
        if (m_eType is not (EUI_Type.Theme or EUI_Type.MissionChange))
            return;
        Mission.Dismiss();
        Windows.Hide(Name);
        if (m_eType == EUI_Type.MissionChange)
        {
            Travel.ShowHub();
            return;
        }
        Windows.Open(AttireThemeWindow.Name);
        SmallLoading.GetInit().Close(E_CloseType.All);
    }
}
