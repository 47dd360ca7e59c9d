namespace Dravo.Game.Ui;

/// <summary>A notice with one button; see <see cref="Windows.Notice"/>.</summary>
public sealed class ConfirmWindow : Component
{
    public const string Name = "Panel-ConfirmWindow";

    public Label m_InfoLabel { get; set; } = null!;

    public static readonly Message<string> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(string text) => m_InfoLabel.Text = text;

    public void Clear()
    {
        m_InfoLabel.Text = "";
        Owner.Send(Messages.ScaleEnd);
    }
}

/// <summary>A close button that acts as soon as it is pressed.</summary>
public sealed class UI_Close : Component
{
    public SceneObject? m_TargetObj { get; set; }

    /// <summary>Plays the target's closing animation instead of hiding it at once.</summary>
    public bool m_bScaleEnd { get; set; } = true;

    protected override void OnPress(bool pressed)
    {
        if (!pressed)
            return;
        if (m_bScaleEnd)
            m_TargetObj?.Send(Messages.ScaleEnd);
        else
            m_TargetObj?.Active = false;
    }
}
