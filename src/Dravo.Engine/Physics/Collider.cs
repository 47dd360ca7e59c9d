namespace Dravo.Engine.Physics;

/// <summary>
/// A shape that the <see cref="CollisionWorld"/>'s queries find while it runs. It never moves anything: there are no forces,
/// no contacts and no pushing apart.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The one layer a query looks in; "" is the default. A change counts at the next query.</summary>
    public string CollisionLayer { get; set; } = "";

    /// <summary>The middle of the shape, in its object's own units.</summary>
    public Vector3 Centre { get; set; }

    public Vector3 WorldCentre => Owner.ToWorld(Centre);

    /// <summary>How far a point of the world is from the shape; 0 inside it.</summary>
    public abstract float DistanceTo(Vector3 point);

    /// <summary>How far along a ray the shape is first met, or null when the ray misses it.</summary>
    public abstract float? Meet(Ray ray);

    protected internal override void OnEnabled() => Owner.Run.Physics.Add(this);

    protected internal override void OnDisabled() => Owner.Run.Physics.Remove(this);
}

/// <summary>A ball, its radius grown by the largest of its object's world scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Owner.WorldScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override float DistanceTo(Vector3 point) => MathF.Max(0, Vector3.Distance(point, WorldCentre) - WorldRadius);

    public override float? Meet(Ray ray)
    {
        var (toCentre, radius) = (WorldCentre - ray.Origin, WorldRadius);
        var along = Vector3.Dot(toCentre, ray.Direction);
        var missBy = toCentre.LengthSquared() - along * along;
        if (missBy > radius * radius)
            return null;
        var inside = MathF.Sqrt(radius * radius - missBy);
        var (enter, leave) = (along - inside, along + inside);
        return leave < 0 ? null : MathF.Max(0, enter);
    }
}

/// <summary>A box along the world's axes, sized in its object's units; the object's turn does not tilt it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 HalfExtents => Vector3.Abs(Size * Owner.WorldScale) / 2;

    public override float DistanceTo(Vector3 point)
    {
        var outside = Vector3.Max(Vector3.Abs(point - WorldCentre) - HalfExtents, Vector3.Zero);
        return outside.Length();
    }

    public override float? Meet(Ray ray) => Shapes.MeetBox(ray, WorldCentre, HalfExtents);
}
