namespace Dravo.Engine.Drawing;

/// <summary>An orthographic view along z, centred on its object.</summary>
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

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Owner.Position.AsVector2())
        * Matrix3x2.CreateScale(Screen.Height / 2f / Size)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 ToScreen(Vector3 world) => Vector2.Transform(world.AsVector2(), WorldToScreen);

    public Vector3 ToWorld(Vector2 screen) =>
        new(Owner.Position.AsVector2() + (screen - Screen.Size / 2) * (2 * Size / Screen.Height), 0);

    protected internal override void OnEnabled() => Owner.Run.Screen.Cameras.Add(this);

    protected internal override void OnDisabled() => Owner.Run.Screen.Cameras.Remove(this);
}
