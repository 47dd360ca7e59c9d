using Dravo.Game.Net;

namespace Dravo.Game.Ui;

/// <summary>The face of the shared message box.</summary>
public sealed class CueInfo : Component
{
    private const string ConfirmTag = "OK";
    private const string CancelTag = "Cancel";

    private Cue? shown;

    public event Action? Closed;

    public UIButton okBtn { get; set; } = null!;
    public UIButton okBtnMid { get; set; } = null!;
    public UIButton cancelBtn { get; set; } = null!;
    public UIButton groundBtn { get; set; } = null!;
    public Label BtnStr1 { get; set; } = null!;
    public Label BtnStr2 { get; set; } = null!;
    public Label cueStr { get; set; } = null!;

    /// <summary>The text inside <see cref="magicUI"/>, the decorated view.</summary>
    public Label cueStr1 { get; set; } = null!;

    public SceneObject magicUI { get; set; } = null!;

    /// <summary>Says that a tap closes a box that has no buttons.</summary>
    public SceneObject TapHint { get; set; } = null!;

    /// <summary>The request whose failure the box reports, if any.</summary>
    public NetPacket? curNetPacket => shown?.Packet;

    public void Show(Cue cue)
    {
        // A caller may raise the same message every frame, and the box would then never finish popping up.
        if (cue.Text != shown?.Text)
            Owner.Active = false;
        Owner.Active = true;
        shown = cue;
        ShowButtons(cue.Type);
        cueStr.Text = cueStr1.Text = cue.Text;
        cueStr.Owner.Active = !cue.IsDecorated;
        magicUI.Active = cue.IsDecorated;
        if (cue.ConfirmCaption.Length > 0)
            BtnStr1.Text = cue.ConfirmCaption;
        if (cue.CancelCaption.Length > 0)
            BtnStr2.Text = cue.CancelCaption;
    }

    /// <summary>Hides the box before the callback runs, because the callback may open the next one.</summary>
    public void ButtonEvent(object? tag)
    {
        Owner.Active = false;
        Closed?.Invoke();
        (tag is ConfirmTag ? shown?.OnConfirm : shown?.OnCancel)?.Invoke();
    }

    protected override void OnCreated()
    {
        okBtn.SetClickEvent(ButtonEvent, ConfirmTag);
        okBtnMid.SetClickEvent(ButtonEvent, ConfirmTag);
        cancelBtn.SetClickEvent(ButtonEvent, CancelTag);
    }

    private void ShowButtons(E_CueType type)
    {
        if (!Enum.IsDefined(type))
            return;
        okBtn.Owner.Active = cancelBtn.Owner.Active = type == E_CueType.TwoButton;
        okBtnMid.Owner.Active = type == E_CueType.OneButton;
        TapHint.Active = type == E_CueType.NoneButton;

        // The background is unbound rather than disabled: it must go on swallowing clicks.
        groundBtn.SetClickEvent(TapHint.Active ? ButtonEvent : null, ConfirmTag);
    }
}
