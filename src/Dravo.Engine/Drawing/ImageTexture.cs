using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>A stored picture. Its pixels are decoded when they are needed, and a large one only as finely as it is shown.</summary>
internal sealed class ImageTexture(string name, BundleHeader header, ReadOnlyMemory<byte> encoded)
    : Texture(name, new Vector2(header.Width, header.Height))
{
    /// <summary>Smaller pictures keep all their pixels: they cost little, and their fine lines stay crisper.</summary>
    private const int LargePixelCount = 1_000_000;

    /// <summary>A picture may be enlarged by this factor before it is decoded again more finely.</summary>
    private const float UnseenStretch = 1.06f;

    private const int GreatestReduction = 4;

    private SKImage? image;
    private bool isReduced;

    public long PixelBytes { get; private set; }

    /// <summary>The <see cref="PixelCache"/>'s count of frames when this was last used.</summary>
    public long LastUsed { get; set; }

    /// <param name="pixelsPerUnit">Device pixels for each unit of <see cref="Texture.Size"/>.</param>
    public SKImage? Decode(float pixelsPerUnit)
    {
        var neededWidth = Size.X * pixelsPerUnit / UnseenStretch;
        if (image is not null && (!isReduced || image.Width >= neededWidth))
            return image;

        DropPixels();
        using var data = SKData.CreateCopy(encoded.Span);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var reduction = ReductionFor(codec.Info, neededWidth);
        (image, isReduced) = (Read(codec, reduction), reduction > 1);
        PixelBytes = image?.Info.BytesSize64 ?? 0;
        return image;
    }

    public void DropPixels()
    {
        image?.Dispose();
        (image, PixelBytes) = (null, 0);
    }

    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint)
    {
        if (header.Border is [var left, var top, var right, var bottom])
        {
            if (painter.PixelsOf(this, drawnScale: 0) is not { } pixels)
                return;
            var centre = new SKRectI(left, top, pixels.Width - right, pixels.Height - bottom);
            painter.Sliced(pixels, centre, box, CornerScale(box, left + right, top + bottom), tint);
        }
        else if (painter.PixelsOf(this, box.Width / (Size.X * region.Width)) is { } pixels)
        {
            painter.Image(pixels, region, box, tint);
        }
    }

    private static SKImage? Read(SKCodec codec, int reduction)
    {
        var whole = codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithColorSpace(null);
        if (!whole.IsOpaque)
            whole = whole.WithAlphaType(SKAlphaType.Premul);
        var wanted = whole.WithSize(whole.Width / reduction, whole.Height / reduction);

        // Only WebP can shrink a picture while it decodes it.
        using var decoded = SKBitmap.Decode(codec, codec.EncodedFormat == SKEncodedImageFormat.Webp ? wanted : whole);
        using var resized = decoded?.Width > wanted.Width ? decoded.Resize(wanted, Painter.Mipmapped) : null;
        if ((resized ?? decoded) is not { } pixels)
            return null;
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private int ReductionFor(SKImageInfo stored, float neededWidth)
    {
        var reduction = 1;
        var isLarge = header.Border is null && stored.Width * stored.Height >= LargePixelCount;
        while (isLarge && reduction < GreatestReduction && stored.Width / (2 * reduction) >= neededWidth)
            reduction *= 2;
        return reduction;
    }

    /// <summary>Corners shrink to fit a small box; the round ends of a capsule follow its height.</summary>
    private float CornerScale(Rect box, int across, int down)
    {
        var scale = down == 0 ? box.Height / Size.Y : Math.Min(1, box.Height / down);
        return across == 0 ? scale : Math.Min(scale, box.Width / across);
    }
}
