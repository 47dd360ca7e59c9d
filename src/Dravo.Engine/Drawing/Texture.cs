using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>Something a <see cref="Picture"/> can show.</summary>
public abstract class Texture(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size in layout units.</summary>
    public Vector2 Size => size;

    /// <summary>The picture as a square of straight RGBA pixels, as a window's icon needs it.</summary>
    public SKBitmap ToBitmap(int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        (this as ImageTexture)
            ?.Decode(pixelsPerUnit: 1)
            ?.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return bitmap;
    }

    /// <summary>The same picture with another natural size.</summary>
    public Texture Resized(Vector2 newSize) => new ResizedTexture(this, newSize);

    /// <summary>Draws the part <paramref name="region"/>, given in fractions of the size, over the box.</summary>
    internal abstract void Draw(Painter painter, Rect box, Rect region, Colour tint);
}

internal sealed class ResizedTexture(Texture source, Vector2 size) : Texture(source.Name, size)
{
    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint) =>
        source.Draw(painter, box, region, tint);
}

/// <summary>
/// What a camera sees, drawn afresh at the size at which it is shown. Its look changes only when what the camera sees
/// does, so that a picture of a still figure is not drawn again in every frame.
/// </summary>
public sealed class CameraTexture(Camera camera) : Texture(camera.Owner.Name, Screen.Size)
{
    private readonly DrawList view = new();
    private long seenInFrame = -1;

    /// <summary>A hash of the camera's view; null while the camera is not running or a part of its view may differ in every frame.</summary>
    internal int? Look => See() ? view.Look() : null;

    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint)
    {
        if (See())
            painter.Inset(view, box, tint.A);
    }

    /// <summary>Collects the view once a frame, however often it is looked at and drawn.</summary>
    private bool See()
    {
        if (!camera.IsRunning)
            return false;
        var frame = camera.Owner.Run.Clock.Frame;
        if (seenInFrame != frame)
        {
            view.Collect(camera);
            seenInFrame = frame;
        }
        return true;
    }
}
