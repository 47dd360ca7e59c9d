namespace Dravo.Engine.Animation;

/// <summary>Curves from (0, 0) to (1, 1).</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Draws back a little before it goes.</summary>
    public static float BackIn(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Goes a little too far and settles.</summary>
    public static float BackOut(float t) => 1 - BackIn(1 - t);
}
