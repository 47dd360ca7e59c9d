namespace Dravo.Game.Battle;

/// <summary>
/// Shows a hero's figure as it faces: its front while it turns towards her end of the field, its back while it turns
/// towards the enemy's, and its two steps in turn while it runs. Its pictures are "{figure}-front", "{figure}-back-a"
/// and so on, made from one drawing.
/// </summary>
public sealed class HeroFigure : Component
{
    /// <summary>Each step lasts one hop of the body's walk.</summary>
    private const float StepSeconds = BattleModels.StepPeriod / 2;

    private static readonly string[] Views = ["front", "back"];
    private static readonly string[] Steps = ["", "-a", "-b"];

    private Picture? picture;
    private Animator? body;
    private float running;

    /// <summary>Its pictures by view, each standing and then in its two steps.</summary>
    private string[][] pictures = [];

    /// <summary>The name its pictures start with, the template's <c>img</c>.</summary>
    public string Figure
    {
        get;
        set
        {
            field = value;
            pictures = [.. Views.Select(view => Steps.Select(step => $"{value}-{view}{step}").ToArray())];
        }
    } = "";

    /// <summary>Whether it shows its front, as a figure does that walks towards her.</summary>
    public bool ShowsFront { get; private set; }

    public string Shown => picture?.Sprite ?? "";

    protected override void OnStart()
    {
        (picture, body) = (Owner.Find<Picture>(), Owner.Find<Animator>());
        Show();
    }

    protected override void OnFrame()
    {
        running = body?.State == BattleModels.Run ? running + DeltaTime : 0;
        Show();
    }

    private void Show()
    {
        if (picture is null || pictures.Length == 0)
            return;
        ShowsFront = FacesHerEnd();
        var step = running > 0 ? 1 + (int)(running / StepSeconds) % 2 : 0;
        var name = pictures[ShowsFront ? 0 : 1][step];
        if (picture.Sprite != name)
            picture.Sprite = name;
    }

    /// <summary>Her end is the near one, towards -z; a role turns only about the up axis.</summary>
    private bool FacesHerEnd()
    {
        var role = Owner.Parent ?? Owner;
        return Vector3.Transform(Vector3.UnitZ, role.Rotation).Z < 0;
    }
}
