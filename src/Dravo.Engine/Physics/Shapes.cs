namespace Dravo.Engine.Physics;

/// <summary>The geometry that the colliders and the queries share.</summary>
internal static class Shapes
{
    private const int CapsuleSearchSteps = 40;

    /// <summary>The slab test: where a ray enters a box along the world's axes, or null.</summary>
    public static float? MeetBox(Ray ray, Vector3 centre, Vector3 half)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis] - centre[axis], ray.Direction[axis]);
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (MathF.Abs(origin) > half[axis])
                    return null;
                continue;
            }
            var (a, b) = ((-half[axis] - origin) / direction, (half[axis] - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return null;
        }
        return near;
    }

    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var line = end - start;
        var length = line.LengthSquared();
        var t = length == 0 ? 0 : Math.Clamp(Vector3.Dot(point - start, line) / length, 0, 1);
        return start + line * t;
    }

    /// <summary>
    /// The least distance from a segment to a collider. The distance to a convex shape along a segment has one
    /// valley, so narrowing the segment by thirds finds it.
    /// </summary>
    public static float SegmentDistance(Collider collider, Vector3 start, Vector3 end)
    {
        if (collider is SphereCollider sphere)
            return sphere.DistanceTo(ClosestOnSegment(sphere.WorldCentre, start, end));
        var (low, high) = (0f, 1f);
        for (var step = 0; step < CapsuleSearchSteps; step++)
        {
            var (a, b) = (low + (high - low) / 3, high - (high - low) / 3);
            if (collider.DistanceTo(Vector3.Lerp(start, end, a)) <= collider.DistanceTo(Vector3.Lerp(start, end, b)))
                high = b;
            else
                low = a;
        }
        return collider.DistanceTo(Vector3.Lerp(start, end, (low + high) / 2));
    }
}
