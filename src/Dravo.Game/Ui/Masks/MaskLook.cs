namespace Dravo.Game.Ui;

/// <summary>Fades a mask's picture in and out. The mask itself blocks and frees the pointer at once.</summary>
public sealed class MaskLook : Component
{
    public const float FadeSeconds = 0.15f;

    private float raisedFor;

    public SceneObject Mask { get; set; } = null!;
    public SceneObject Look { get; set; } = null!;

    /// <summary>Seconds for which the mask stays unseen, so that a quick reply causes no flicker.</summary>
    public float Grace { get; set; }

    protected override void OnLateFrame()
    {
        raisedFor = Mask.Active ? raisedFor + DeltaTime : 0;
        Fade(Maths.MoveTowards(Look.Alpha, raisedFor > Grace ? 1 : 0, DeltaTime / FadeSeconds));
    }

    protected override void OnEnabled()
    {
        raisedFor = 0;
        Fade(0);
    }

    private void Fade(float alpha) => (Look.Alpha, Look.Active) = (alpha, alpha > 0);
}

/// <summary>Shows the next of its texts each time it appears.</summary>
public sealed class RotatingText : Component
{
    private int shown;

    public IReadOnlyList<string> Lines { get; set; } = [];

    protected override void OnEnabled() => Owner.Get<Label>().Text = Lines[shown++ % Lines.Count];
}
