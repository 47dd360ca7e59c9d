namespace Dravo.Engine.Drawing;

public enum Facing
{
    /// <summary>Stands upright toward the camera, at its object's world scale: figures, effects, bombs, name plates.</summary>
    Billboard,

    /// <summary>Lies in its object's own x-y plane as the camera sees it: a field, a line or a disc laid on the ground.</summary>
    Flat,

    /// <summary>Stretches its x along its object's forward axis, its y across on the screen: a shot or a beam.</summary>
    Along,
}

/// <summary>
/// Places its object's plane where a turned camera sees the object in the world. Its children are laid out in that
/// plane as usual. An object of many projected children should sort them with <see cref="DepthSort"/> and the
/// camera's <see cref="Camera.DistanceOf"/>.
/// </summary>
public sealed class Projected : Component
{
    public Facing Facing { get; set; }

    /// <summary>Shows the picture turned left for right, as a figure walking the other way.</summary>
    public bool Mirrored { get; set; }
}
