using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>
/// Checks what the screen believes of each frame, that it need draw again only what changed: keeps a picture drawn
/// only where the screen found changes, as a window's, and after each frame draws the same frame whole beside it. Where
/// the two differ, something changed that was not marked, and the window shows a frame that is not the scene.
/// </summary>
public sealed class DrawingCheck : IDisposable
{
    /// <summary>
    /// A channel may differ this much where a picture copied from a copy made beforehand, as a turned or a tinted one,
    /// and one drawn afresh round their pixels apart.
    /// </summary>
    private const int Tolerance = 8;

    /// <summary>
    /// Pixels that differ only along a line this wide are an edge that lags: what moved by less than half a pixel is
    /// not drawn again, and where something over it is, it is drawn a fraction of a pixel further on. A part that was
    /// not drawn again differs over an area.
    /// </summary>
    private const int EdgeWidth = 2;

    /// <summary>
    /// Fewer differing pixels than this, once lagging edges are left out, are not told: up to a hundred, here and
    /// there, where a picture copied from a tinted or a turned copy, or a run's picture, meets one drawn afresh a
    /// fraction of a pixel apart, as along the hub's map while it moves beneath a toast. A part of the screen that
    /// was not drawn again, as a figure held half faded, differs in thousands.
    /// </summary>
    private const int FewestWrong = 128;

    private const int MostNamed = 24;

    private readonly Screen screen;
    private SKRect followed;
    private SKSurface kept;
    private SKSurface whole;

    public DrawingCheck(Screen screen, SKSizeI size)
    {
        (this.screen, Size) = (screen, size);
        (kept, whole) = (Surface(size), Surface(size));
    }

    /// <summary>The size, in device pixels, at which the frames are drawn and compared.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Whether each frame is drawn whole beside the kept one and compared with it.</summary>
    public bool Compares { get; set; } = true;

    /// <summary>The picture drawn only where frames changed, as a window shows it.</summary>
    public SKSurface Kept => kept;

    /// <summary>The parts of the kept picture, in device pixels, that the last frame drew.</summary>
    public IReadOnlyList<SKRectI> Changed { get; private set; } = [];

    private SKRect Area => SKRect.Create(Size.Width, Size.Height);

    /// <summary>Draws the frames from now on at another size, the first of them whole.</summary>
    public void Resize(SKSizeI size)
    {
        if (size == Size)
            return;
        Dispose();
        (Size, kept, whole) = (size, Surface(size), Surface(size));
    }

    /// <summary>
    /// Draws the frame onto the kept picture where it changed, as a window does, and checks a frame so drawn in part;
    /// answers how it differs from the same frame drawn whole, or null. What was not drawn again and should have been
    /// stays wrong until something over it is, and so is found in the next frame drawn.
    /// </summary>
    public DrawingFault? Draw()
    {
        Changed = screen.FindChanges(Area);
        if (Changed.Count == 0)
            return null;
        Clear(kept.Canvas, Changed);
        screen.DrawChanges(kept.Canvas, Area);
        return Compares ? Compare(Area) : null;
    }

