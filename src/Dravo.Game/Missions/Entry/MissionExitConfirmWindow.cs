namespace Dravo.Game;

/// <summary>Asks before a talk is abandoned.</summary>
public sealed class MissionExitConfirmWindow : Component
{
    public const string Name = "Panel-MissionExit";

    private EUI_Type m_eType;

    public Label m_Title_Label { get; set; } = null!;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type) => m_eType = type;

    public void Exit_Confirm() => Travel.UnderMask(ToClose);

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(MissionTexts.LeaveTalk);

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
