namespace Dravo.Engine.Ui;

public delegate void ClickEvent(object? argument);

/// <summary>A hit area that sinks when pressed and, while not <see cref="Component.Enabled"/>, is drawn grey.</summary>
public class UIButton : HitArea
{
    private const float DisabledAlpha = 0.8f;

    private ClickEvent? clickEvent;
    private object? eventObj;
    private bool pressed;

    public event Action? Clicked;

    /// <summary>The built-in sound of a click.</summary>
    public string? Sound { get; set; }

    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Binds the one callback that runs after <see cref="Clicked"/>, in place of the last.</summary>
    public void SetClickEvent(ClickEvent? callback, object? argument = null) =>
        (clickEvent, eventObj) = (callback, argument);

    protected internal override void OnPress(bool pressed) => this.pressed = pressed;

    protected internal override void OnDrag(Vector2 delta) => pressed = false;

    protected internal override void OnClick()
    {
        if (Sound is not null)
            Owner.Run.Audio.Play(Sound);
        Clicked?.Invoke();
        clickEvent?.Invoke(eventObj);
    }

    internal override void Affect(ref Inherited state)
    {
        if (!Enabled)
        {
            (state.Grey, state.Alpha) = (true, state.Alpha * DisabledAlpha);
            state.Rest = state.Rest.Through(Matrix3x2.Identity, DisabledAlpha);
        }
        else if (pressed)
        {
            state.ToScreen = Matrix3x2.CreateScale(PressedScale) * state.ToScreen;
            state.Rest = state.Rest.Through(Matrix3x2.CreateScale(PressedScale), 1);
        }
    }
}
