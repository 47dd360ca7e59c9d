namespace Dravo.Game.Ui;

/// <summary>Hides a guide's effect for as long as any of some windows is shown.</summary>
public sealed class HideGuideEffect : Component
{
    public SceneObject guideEffect { get; set; } = null!;
    public List<SceneObject?> Windows { get; } = [];

    protected override void OnFrame() =>
        guideEffect.Active = !Windows.Exists(window => window.Exists() && window.Active);
}

/// <summary>Fades its object's picture out.</summary>
public sealed class Cover_Fade : Component
{
    public float m_ftRate { get; set; } = 0.5f;

    protected override void OnStart() => Owner.Get<Widget>().Tint = Colour.White;

    protected override void OnFrame() => Owner.Get<Widget>().Alpha -= m_ftRate * DeltaTime;
}
