using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>
/// Runs of widgets that stay still while something moves beneath or above them, each drawn once into a picture of its
/// own. A frame that changes only what lies between them copies them from there, which costs a fraction of drawing
/// them again: a map beneath drifting sparkles, or a window over it, is drawn once, not in every frame.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Frames in a row for which a widget stayed still before it is drawn once for all.</summary>
    private const int StillFrames = 20;

    /// <summary>
    /// Frames in a row for which a widget beneath a resting sheet stayed still, that no picture holds and that is not
    /// ambient motion resting there, before a run that takes the place of pictures may hold it: what changes now and
    /// then by itself, as a label a few seconds apart, would cost that run's picture at each change.
    /// </summary>
    private const int LongStillFrames = 100;

    /// <summary>Fewer widgets than this are drawn as quickly as they are copied.</summary>
    private const int FewestWidgets = 3;

    /// <summary>
    /// Each is as large as the screen. The hub's map keeps three; a window over it, such as the friend list or the chat,
    /// needs one more, or it is drawn widget by widget wherever a petal falls beneath it.
    /// </summary>
    private const int MostLayers = 4;

    private readonly Painter painter;
    private readonly List<int> stillFor = [];

    /// <summary>Which widgets, by their place in the order of drawing, are ambient motion resting beneath a sheet.</summary>
    private readonly List<bool> resting = [];
    private readonly List<Layer> layers = [];
    private readonly List<(int Start, int Count)> due = [];
    private SKRect area;

    /// <param name="painter">The screen's, whose pictures of cached subtrees the runs' pictures copy as frames do.</param>
    public Backdrop(Painter painter) => this.painter = painter;

    /// <summary>
    /// Follows the frame just collected, in which <paramref name="changes"/> says which widgets changed, and forgets
    /// the pictures of runs of which any did.
    /// </summary>
    /// <param name="restsBelow">
    /// Where in the order of drawing the sheet lies beneath which all rests, as beneath a window's dimming backdrop;
    /// -1 for none.
    /// </param>
    /// <param name="redrawn">
    /// Where cached subtrees are drawn otherwise than before, from their pictures or widget by widget, though none of
    /// their widgets changed: a run's picture over them may show them as they were drawn, and is forgotten.
    /// </param>
    public void Follow(
        IReadOnlyList<DrawList> views,
        int viewCount,
        Changes changes,
        SKRect onto,
        int restsBelow,
        IReadOnlyList<Rect> redrawn
    )
    {
        if (onto != area)
            Dispose();
        area = onto;
        var count = 0;
        for (var view = 0; view < viewCount; view++)
            count += views[view].UncoveredItems.Length;
        for (var at = 0; at < count; at++)
        {
            var still = changes.HasChanged(at) ? 0 : (at < stillFor.Count ? stillFor[at] : 0) + 1;
            if (at < stillFor.Count)
                stillFor[at] = still;
            else
                stillFor.Add(still);
        }
        stillFor.RemoveRange(count, stillFor.Count - count);
        resting.Clear();
        for (var at = 0; at < count; at++)
            resting.Add(false);
        foreach (var (at, _) in changes.Held)
            resting[at] = true;
        var toDevice = Screen.ScreenOnto(onto);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Keeps(stillFor) && !layers[i].Overlaps(redrawn, toDevice))
                continue;
            layers[i].Forget();
            layers.RemoveAt(i);
        }
        due.Clear();
        FindRuns(views, viewCount, restsBelow);
    }

    /// <summary>Takes the pictures that are due, and answers them all, in the order of their widgets.</summary>
    public IReadOnlyList<Layer> Take(IReadOnlyList<DrawList> views, int viewCount)
    {
        if (due.Count > 0)
            TakeDue(views, viewCount);
        return layers;
    }

    public void Dispose()
    {
        layers.ForEach(layer => layer.Forget());
        layers.Clear();
        due.Clear();
        stillFor.Clear();
        resting.Clear();
    }

    /// <summary>
    /// The longest runs of still widgets, within one view and whole groups, that no picture holds yet. Beneath a sheet
    /// under which all rests, as the hub's beneath a window, a run may also hold pictures taken before, between
    /// motions that now rest, and takes their place: one picture copied costs less than several blended over each
    /// other, and what rests there changes seldom, unlike what lies between the motions of a live screen. Such a run
    /// ends with the sheet, so that what changes in the window over it never costs the picture of all beneath.
    /// </summary>
    private void FindRuns(IReadOnlyList<DrawList> views, int viewCount, int restsBelow)
    {
        AddRuns(views, viewCount, restsBelow, merging: false);
        if (due.Count == 0 && restsBelow > 0)
            AddRuns(views, viewCount, restsBelow, merging: true);
        due.Sort((a, b) => b.Count.CompareTo(a.Count));
        var room = 0;
        for (; room < due.Count; room++)
        {
            while (LayersAfterTaking(room + 1) > MostLayers && TryLetGoOfShorterThan(due[room].Count)) { }
            if (LayersAfterTaking(room + 1) > MostLayers)
                break;
        }
        due.RemoveRange(room, due.Count - room);
    }

    /// <summary>
    /// Runs of widgets that no picture holds, or, <paramref name="merging"/>, runs beneath and up to a resting sheet
    /// that hold pictures and what rests between them.
    /// </summary>
    private void AddRuns(IReadOnlyList<DrawList> views, int viewCount, int restsBelow, bool merging)
    {
        var offset = 0;
        for (var view = 0; view < viewCount; view++)
        {
            var items = views[view].UncoveredItems;
            for (var at = 0; at < items.Length; )
            {
                if (!IsSettled(offset + at, restsBelow, merging))
                {
                    at++;
                    continue;
                }
                var end = at + 1;
                while (end < items.Length && IsSettled(offset + end, restsBelow, merging))
                    end++;
                var (start, stop) = (Begin(items, at, end), End(items, at, end));
                if (stop - start >= FewestWidgets && !IsTaken(offset + start, stop - start))
                    due.Add((offset + start, stop - start));
                at = end;
            }
            offset += items.Length;
        }
    }

    private bool IsSettled(int at, int restsBelow, bool merging) =>
        !merging ? stillFor[at] >= StillFrames && !IsHeld(at)
        : at > restsBelow ? false
        : IsHeld(at) || stillFor[at] >= (resting[at] || at == restsBelow ? StillFrames : LongStillFrames);

    private bool IsHeld(int at)
    {
        foreach (var layer in layers)
        {
            if (layer.Holds(at))
                return true;
        }
        return false;
    }

    /// <summary>Whether one picture already holds all of that run.</summary>
    private bool IsTaken(int start, int count)
    {
        foreach (var layer in layers)
        {
            if (layer.Start <= start && start + count <= layer.Start + layer.Count)
                return true;
        }
        return false;
    }

    /// <summary>How many pictures there would be after taking the first runs due, in place of those they hold.</summary>
    private int LayersAfterTaking(int runs)
    {
        var count = runs;
        foreach (var layer in layers)
        {
            var isReplaced = false;
            for (var run = 0; run < runs && !isReplaced; run++)
                isReplaced = layer.Overlaps(due[run]);
            count += isReplaced ? 0 : 1;
        }
        return count;
    }

    /// <summary>
    /// Forgets the picture of the fewest widgets, when they are fewer than a run's, which takes its place, as a window's
    /// over the hub's: widgets that no picture holds are drawn one by one wherever anything over them moves.
    /// </summary>
    private bool TryLetGoOfShorterThan(int count)
    {
        var shortest = -1;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Count < count && (shortest < 0 || layers[i].Count < layers[shortest].Count))
                shortest = i;
        }
        if (shortest < 0)
            return false;
        layers[shortest].Forget();
        layers.RemoveAt(shortest);
        return true;
    }

    /// <summary>A group faded as one, or a subtree cached as one, is drawn whole or not at all.</summary>
    private static bool Splits(ReadOnlySpan<Placed> items, int at) =>
        at > 0
        && at < items.Length
        && (
            items[at].Group is { } group && items[at - 1].Group == group
            || items[at].CachedBy is { } cached && items[at - 1].CachedBy == cached
        );

    private static int Begin(ReadOnlySpan<Placed> items, int start, int end)
    {
        while (start < end && Splits(items, start))
            start++;
        return start;
    }

    private static int End(ReadOnlySpan<Placed> items, int start, int end)
    {
        while (end > start && Splits(items, end))
            end--;
        return end;
    }

    private void TakeDue(IReadOnlyList<DrawList> views, int viewCount)
    {
        foreach (var (start, count) in due)
        {
            var (view, offset) = (0, 0);
            while (view < viewCount && start >= offset + views[view].UncoveredItems.Length)
                offset += views[view++].UncoveredItems.Length;
            var items = views[view].UncoveredItems.Slice(start - offset, count);
            var (image, bounds) = Take(items);
            layers.RemoveAll(layer => layer.Overlaps((start, count)) && layer.Forget());
            layers.Add(new Layer(start, count, image, bounds));
        }
        due.Clear();
        layers.Sort((a, b) => a.Start.CompareTo(b.Start));
    }

    /// <summary>
    /// Over the canvas from its corner to the far corner of the screen's area, as the screen is drawn on it, with the
    /// part of it that the widgets reach. One that hides all beneath it is copied without blending, at a fraction of
    /// the cost.
    /// </summary>
    private (SKImage, SKRectI) Take(ReadOnlySpan<Placed> items)
    {
        var size = new SKImageInfo((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        var (toDevice, reach) = (Screen.ScreenOnto(area), default(Rect));
        foreach (ref readonly var placed in items)
            reach = reach.Union(placed.Reach);
        var bounds = SKRectI.Intersect(reach.PixelsThrough(toDevice), SKRectI.Create(size.Width, size.Height));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.Transparent);
        painter.PaintRun(surface.Canvas, items, area);
        using var taken = surface.Snapshot();
        using var pixels = taken.PeekPixels();
        using var drawn = pixels.ExtractSubset(bounds);
        var isOpaque = drawn is not null && drawn.ComputeIsOpaque();
        using var marked = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return (SKImage.FromPixelCopy(marked), bounds);
    }

    /// <summary>A run of widgets, counted through all the cameras in the order of drawing, and their picture.</summary>
    internal sealed record Layer(int Start, int Count, SKImage Image, SKRectI Bounds)
    {
        public bool Holds(int at) => at >= Start && at < Start + Count;

        public bool Overlaps((int Start, int Count) run) => run.Start < Start + Count && Start < run.Start + run.Count;

        /// <summary>Whether its picture reaches into any of those parts of the screen.</summary>
        public bool Overlaps(IReadOnlyList<Rect> parts, Matrix3x2 toDevice)
        {
            foreach (var part in parts)
            {
                if (SKRectI.Intersect(part.PixelsThrough(toDevice), Bounds) is { IsEmpty: false })
                    return true;
            }
            return false;
        }

        /// <summary>Whether none of its widgets changed.</summary>
        public bool Keeps(List<int> stillFor)
        {
            for (var at = Start; at < Start + Count; at++)
            {
                if (at >= stillFor.Count || stillFor[at] == 0)
                    return false;
            }
            return true;
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(Image, Bounds, Bounds, SKSamplingOptions.Default);
            canvas.Restore();
        }

        /// <summary>Gives its picture back; answers true, so that it can be dropped in passing.</summary>
        public bool Forget()
        {
            Image.Dispose();
            return true;
        }
    }
}
