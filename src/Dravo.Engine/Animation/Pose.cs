namespace Dravo.Engine.Animation;

/// <summary>A displacement from where an object stands: in its parent's units, a factor, degrees and an opacity.</summary>
public readonly record struct Pose(Vector2 Offset, float Scale, float Angle, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, 1, 0, 1);

    public static Pose Of(float x = 0, float y = 0, float scale = 1, float angle = 0, float alpha = 1) =>
        new(new Vector2(x, y), scale, angle, alpha);

    /// <summary>The factor is not clamped, so that an easing can overshoot.</summary>
    public static Pose Blend(Pose from, Pose to, float factor) =>
        new(
            Vector2.Lerp(from.Offset, to.Offset, factor),
            float.Lerp(from.Scale, to.Scale, factor),
            float.Lerp(from.Angle, to.Angle, factor),
            Maths.Lerp(from.Alpha, to.Alpha, factor)
        );
}
