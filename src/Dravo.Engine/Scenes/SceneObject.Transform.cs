namespace Dravo.Engine.Scenes;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about x, y and z; a positive z turns anticlockwise on the screen.</summary>
    public Vector3 LocalAngles { get; set; }

    /// <summary>The position in the world, where the screen is 2 units high.</summary>
    public Vector3 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Vector3 WorldScale => LocalScale * (parent?.WorldScale ?? Vector3.One);

    public Quaternion Rotation => (parent?.Rotation ?? Quaternion.Identity) * LocalRotation;

    private Quaternion LocalRotation
    {
        get
        {
            var radians = LocalAngles * (MathF.PI / 180);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    public Vector3 ToWorld(Vector3 local)
    {
        var scaled = local * LocalScale;
        var inParent = LocalPosition + (LocalAngles == default ? scaled : Vector3.Transform(scaled, LocalRotation));
        return parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (parent?.ToLocal(world) ?? world) - LocalPosition;
        if (LocalAngles != default)
            offset = Vector3.Transform(offset, Quaternion.Inverse(LocalRotation));
        return Unscale(offset, LocalScale);
    }

    /// <summary>Moves the object under another, or to the top, keeping its place and size in the world or its local values.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorld = true)
    {
        newParent ??= Run.Scenes.Top;
        if (IsDestroyed || newParent == parent)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        if (newParent.IsDestroyed)
        {
            Destroy();
            return;
        }

        var (position, scale) = (Position, WorldScale);
        Unlink();
        LinkTo(newParent);
        if (keepWorld)
            (Position, LocalScale) = (position, Unscale(scale, newParent.WorldScale));
        RefreshActivity();
    }

    /// <summary>Windows pop up from scale 0, where nothing can be divided.</summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
