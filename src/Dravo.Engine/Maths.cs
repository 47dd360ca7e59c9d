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

    /// <summary>The turn whose z axis points along <paramref name="forward"/> and whose y axis leans toward <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-12f)
            x = Vector3.Cross(Math.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, z);
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Degrees about x, y and z that make up a turn, in the order in which angles are applied: z, x, y.</summary>
    public static Vector3 ToAngles(Quaternion turn)
    {
        var (x, y, z, w) = (turn.X, turn.Y, turn.Z, turn.W);
        var pitch = MathF.Asin(Math.Clamp(2 * (w * x - y * z), -1, 1));
        var yaw = MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y));
        var roll = MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z));
        return new Vector3(pitch, yaw, roll) * (180 / MathF.PI);
    }
}
