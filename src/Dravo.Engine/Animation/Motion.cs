namespace Dravo.Engine.Animation;

/// <summary>A short tween. <paramref name="At"/> gets the pose it began from and its progress from 0 to 1.</summary>
public sealed record Motion(float Seconds, Func<Pose, float, Pose> At)
{
    public bool Loops { get; init; }

    /// <summary>Seconds for which the first pose is held.</summary>
    public float Delay { get; init; }

    /// <summary>
    /// How often a slow motion moves on, holding its pose in between; 0 for every frame. What it moves is then drawn
    /// again only as often, and a screen where nothing moves faster is drawn only as often.
    /// </summary>
    public float StepsPerSecond { get; init; }

    /// <summary>This motion, moving on only so many times a second.</summary>
    public Motion Stepped(float stepsPerSecond) => this with { StepsPerSecond = stepsPerSecond };

    /// <summary>What its object is told as the motion passes these points, such as the blow of a swing.</summary>
    public IReadOnlyList<MotionEvent> Events { get; init; } = [];

    public static Motion PopIn { get; } = Between(Pose.Of(scale: 0.7f, alpha: 0), Pose.Rest, 0.25f, Ease.BackOut);
    public static Motion PopOut { get; } = To(Pose.Of(scale: 0.7f, alpha: 0), 0.2f, Ease.BackIn);

    public static Motion FadeIn(float seconds = 0.25f) => From(Pose.Of(alpha: 0), seconds);

    public static Motion FadeOut(float seconds = 0.25f) => To(Pose.Of(alpha: 0), seconds);

    public static Motion Hold(Pose pose) => new(0, (_, _) => pose);

    /// <summary>From wherever the object is to a pose, where it stays.</summary>
    public static Motion To(Pose pose, float seconds, Func<float, float>? ease = null) =>
        new(seconds, (start, t) => Pose.Blend(start, pose, (ease ?? Ease.InOut)(t)));

    /// <summary>From a pose to rest.</summary>
    public static Motion From(Pose pose, float seconds, Func<float, float>? ease = null) =>
        Between(pose, Pose.Rest, seconds, ease);

    public static Motion Between(Pose from, Pose to, float seconds, Func<float, float>? ease = null) =>
        new(seconds, (_, t) => Pose.Blend(from, to, (ease ?? Ease.Out)(t)));

    /// <summary>From rest to a pose and back, for ever: a pulse, a bob or a blink.</summary>
    public static Motion Breathe(Pose peak, float period) =>
        new(period, (_, t) => Pose.Blend(Pose.Rest, peak, (1 - MathF.Cos(t * MathF.Tau)) / 2)) { Loops = true };

    public static Motion Sway(float degrees, float period) =>
        new(period, (_, t) => Pose.Of(angle: degrees * MathF.Sin(t * MathF.Tau))) { Loops = true };

    /// <summary>One clockwise turn a period.</summary>
    public static Motion Spin(float period) => new(period, (_, t) => Pose.Of(angle: -360 * t)) { Loops = true };
}

/// <summary>An animation's event: the message sent to its object when the motion's progress reaches <paramref name="At"/>.</summary>
public sealed record MotionEvent(float At, string Message, object? Argument)
{
    public static MotionEvent Of(float at, Message message) => new(at, message.Name, null);

    public static MotionEvent Of<T>(float at, Message<T> message, T argument) => new(at, message.Name, argument);
}
