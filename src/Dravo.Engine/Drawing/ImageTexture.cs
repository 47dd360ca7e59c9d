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

    /// <summary>Pictures this large take longer to decode than a frame has to spare.</summary>
    private const int SlowPixelCount = 500_000;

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

    /// <summary>The width at which it was last decoded; 0 before it was.</summary>
    private int decodedWidth;

    /// <summary>
    /// Copies of <see cref="sizes"/> multiplied by a tint each is drawn with frame after frame, one for each size, as
    /// rays that stand behind a pop-up and rays half as large that turn within it. Drawing through a tint costs up to
    /// three times as much as drawing the picture as it is, as a glow that breathes over the screen did.
    /// </summary>
    private readonly List<(SKImage Of, SKColor Tint, SKImage Copy)> tinted = [];

    /// <summary>The tint asked for last. One that changes in every frame, as in a fade of colour, is never copied.</summary>
    private SKColor lastTint = SKColors.White;

    private readonly TurnedCopies turned = new();
    private long decodedBytes;

    public long PixelBytes => decodedBytes + turned.Bytes;

    /// <summary>The <see cref="PixelCache"/>'s count of frames when this was last used.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it has been drawn since it was decoded. The first time is slow: the device fetches the pixels.</summary>
    public bool WasDrawn { get; private set; }

    /// <summary>
    /// How many times it has been decoded at another size than before, as a large picture that was decoded at half
    /// its size for a small window and then drawn larger, as into a photograph: each of its copies then differs a
    /// little, and so does every widget that shows it, though nothing else about it changed.
    /// </summary>
    public int Resizings { get; private set; }

    /// <summary>False until it has been decoded.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The one colour of a small picture that has no other, such as a swatch stretched into a bar or a backdrop. It is
    /// drawn as a filled rectangle, for stretching and tinting a picture costs many times as much.
    /// </summary>
    private Colour? plain;

    /// <summary>
    /// The one colour of the middle of a picture stretched by its border, as of a dialog or a well. That middle, which
    /// is most of a large window, is filled rather than stretched, at a fraction of the cost.
    /// </summary>
    private Colour? plainMiddle;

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

    public bool IsDecodingAhead => decodingAhead is { IsCompleted: false };

    public bool IsSlowToDecode => Size.X * Size.Y >= SlowPixelCount;

    public void DropPixels()
    {
        foreach (var image in TakePixels())
            image.Dispose();
    }

    /// <summary>Lets go of the decoded pixels and every copy made of them, and hands them over to be freed.</summary>
    public List<SKImage> TakePixels()
    {
        lock (gate)
        {
            List<SKImage> taken = [.. sizes, .. turned.TakeAll()];
            taken.AddRange(tinted.Select(kept => kept.Copy));
            sizes.Clear();
            tinted.Clear();
            (decodedBytes, WasDrawn) = (0, false);
            return taken;
        }
    }

    internal override void Draw(Painter painter, Rect box, Rect region, Colour tint)
    {
        painter.Cache.Use(this);

        // A picture that is only beginning to fade in is missed less than a frame that waits for it.
        if (IsDecodingAhead && painter.IsFaint)
            return;
        WasDrawn = true;
        if (header.Border is [var left, var top, var right, var bottom] && Decode(1) is { } whole)
        {
            var centre = new SKRectI(left, top, whole.Width - right, whole.Height - bottom);
            var scale = CornerScale(box, left + right, top + bottom);
            painter.Sliced(whole, centre, box, scale, tint, PlainMiddleOnceDecoded());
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
        if (TintedCopy(image, tint with { A = 1 }, painter.IsChecking) is { } copy)
            painter.Image(copy, region, box, Colour.White with { A = tint.A });
        else
            painter.Image(image, region, box, tint);
    }

    /// <summary>
    /// As <see cref="Draw"/>, for a round picture that looks the same turned by <paramref name="symmetry"/> degrees,
    /// which it copies from <see cref="TurnedCopies"/> where it can.
    /// </summary>
    internal void DrawTurning(Painter painter, Rect box, Rect region, Colour tint, float symmetry)
    {
        // Used though it is only copied, or its pixels and copies would be let go as though it were not shown.
        painter.Cache.Use(this);
        if (IsDecodingAhead || !turned.TryDraw(painter, this, box, region, tint, symmetry))
            Draw(painter, box, region, tint);
    }

    /// <param name="isChecking">Whether a frame is drawn again to check it, which makes no copy.</param>
    private SKImage? TintedCopy(SKImage image, Colour tint, bool isChecking)
    {
        var colour = tint.ToSkia();
        if (colour == SKColors.White)
            return null;
        lock (gate)
        {
            var at = tinted.Count - 1;
            while (at >= 0 && tinted[at].Of != image)
                at--;
            if (at >= 0 && tinted[at].Tint == colour)
                return tinted[at].Copy;
            if (isChecking)
                return null;
            if (colour != lastTint)
            {
                lastTint = colour;
                return null;
            }
            if (at >= 0)
            {
                decodedBytes -= tinted[at].Copy.Info.BytesSize64;
                tinted[at].Copy.Dispose();
                tinted.RemoveAt(at);
            }
            var copy = Painter.Tinted(image, colour);
            decodedBytes += copy.Info.BytesSize64;
            tinted.Add((image, colour, copy));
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
        plainMiddle = header.Border is [var left, var top, var right, var bottom]
            ? PlainColour(decoded, new SKRectI(left, top, stored.Width - right, stored.Height - bottom))
            : null;
        if (isReduced && !shrinks)
        {
            using (decoded)
                Keep(pixels.Halved());
        }
        else
        {
            Keep(decoded);
        }
        if (decodedWidth != 0 && sizes[0].Width != decodedWidth)
            Resizings++;
        decodedWidth = sizes[0].Width;
    }

    /// <summary>Takes the bitmap over. Marked as opaque, it is drawn without blending, at a fraction of the cost.</summary>
    private void Keep(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        decodedBytes += bitmap.ByteCount;
        sizes.Add(SKImage.FromPixels(marked, (_, _) => bitmap.Dispose()));
    }

    private Colour? PlainOnceDecoded()
    {
        lock (gate)
            return plain;
    }

    private Colour? PlainMiddleOnceDecoded()
    {
        lock (gate)
            return plainMiddle;
    }

    private static Colour? PlainColour(SKBitmap bitmap, SKRectI part)
    {
        if (part.IsEmpty)
            return null;
        var one = bitmap.GetPixel(part.Left, part.Top);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            for (var x = part.Left; x < part.Right; x++)
            {
                if (bitmap.GetPixel(x, y) != one)
                    return null;
            }
        }
        return new Colour(one.Red / 255f, one.Green / 255f, one.Blue / 255f, one.Alpha / 255f);
    }

    private static Colour? PlainColour(SKBitmap bitmap) =>
        bitmap.Width * bitmap.Height > PlainPixelCount ? null : PlainColour(bitmap, bitmap.Info.Rect);

    /// <summary>Corners shrink to fit a small box; the round ends of a capsule follow its height.</summary>
    private float CornerScale(Rect box, int across, int down)
    {
        var scale = down == 0 ? box.Height / Size.Y : Math.Min(1, box.Height / down);
        return across == 0 ? scale : Math.Min(scale, box.Width / across);
    }
}
