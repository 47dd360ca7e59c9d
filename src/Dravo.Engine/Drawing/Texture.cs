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

/// <summary>What a camera sees, drawn afresh at the size at which it is shown.</summary>
public sealed class CameraTexture(Camera camera) : Texture(camera.Owner.Name, Screen.Size)
{
    private readonly DrawList view = new();

    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint)
    {
        if (!camera.IsRunning)
            return;
        view.Collect(camera);
        painter.Inset(view, box, tint.A);
    }
}
