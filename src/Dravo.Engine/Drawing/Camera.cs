using Dravo.Engine.Physics;

namespace Dravo.Engine.Drawing;

/// <summary>
/// An orthographic view along its object's forward axis, centred on the object. Unturned, it looks along z with x to
/// the right and y up; turned, it sees the world tilted, and objects with a <see cref="Projected"/> are drawn as its
/// plane shows them.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A camera of greater depth draws later and takes input first.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each <see cref="SceneObject.Channel"/> it sees.</summary>
    public int Mask { get; set; } = ~0;

    /// <summary>The part of the screen it may draw on, in fractions of the screen's size.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>When set, the camera stays off the screen and is seen wherever this texture is shown.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>Screen pixels for each world unit.</summary>
    public float PixelsPerUnit => Screen.Height / 2f / Size;

    /// <summary>From the world's x-y plane to the screen.</summary>
    internal Matrix3x2 WorldToScreen
    {
        get
        {
            var eye = Eye;
            var origin = eye.ToScreen(Vector3.Zero);
            var (x, y) = (eye.ToScreen(Vector3.UnitX) - origin, eye.ToScreen(Vector3.UnitY) - origin);
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        }
    }

    /// <summary>Where a point of the world is on the screen, in pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 world) => Eye.ToScreen(world);

    /// <summary>How a direction of the world looks on the screen, in pixels.</summary>
    public Vector2 ToScreenDirection(Vector3 direction) => Eye.ToScreenDirection(direction);

    /// <summary>The camera's place and turn in the world, found once for all the points it projects at a time.</summary>
    private View Eye => new(Owner.Position, Quaternion.Inverse(Owner.Rotation), PixelsPerUnit);

    /// <summary>How far ahead of the camera a point lies; larger is farther.</summary>
    public float DistanceOf(Vector3 world) => Vector3.Dot(world - Owner.Position, Owner.Forward);

    /// <summary>The line of sight through a point of the screen, from the camera's plane on.</summary>
    public Ray ToRay(Vector2 screen)
    {
        var offset = (screen - Screen.Size / 2) / PixelsPerUnit;
        return new Ray(Owner.Position + Owner.Right * offset.X + Owner.Up * offset.Y, Owner.Forward);
    }

    /// <summary>The point of the world's plane z = 0 under a point of the screen.</summary>
    public Vector3 ToWorld(Vector2 screen)
    {
        var ray = ToRay(screen);
        return Math.Abs(ray.Direction.Z) < 1e-6f ? ray.Origin : ray.At(-ray.Origin.Z / ray.Direction.Z);
    }

    /// <summary>From an object's plane to the screen, as <paramref name="facing"/> says it faces this camera.</summary>
    internal Matrix3x2 Project(SceneObject node, Projected facing)
    {
        var eye = Eye;
        var centre = eye.ToScreen(node.Position);
        var scale = node.WorldScale;
        var (x, y) = facing.Facing switch
        {
            Facing.Flat => (eye.ToScreenDirection(node.Right * scale.X), eye.ToScreenDirection(node.Up * scale.Y)),
            Facing.Along => Along(eye.ToScreenDirection(node.Forward * scale.Z), scale.Y * PixelsPerUnit),
            _ => (new Vector2(scale.X * PixelsPerUnit, 0), new Vector2(0, scale.Y * PixelsPerUnit)),
        };
        if (facing.Mirrored)
            x = -x;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, centre.X, centre.Y);
    }

    /// <summary>A length along a direction on the screen, with a width across it; seen end on, it shows as it stands.</summary>
    private (Vector2 X, Vector2 Y) Along(Vector2 length, float width)
    {
        if (length.LengthSquared() < 1e-6f)
            return (new Vector2(width, 0), new Vector2(0, width));
        var across = Vector2.Normalize(new Vector2(-length.Y, length.X)) * width;
        return (length, across);
    }

    protected internal override void OnEnabled() => Owner.Run.Screen.Cameras.Add(this);

    protected internal override void OnDisabled() => Owner.Run.Screen.Cameras.Remove(this);

    private readonly record struct View(Vector3 Position, Quaternion Unturn, float PixelsPerUnit)
    {
        public Vector2 ToScreen(Vector3 world)
        {
            var offset = Vector3.Transform(world - Position, Unturn);
            return Screen.Size / 2 + new Vector2(offset.X, offset.Y) * PixelsPerUnit;
        }

        public Vector2 ToScreenDirection(Vector3 direction) => ToScreen(Position + direction) - Screen.Size / 2;
    }
}
