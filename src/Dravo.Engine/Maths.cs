namespace Dravo.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike the base library's, this takes crossed bounds: the lower one is tried first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => from + (to - from) * Clamp01(factor);

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }
}
