/*
 * Draws a trail and small bursts where the pointer is held. TouchEffect_Trigger sends the point as
 * a message to the registry's touch effect, where TouchEffectWindow moves its single trail and
 * starts a burst. When a burst's particles have ended, its CheckParticleState sends it back up to
 * the window, which switches it off and stacks it for reuse. TouchEffectLayout supplies the window
 * and both templates.
 */
namespace Dravo.Game.Ui;

/// <summary>Reports the held pointer to the registry's touch effect, whenever it has moved far enough.</summary>
public sealed class TouchEffect_Trigger : Component
{
    /// <summary>In world units.</summary>
    private const float LeastMove = 0.05f;

    private Vector3 m_vLastPos;

    protected override void OnFrame()
    {
        // The frame of the release still counts, so the point where the touch ends can be reported
        // too.
        if (!App.Input.IsPointerDown && !App.Input.PointerReleased)
            return;
        // Puts the origin at the screen's centre and makes half its height one unit. On a screen
        // of 1080 by 1920, the pixel (540, 960) becomes (0, 0) and (1080, 1920) becomes (0.5625,
        // 1).
        var point = new Vector3((App.Input.PointerPosition * 2 - Screen.Size) / Screen.Height, 0);
        // The distance is taken from the last reported point, not from the last frame, so a slow
        // drag adds up until it is reported.
        if (Vector3.Distance(point, m_vLastPos) < LeastMove)
            return;
        m_vLastPos = point;
        Base.pInit?.m_TouchEffect_UI?.Send(TouchEffectWindow.ShowTouchEffectMessage, point);
    }
}

/// <summary>A trail after the finger, and a pooled burst wherever it is reported.</summary>
public sealed class TouchEffectWindow : Component
{
    private const float TrailSeconds = 1;

    /// <summary>
    /// Idle bursts only; one that is playing is not in here until DeleteEffect returns it.
    /// </summary>
    private readonly Stack<SceneObject> EffectList = [];
    private SceneObject? effectLine;
    private float currentTime;

    public Template m_Effect_Line { get; set; } = null!;
    public Template Burst { get; set; } = null!;

    public static readonly Message<Vector3> ShowTouchEffectMessage = new(nameof(ShowTouchEffect));

    [Message]
    public void ShowTouchEffect(Vector3 point)
    {
        // Each report restarts the trail's second, so it lasts while the pointer keeps moving.
        currentTime = Now;
        effectLine ??= m_Effect_Line.Create(Owner);
        effectLine.Position = point;
        effectLine.Active = true;

        // A new burst is created only when none is idle, so there are as many as ever played at
        // once.
        var burst = EffectList.TryPop(out var idle) ? idle : Burst.Create(Owner);
        burst.Position = point;
        burst.Active = true;
    }

    public static readonly Message<SceneObject> DeleteEffectMessage = new(nameof(DeleteEffect));

    [Message]
    public void DeleteEffect(SceneObject burst)
    {
        burst.Active = false;
        EffectList.Push(burst);
    }

    /// <summary>The trail also ends with the touch, or it would streak across the screen to the next click.</summary>
    protected override void OnLateFrame()
    {
        if (Now - currentTime >= TrailSeconds || App.Input.PointerReleased)
            effectLine?.Active = false;
    }
}

/// <summary>Hands its burst back once the last particle has gone.</summary>
public sealed class CheckParticleState : Component
{
    protected override void OnFrame()
    {
        if (!Owner.Get<Particles>().IsPlaying)
            Owner.SendUpwards(TouchEffectWindow.DeleteEffectMessage, Owner);
    }
}

public static class TouchEffectLayout
{
    public static void Build(SceneObject root)
    {
        (root.Layer, root.Channel) = (Layer.TouchEffect, Channel.Effects);
        var window = root.Add<TouchEffectWindow>();
        window.m_Effect_Line = new Template("Trail", BuildTrail);
        window.Burst = new Template("Burst", BuildBurst);
    }

    private static void BuildTrail(SceneObject root) =>
        root.Add<Trail>(trail => (trail.Sprite, trail.Width, trail.Tint) = ("glow", 54, Palette.Blush));

    private static void BuildBurst(SceneObject root)
    {
        var stars = root.Add<Particles>().Tinted(Palette.Gold);
        (stars.Sprite, stars.Burst, stars.Lifetime, stars.Scatter) = ("sparkle", 5, 0.55f, 170);
        // The hearts live 0.5 seconds and the stars 0.55, so both end at nearly the same time.
        // CheckParticleState asks just one Particles component, so a much longer life for the
        // other could be cut off.
        var hearts = root.Add<Particles>();
        (hearts.Sprite, hearts.Burst, hearts.Lifetime, hearts.Scatter) = ("heart", 2, 0.5f, 140);
        hearts.ParticleSize = 30;
        root.Add<CheckParticleState>();
    }
}
