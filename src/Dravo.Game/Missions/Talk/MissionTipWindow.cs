/*
 * Shows the current briefing as one scrolling text in the dressing room. MissionTip_Open opens the
 * window with its mode, and Reset writes the transcript and fits the scroll range to it.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The whole <see cref="Briefing"/> to read again while dressing, with its key line highlighted.</summary>
public sealed class MissionTipWindow : Component
{
    public const string Name = "Panel-MissionTipWindow";

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Text_Label { get; set; } = null!;
    public Drag_Common Scroller { get; set; } = null!;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        m_Text_Label.Text = Briefing.Current(type) is { } briefing ? Transcript(briefing) : "";
        // Measured after the text is set, since the range depends on its height. A text 1000 high
        // in a clip of 840 can scroll by 160; a shorter one gives a negative number, which becomes
        // 0 and keeps it still.
        var hidden = m_Text_Label.TextSize.Y - Scroller.Owner.Get<Clip>().Height;
        Scroller.SetMaxTop(Math.Max(0, hidden) * Kit.WorldPerUnit);
        Scroller.JumpTo(0);
    }

    public void Close() => Owner.Send(Messages.ScaleEnd);

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(MissionTexts.StoryTipTitle);

    /// <summary>
    /// Lines missing from the table are left out. The key line is recognised by its id, so it is
    /// coloured where it stands in the talk and not repeated at the end.
    /// </summary>
    private static string Transcript(Briefing briefing) =>
        string.Concat(
            from id in briefing.Lines
            let line = DialogTextHelper.InStance.FindDialogText(id)
            where line is not null
            let colour = id == briefing.KeyLine ? "FF6D3B" : "3D2839"
            select $"[3D2839]{GameData.GetActorName(line.nSpeaker)}：[-]\n[{colour}]{line.strText}[-]\n"
        );
}

public sealed class MissionTip_Open : Component
{
    public EUI_Type m_eType { get; set; } = EUI_Type.MissionChange;

    protected override void OnClick() => Windows.Open(MissionTipWindow.Name, m_eType);
}
