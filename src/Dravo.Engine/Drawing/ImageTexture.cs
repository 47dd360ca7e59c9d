using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>
/// A stored picture. It is decoded when needed, on any thread, and a large one only as finely as the window shows it.
/// </summary>
internal sealed class ImageTexture(string name, BundleHeader header, ReadOnlyMemory<byte> encoded)
    : Texture(name, new Vector2(header.Width, header.Height))
{
    /// <summary>Smaller pictures keep all their pixels: they cost little, and their fine lines stay crisper.</summary>
    private const int LargePixelCount = 1_000_000;

    /// <summary>A picture may be enlarged by this factor before it is decoded again more finely.</summary>
    private const float UnseenStretch = 1.06f;

    /// <summary>Shrunk further than this in drawing, a picture would shimmer, so a half-size copy is drawn instead.</summary>
    private const float SteadyShrink = 0.48f;

    private const int NarrowestCopy = 16;

    /// <summary>Pictures this small are looked at for being of one colour.</summary>
    private const int PlainPixelCount = 64 * 64;

    private readonly Lock gate = new();

    /// <summary>The decoded picture, then copies that are each half the size of the one before.</summary>
    private readonly List<SKImage> sizes = [];
    private bool isReduced;
    private Task? decodingAhead;

    /// <summary>
    /// A copy of one of <see cref="sizes"/> multiplied by a tint it is drawn with frame after frame. Drawing through a
    /// tint costs up to three times as much as drawing the picture as it is, as a glow that breathes over the screen did.
    /// </summary>
    private (SKImage Of, SKColor Tint, SKImage Copy)? tinted;

    /// <summary>The tint asked for last. One that changes in every frame, as in a fade of colour, is never copied.</summary>
    private SKColor lastTint = SKColors.White;

    public long PixelBytes { get; private set; }

    /// <summary>The <see cref="PixelCache"/>'s count of frames when this was last used.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it has been drawn since it was decoded. The first time is slow: the device fetches the pixels.</summary>
    public bool WasDrawn { get; private set; }

    /// <summary>False until it has been decoded.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The one colour of a small picture that has no other, such as a swatch stretched into a bar or a backdrop. It is
    /// drawn as a filled rectangle, for stretching and tinting a picture costs many times as much.
    /// </summary>
    private Colour? plain;

    /// <summary>
    /// A sliced picture whose inside is of one opaque colour and whose sides stay the same along their length, cut
    /// down to its corners, sides one pixel long and an inside of one pixel. Skia fills a one-pixel part as a rectangle
    /// instead of stretching it, and a dialog's inside is most of a window.
    /// </summary>
    private SKImage? pinched;

    /// <param name="pixelsPerUnit">Device pixels for each unit of <see cref="Texture.Size"/>.</param>
    public SKImage? Decode(float pixelsPerUnit)
    {
        var neededWidth = Size.X * pixelsPerUnit / UnseenStretch;
        lock (gate)
        {
            if (sizes.Count == 0 || isReduced && sizes[0].Width < neededWidth)
                Read(neededWidth);
            return sizes.Count > 0 ? sizes[0] : null;
        }
    }

    public void DecodeAhead(float pixelsPerUnit) => decodingAhead = Task.Run(() => Decode(pixelsPerUnit));

    public void DropPixels()
    {
        lock (gate)
        {
            sizes.ForEach(image => image.Dispose());
            sizes.Clear();
            tinted?.Copy.Dispose();
            pinched?.Dispose();
            (PixelBytes, WasDrawn, tinted, pinched) = (0, false, null, null);
        }
    }

    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint)
    {
        painter.Cache.Use(this);

        // A picture that is only beginning to fade in is missed less than a frame that waits for it.
        if (decodingAhead is { IsCompleted: false } && painter.IsFaint)
            return;
        WasDrawn = true;
        if (header.Border is [var left, var top, var right, var bottom] && Decode(1) is { } whole)
        {
            var scale = CornerScale(box, left + right, top + bottom);
            if (PinchedOnceDecoded() is { } pinched)
                painter.Sliced(pinched, SKRectI.Create(left, top, 1, 1), box, scale, tint);
            else
                painter.Sliced(
                    whole,
                    new SKRectI(left, top, whole.Width - right, whole.Height - bottom),
                    box,
                    scale,
                    tint
                );
            return;
        }

        if (PlainOnceDecoded() is { } colour)
        {
            painter.Fill(box, colour * tint);
            return;
        }

        // Never coarser than its natural size needs, so that a picture which pops up is decoded only once.
        var drawnWidth = painter.DeviceScale * box.Width / region.Width;
        if (Decode(Math.Max(painter.Cache.PixelsPerUnit, drawnWidth / Size.X)) is null)
            return;
        var image = CopyFor(drawnWidth);
        if (TintedCopy(image, tint with { A = 1 }) is { } copy)
            painter.Image(copy, region, box, Colour.White with { A = tint.A });
        else
            painter.Image(image, region, box, tint);
    }

    private SKImage? TintedCopy(SKImage image, Colour tint)
    {
        var colour = tint.ToSkia();
        if (colour == SKColors.White)
            return null;
        lock (gate)
        {
            if (tinted is { } kept && kept.Of == image && kept.Tint == colour)
                return kept.Copy;
            if (colour != lastTint)
            {
                lastTint = colour;
                return null;
            }
            if (tinted is { } old)
            {
                PixelBytes -= old.Copy.Info.BytesSize64;
                old.Copy.Dispose();
            }
            var copy = Painter.Tinted(image, colour);
            PixelBytes += copy.Info.BytesSize64;
            tinted = (image, colour, copy);
            return copy;
        }
    }

    private SKImage CopyFor(float drawnWidth)
    {
        lock (gate)
        {
            var index = 0;
            for (; sizes[index].Width * SteadyShrink > Math.Max(drawnWidth, NarrowestCopy); index++)
            {
                if (index + 1 < sizes.Count)
                    continue;
                using var pixels = sizes[index].PeekPixels();
                Keep(pixels.Halved());
            }
            return sizes[index];
        }
    }

    private void Read(float neededWidth)
    {
        DropPixels();
        using var data = SKData.CreateCopy(encoded.Span);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return;

        var stored = new SKImageInfo(codec.Info.Width, codec.Info.Height);
        isReduced =
            header.Border is null && stored.Width * stored.Height >= LargePixelCount && stored.Width / 2 >= neededWidth;

        // Only WebP can shrink a picture while it decodes it.
        var shrinks = isReduced && codec.EncodedFormat == SKEncodedImageFormat.Webp;
        var decoded = SKBitmap.Decode(codec, shrinks ? stored.WithSize(stored.Width / 2, stored.Height / 2) : stored);
        if (decoded is null)
            return;
        using var pixels = decoded.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
        plain = header.Border is null ? PlainColour(decoded) : null;
        if (header.Border is [var left, var top, var right, var bottom])
        {
            pinched = Pinched(pixels, new SKRectI(left, top, decoded.Width - right, decoded.Height - bottom));
            PixelBytes += pinched?.Info.BytesSize64 ?? 0;
        }
        if (isReduced && !shrinks)
        {
            using (decoded)
                Keep(pixels.Halved());
        }
        else
        {
            Keep(decoded);
        }
    }

    /// <summary>Takes the bitmap over. Marked as opaque, it is drawn without blending, at a fraction of the cost.</summary>
    private void Keep(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        PixelBytes += bitmap.ByteCount;
        sizes.Add(SKImage.FromPixels(marked, (_, _) => bitmap.Dispose()));
    }

    private Colour? PlainOnceDecoded()
    {
        lock (gate)
            return plain;
    }

    private SKImage? PinchedOnceDecoded()
    {
        lock (gate)
            return pinched;
    }

    /// <summary>Null unless every row through the inside is alike, every column through it too, and it is opaque.</summary>
    private static SKImage? Pinched(SKPixmap pixels, SKRectI inside)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (inside.Left <= 0 || inside.Top <= 0 || inside.Right >= width || inside.Bottom >= height)
            return null;
        if (pixels.GetPixelColor(inside.Left, inside.Top).Alpha != byte.MaxValue)
            return null;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        var firstRow = all.Slice(inside.Top * stride, width);
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            if (row.Slice(inside.Left, inside.Width).ContainsAnyExcept(row[inside.Left]))
                return null;
            if (y > inside.Top && y < inside.Bottom && !row.SequenceEqual(firstRow))
                return null;
        }

        using var cut = new SKBitmap(pixels.Info.WithSize(width - inside.Width + 1, height - inside.Height + 1));
        var to = MemoryMarshal.Cast<byte, uint>(cut.GetPixelSpan());
        var cutStride = cut.RowBytes / sizeof(uint);
        for (var y = 0; y < cut.Height; y++)
        {
            var from = all.Slice(From(y, inside.Top, inside.Height) * stride, width);
            for (var x = 0; x < cut.Width; x++)
                to[y * cutStride + x] = from[From(x, inside.Left, inside.Width)];
        }
        return SKImage.FromBitmap(cut);

        // The part before the inside, its first line, and the part after it.
        static int From(int at, int start, int length) => at <= start ? at : at + length - 1;
    }

    private static Colour? PlainColour(SKBitmap bitmap)
    {
        if (bitmap.Width * bitmap.Height > PlainPixelCount)
            return null;
        var pixels = bitmap.Pixels;
        if (pixels.Any(pixel => pixel != pixels[0]))
            return null;
        var one = pixels[0];
        return new Colour(one.Red / 255f, one.Green / 255f, one.Blue / 255f, one.Alpha / 255f);
    }

    /// <summary>Corners shrink to fit a small box; the round ends of a capsule follow its height.</summary>
    private float CornerScale(Rect box, int across, int down)
    {
        var scale = down == 0 ? box.Height / Size.Y : Math.Min(1, box.Height / down);
        return across == 0 ? scale : Math.Min(scale, box.Width / across);
    }
}
