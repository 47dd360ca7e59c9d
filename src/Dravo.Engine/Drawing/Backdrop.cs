using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>
/// The widgets at the back of the screen that stay still while something moves over them, drawn once. A frame that
/// changes only what lies above them copies them from here, which costs a fraction of drawing them again: a map
/// beneath drifting sparkles is drawn once, not in every frame.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Frames in a row for which the same widgets stayed still before they are drawn once for all.</summary>
    private const int StillFrames = 20;

    /// <summary>Fewer widgets than this are drawn as quickly as they are copied.</summary>
    private const int FewestWidgets = 3;

    private readonly Painter painter;
    private SKImage? image;
    private SKRect area;
    private int stillFor;
    private int stillCount;

    public Backdrop(PixelCache cache) => painter = new Painter(cache, isTakingSnapshot: true);

    /// <summary>How many widgets the picture holds, counted through the cameras in the order of drawing.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Follows the frame just collected, of which the first <paramref name="unchanged"/> widgets look as before, and
    /// forgets the picture when any of them changed.
    /// </summary>
    public void Follow(IReadOnlyList<DrawList> views, int viewCount, int unchanged, SKRect onto)
    {
        unchanged = WholeGroups(views, viewCount, unchanged);
        if (onto != area || unchanged < Count)
            Dispose();
        if (unchanged < FewestWidgets)
        {
            stillFor = 0;
            return;
        }
        (stillCount, stillFor) = stillFor == 0 ? (unchanged, 1) : (Math.Min(stillCount, unchanged), stillFor + 1);
        area = onto;
    }

    /// <summary>Draws the picture, taking it first when it is due; answers how many widgets it drew in their place.</summary>
    public int Draw(SKCanvas canvas, IReadOnlyList<DrawList> views, int viewCount)
    {
        if (image is null && stillFor >= StillFrames)
            Take(views, viewCount);
        if (image is null)
            return 0;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
        return Count;
    }

    public void Dispose()
    {
        image?.Dispose();
        (image, Count, stillFor) = (null, 0, 0);
    }

    /// <summary>
    /// The widgets of a view that come before the <paramref name="count"/>th of all, and that many of the next view's.
    /// </summary>
    public static int ShareOf(ReadOnlySpan<Placed> view, ref int count)
    {
        var share = Math.Min(count, view.Length);
        count -= share;
        return share;
    }

    /// <summary>A group faded as one, or a subtree cached as one, is drawn whole or not at all.</summary>
    private static int WholeGroups(IReadOnlyList<DrawList> views, int viewCount, int count)
    {
        var (left, before) = (count, 0);
        for (var view = 0; view < viewCount; view++)
        {
            var items = views[view].UncoveredItems;
            var share = ShareOf(items, ref left);
            if (share < items.Length)
                return before + share - SplitGroup(items, share);
            before += share;
        }
        return before;
    }

    private static int SplitGroup(ReadOnlySpan<Placed> items, int at)
    {
        var back = 0;
        while (
            at - back > 0
            && (
                items[at - back].Group is { } group && items[at - back - 1].Group == group
                || items[at - back].CachedBy is { } cached && items[at - back - 1].CachedBy == cached
            )
        )
            back++;
        return back;
    }

    /// <summary>Over the canvas from its corner to the far corner of the screen's area, as the screen is drawn on it.</summary>
    private void Take(IReadOnlyList<DrawList> views, int viewCount)
    {
        var size = new SKImageInfo((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.Transparent);
        painter.BeginFrame();
        var left = stillCount;
        for (var view = 0; view < viewCount && left > 0; view++)
        {
            var items = views[view].UncoveredItems;
            painter.PaintAll(surface.Canvas, items[..ShareOf(items, ref left)], area);
        }
        (image, Count) = (surface.Snapshot(), stillCount);
    }
}
