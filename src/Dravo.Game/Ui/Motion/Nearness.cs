namespace Dravo.Game.Ui;

/// <summary>When a moving value counts as having arrived.</summary>
internal static class Nearness
{
    private const float Tolerance = 0.01f;

    public static bool IsNear(this float value, float target) => Math.Abs(value - target) < Tolerance;

    public static bool IsNear(this Vector3 value, Vector3 target) => Vector3.Distance(value, target) < Tolerance;
}
