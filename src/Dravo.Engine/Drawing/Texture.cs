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
        (this as ImageTexture)?.Decode()?.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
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

/// <summary>A stored picture, decoded when it is first drawn.</summary>
internal sealed class ImageTexture(string name, BundleHeader header, ReadOnlyMemory<byte> encoded)
    : Texture(name, new Vector2(header.Width, header.Height))
{
    private const int BytesPerPixel = 4;

    private SKImage? image;
    private long pressure;
    private bool drawn;

    ~ImageTexture() => ReportPixels(0);

    public SKImage? Decode()
    {
        if (image is not null || encoded.IsEmpty)
            return image;
        using var data = SKData.CreateCopy(encoded.Span);
        using var lazy = SKImage.FromEncodedData(data);
        image = lazy?.ToRasterImage(ensurePixelData: true);
        ReportPixels(image is null ? 0 : (long)image.Width * image.Height);
        return image;
    }

    public void DropPixelsIfIdle()
    {
        if (!drawn)
        {
            image?.Dispose();
            image = null;
            ReportPixels(0);
        }
        drawn = false;
    }

    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint)
    {
        drawn = true;
        if (Decode() is not { } pixels)
            return;
        if (header.Border is [var left, var top, var right, var bottom])
        {
            var centre = new SKRectI(left, top, pixels.Width - right, pixels.Height - bottom);
            painter.Sliced(pixels, centre, box, CornerScale(box, left + right, top + bottom), tint);
        }
        else
        {
            painter.Image(pixels, region, box, tint);
        }
    }

    /// <summary>Corners shrink to fit a small box; the round ends of a capsule follow its height.</summary>
    private float CornerScale(Rect box, int across, int down)
    {
        var scale = down == 0 ? box.Height / Size.Y : Math.Min(1, box.Height / down);
        return across == 0 ? scale : Math.Min(scale, box.Width / across);
    }

    /// <summary>The pixels live outside the managed heap, where the collector would not feel them.</summary>
    private void ReportPixels(long count)
    {
        if (pressure > 0)
            GC.RemoveMemoryPressure(pressure);
        pressure = count * BytesPerPixel;
        if (pressure > 0)
            GC.AddMemoryPressure(pressure);
    }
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
