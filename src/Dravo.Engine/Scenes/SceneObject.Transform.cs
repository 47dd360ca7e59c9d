namespace Dravo.Engine.Scenes;

public sealed partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about x, y and z; a positive z turns anticlockwise on the screen.</summary>
    public Vector3 LocalAngles
    {
        get;
        set
        {
            field = value;
            var radians = value * (MathF.PI / 180);
            localRotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    /// <summary>The turn relative to the parent; <see cref="LocalAngles"/> follows it.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var turn = Quaternion.Normalize(value);
            LocalAngles = Maths.ToAngles(turn);
            localRotation = turn;
        }
    }

    /// <summary>The position in the world, where the screen is 2 units high.</summary>
    public Vector3 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Vector3 WorldScale => LocalScale * (parent?.WorldScale ?? Vector3.One);

    /// <summary>The turn in the world.</summary>
    public Quaternion Rotation
    {
        get => (parent?.Rotation ?? Quaternion.Identity) * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>The object's own z axis in the world: the way it faces.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Turns the object so that it faces a point of the world, keeping its top toward <paramref name="up"/>.</summary>
    public void LookAt(Vector3 target, Vector3? up = null) =>
        Rotation = Maths.LookRotation(target - Position, up ?? Vector3.UnitY);

    /// <summary>Moves the object along its own axes by world distances, whatever its scale.</summary>
    public void TranslateSelf(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    public Vector3 ToWorld(Vector3 local)
    {
        var scaled = local * LocalScale;
        var inParent = LocalPosition + (localRotation.IsIdentity ? scaled : Vector3.Transform(scaled, localRotation));
        return parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (parent?.ToLocal(world) ?? world) - LocalPosition;
        if (!localRotation.IsIdentity)
            offset = Vector3.Transform(offset, Quaternion.Inverse(localRotation));
        return Unscale(offset, LocalScale);
    }

    /// <summary>
    /// Moves the object under another, or to the top, keeping its place, turn and size in the world or its local
    /// values.
    /// </summary>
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

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        LinkTo(newParent);
        if (keepWorld)
            (Rotation, Position, LocalScale) = (rotation, position, Unscale(scale, newParent.WorldScale));
        RefreshActivity();
    }

    /// <summary>Windows pop up from scale 0, where nothing can be divided.</summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