    /// <summary>
    /// Follows a frame that a window drew of the screen over <paramref name="area"/> of its canvas, where it changed
    /// in <paramref name="changed"/>, drawing those parts again onto the kept picture, and checks it as
    /// <see cref="Draw"/> does. The first frame at a new size is drawn whole.
    /// </summary>
    public DrawingFault? Follow(SKRect area, IReadOnlyList<SKRectI> changed)
    {
        var size = new SKSizeI((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        if (size != Size || area != followed)
        {
            Resize(size);
            (followed, changed) = (area, [SKRectI.Ceiling(area)]);
        }
        Changed = changed;
        if (changed.Count == 0)
            return null;
        Clear(kept.Canvas, changed);
        screen.DrawChangesAgain(kept.Canvas, area, changed);
        return Compares ? Compare(area) : null;
    }

    public void Dispose()
    {
        kept.Dispose();
        whole.Dispose();
    }

    private DrawingFault? Compare(SKRect area)
    {
        whole.Canvas.Clear(SKColors.Black);
        var drawn = screen.DrawWholeAgain(whole.Canvas, area);
        using var shown = kept.PeekPixels();
        using var truth = whole.PeekPixels();
        if (shown.GetPixelSpan().SequenceEqual(truth.GetPixelSpan()))
            return null;
        var wrong = Differing(shown, truth);
        var (count, bounds) = Spread(wrong);
        if (count < FewestWrong)
            return null;
        var (a, b) = (Copy(shown), Copy(truth));
        return new DrawingFault(a, b, DifferenceOf(b, wrong), bounds, count, NamesWithin(drawn, bounds, area));
    }

    private static SKBitmap Copy(SKPixmap pixels)
    {
        var copy = new SKBitmap(pixels.Info);
        pixels.ReadPixels(copy.PeekPixels());
        return copy;
    }

    /// <summary>Which pixels differ by more than rounding, leaving out lines no wider than a lagging edge.</summary>
    private static bool[] Differing(SKPixmap a, SKPixmap b)
    {
        var (width, height) = (a.Width, a.Height);
        var p = a.GetPixelSpan();
        var q = b.GetPixelSpan();
        var differs = new bool[width * height];
        for (var i = 0; i < differs.Length; i++)
        {
            var at = i * 4;
            differs[i] =
                Math.Abs(p[at] - q[at]) > Tolerance
                || Math.Abs(p[at + 1] - q[at + 1]) > Tolerance
                || Math.Abs(p[at + 2] - q[at + 2]) > Tolerance;
        }
        // A pixel counts where a square of them around it all differ: wider than a lagging edge.
        var wrong = new bool[differs.Length];
        for (var y = EdgeWidth; y < height - EdgeWidth; y++)
        {
            for (var x = EdgeWidth; x < width - EdgeWidth; x++)
                wrong[y * width + x] = IsSquareDiffering(differs, width, x, y);
        }
        return wrong;
    }

    private static bool IsSquareDiffering(bool[] differs, int width, int x, int y)
    {
        for (var dy = -EdgeWidth / 2; dy <= EdgeWidth / 2; dy++)
        {
            for (var dx = -EdgeWidth / 2; dx <= EdgeWidth / 2; dx++)
            {
                if (!differs[(y + dy) * width + x + dx])
                    return false;
            }
        }
        return true;
    }

    private (int Count, SKRectI Bounds) Spread(bool[] wrong)
    {
        var (count, left, top, right, bottom) = (0, int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var i = 0; i < wrong.Length; i++)
        {
            if (!wrong[i])
                continue;
            var (x, y) = (i % Size.Width, i / Size.Width);
            (count, left, top, right, bottom) = (
                count + 1,
                Math.Min(left, x),
                Math.Min(top, y),
                Math.Max(right, x + 1),
                Math.Max(bottom, y + 1)
            );
        }
        return (count, count == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom));
    }

    /// <summary>The frame drawn whole, dimmed, with what differs in the kept picture marked in magenta.</summary>
    private static SKBitmap DifferenceOf(SKBitmap truth, bool[] wrong)
    {
        var difference = truth.Copy();
        for (var i = 0; i < wrong.Length; i++)
        {
            var (x, y) = (i % truth.Width, i / truth.Width);
            var pixel = truth.GetPixel(x, y);
            difference.SetPixel(
                x,
                y,
                wrong[i]
                    ? SKColors.Magenta
                    : new SKColor((byte)(pixel.Red / 3), (byte)(pixel.Green / 3), (byte)(pixel.Blue / 3))
            );
        }
        return difference;
    }

    /// <summary>The objects drawn over what differs, from the front, which may have changed unmarked.</summary>
    private List<string> NamesWithin(IReadOnlyList<Placed> drawn, SKRectI bounds, SKRect area)
    {
        var toScreen = Matrix3x2.Invert(Screen.ScreenOnto(area), out var inverse) ? inverse : Matrix3x2.Identity;
        var wrong = Rect.Between(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Right, bounds.Bottom))
            .Through(toScreen);
        List<string> names = [];
        for (var i = drawn.Count - 1; i >= 0 && names.Count < MostNamed; i--)
        {
            if (drawn[i] is { IsDrawn: true } placed && placed.Reach.Overlaps(wrong))
                names.Add(
                    $"{placed.Item.GetType().Name} of {placed.Item.Owner.Path}{(screen.Rests(placed.Item) ? ", resting" : "")}"
                );
        }
        return names;
    }

    private static void Clear(SKCanvas canvas, IReadOnlyList<SKRectI> parts)
    {
        foreach (var part in parts)
        {
            canvas.Save();
            canvas.ClipRect(part);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }
    }

    private static SKSurface Surface(SKSizeI size)
    {
        var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Black);
        return surface;
    }
}

/// <summary>
/// A frame drawn in part that differs from the same frame drawn whole: both pictures, the whole one with what differs
/// marked, and the objects drawn over it, of which one changed and was not marked.
/// </summary>
public sealed record DrawingFault(
    SKBitmap Shown,
    SKBitmap Whole,
    SKBitmap Difference,
    SKRectI Bounds,
    int Pixels,
    IReadOnlyList<string> Objects
) : IDisposable
{
    /// <summary>Saves the three pictures into a folder, named from <paramref name="name"/>; answers the first.</summary>
    public string Save(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        foreach (var (picture, kind) in new[] { (Shown, "shown"), (Whole, "whole"), (Difference, "difference") })
        {
            using var image = SKImage.FromBitmap(picture);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{name}.{kind}.png"), png.ToArray());
        }
        return Path.Combine(folder, $"{name}.shown.png");
    }

    public override string ToString() =>
        $"A frame drawn in part differs from the same frame drawn whole in {Pixels} pixels within {Bounds}, beneath: "
        + string.Join("; ", Objects);

    public void Dispose()
    {
        Shown.Dispose();
        Whole.Dispose();
        Difference.Dispose();
    }
}
