namespace Dravo.Engine.Physics;

/// <summary>A half line from a point; <see cref="Direction"/> is one unit long.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
