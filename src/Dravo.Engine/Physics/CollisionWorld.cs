namespace Dravo.Engine.Physics;

/// <summary>A hit of a ray: the collider met first, where and how far along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// The running colliders of a run and the questions asked of them. Each question looks in one layer, and answers in
/// the order in which the colliders were made, so that ties always fall the same way.
/// </summary>
public sealed class CollisionWorld
{
    private readonly List<Collider> running = [];

    /// <summary>The colliders in a layer that a ball touches or holds.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius, string layer) =>
        Within(layer, collider => collider.DistanceTo(centre) <= radius);

    /// <summary>The colliders in a layer that a box along the world's axes, given by its half extents, touches.</summary>
    public List<Collider> OverlapBox(Vector3 centre, Vector3 halfExtents, string layer) =>
        Within(layer, collider => BoxTouches(collider, centre, Vector3.Abs(halfExtents)));

    /// <summary>The colliders in a layer within <paramref name="radius"/> of the segment between two points.</summary>
    public List<Collider> OverlapCapsule(Vector3 start, Vector3 end, float radius, string layer) =>
        Within(layer, collider => Shapes.SegmentDistance(collider, start, end) <= radius);

    /// <summary>The nearest collider of a layer along a ray, no farther than <paramref name="reach"/>.</summary>
    public RayHit? Raycast(Ray ray, float reach, string layer)
    {
        RayHit? nearest = null;
        foreach (var collider in running)
        {
            if (collider.CollisionLayer != layer || collider.Meet(ray) is not { } distance || distance > reach)
                continue;
            if (nearest is null || distance < nearest.Value.Distance)
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    internal void Add(Collider collider)
    {
        var index = running.BinarySearch(collider, BySerial.Instance);
        if (index < 0)
            running.Insert(~index, collider);
    }

    internal void Remove(Collider collider) => running.Remove(collider);

    private static bool BoxTouches(Collider collider, Vector3 centre, Vector3 half)
    {
        if (collider is BoxCollider box)
        {
            var gap = Vector3.Abs(box.WorldCentre - centre) - box.HalfExtents - half;
            return gap is { X: <= 0, Y: <= 0, Z: <= 0 };
        }
        var sphere = (SphereCollider)collider;
        var nearest = Vector3.Clamp(sphere.WorldCentre, centre - half, centre + half);
        return Vector3.Distance(nearest, sphere.WorldCentre) <= sphere.WorldRadius;
    }

    private List<Collider> Within(string layer, Func<Collider, bool> touches) =>
        running.FindAll(collider => collider.CollisionLayer == layer && touches(collider));

    private sealed class BySerial : IComparer<Collider>
    {
        public static readonly BySerial Instance = new();

        public int Compare(Collider? a, Collider? b) => a!.Serial.CompareTo(b!.Serial);
    }
}
