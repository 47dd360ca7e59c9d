/*
 * Covers the screen with a flash or fade chosen by number. A Reset message creates a copy of that
 * entry in Flashes, which destroys itself after its lifetime, and restarts the window's clock;
 * OnFrame switches the window off once the clock runs out. WhiteCoverLayout fills the list, and
 * the order there decides which id plays what.
 */
namespace Dravo.Game.Ui;

/// <summary>Plays a white flash or fade over everything.</summary>
public sealed class WhiteCoverWindow : Component
{
    public const string Name = "Panel-WhiteCover";

    /// <summary>
    /// Longer than the longest lifetime in the list, 4 seconds, so a copy is gone before the window
    /// switches off.
    /// </summary>
    private const float StaysFor = 5;

    private float m_ftStartTime;

    /// <summary>By id: the camera's flash, the magic flash, a fade in, a fade out, and a fade in and out.</summary>
    public List<(Template Look, float Lifetime)> Flashes { get; } = [];

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int nID)
    {
        m_ftStartTime = Now;
        // An id outside the list, negative ones included, yields a default pair whose look is
        // null; the pattern then fails and nothing is created.
        if (Flashes.ElementAtOrDefault(nID) is ({ } look, var lifetime))
            look.Create(Owner).Destroy(lifetime);
    }

    protected override void OnFrame()
    {
        if (Now > m_ftStartTime + StaysFor)
            Owner.Active = false;
    }
}

public static class WhiteCoverLayout
{
    private static Pose Clear => Pose.Of(alpha: 0);

    [Layout(WhiteCoverWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Mask;
        // Inserting an entry anywhere but at the end shifts the ids after it. Each lifetime must
        // cover its motion, as the 4 seconds of the last one do, or the copy vanishes midway.
        root.Add<WhiteCoverWindow>()
            .Flashes.AddRange(
                (White("m_Camera_Flash", Motion.Between(Pose.Rest, Clear, 0.5f)), 3),
                (new Template("m_Magic_Flash", BuildMagicFlash), 3),
                (White("m_FadeIn", Motion.Between(Pose.Rest, Clear, 2, Ease.InOut)), 3),
                (White("m_FadeOut", Motion.From(Clear, 2, Ease.InOut)), 3),
                (White("m_FadeInAndOut", Swell(4)), 4)
            );
    }

    private static Template White(string name, Motion motion) => new(name, root => AddSheet(root, motion));

    /// <summary>
    /// Half a sine wave: alpha is 0 at the start, 1 halfway and 0 at the end, so a swell of 4
    /// seconds peaks after 2.
    /// </summary>
    private static Motion Swell(float seconds) => new(seconds, (_, t) => Pose.Of(alpha: MathF.Sin(t * MathF.PI)));

    private static void AddSheet(SceneObject root, Motion motion) =>
        root.AddChild("Sheet").Add<Shade>(sheet => sheet.Size = Kit.FullScreen).Playing(motion);

    private static void BuildMagicFlash(SceneObject root)
    {
        // The sheet has faded after 0.7 seconds, while the stars live 1.4 and so outlast it.
        AddSheet(root, Swell(0.7f));
        var stars = root.AddBurst("sparkle", 0, 0, reach: 620, count: 48).Tinted(Palette.Gold);
        (stars.Lifetime, stars.ParticleSize) = (1.4f, 110);
    }
}
