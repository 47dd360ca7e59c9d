using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>Draws a <see cref="DrawList"/> through Skia. While a widget draws, the canvas is in its units, y down.</summary>
internal sealed class Painter(PixelCache cache, bool isTakingSnapshot = false)
{
    /// <summary>Taking many in one frame would make that frame late.</summary>
    private const int SnapshotsPerFrame = 3;

    private const int RehearsalsPerFrame = 6;
    private const float FaintAlpha = 0.5f;
    private const int MostFilters = 256;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Rect[] Everywhere = [new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue)];

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint inkPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];
    private readonly Dictionary<SceneObject, Snapshot> snapshots = [];
    private readonly List<Rect> pieces = [];
    private Painter? snapshotPainter;
    private int snapshotsLeft;
    private Matrix3x2 toDevice;
    private float alpha;
    private bool grey;

    /// <summary>Whether the widget being drawn has drawn a picture turned.</summary>
    private bool hasTurned;

    /// <summary>
    /// Whether it draws a frame again as a check of the one drawn: as that was drawn, from the pictures that it made,
    /// but making none, counting nothing and leaving every cache as it found it.
    /// </summary>
    public bool IsChecking { get; private set; }

    /// <summary>Whether it draws a run of still widgets into a picture of its own, which is copied for long.</summary>
    private bool isTakingRun;

    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public PixelCache Cache => cache;

    /// <summary>
    /// Screen pixels painted over the parts of frames drawn where they changed, each widget and each copied run of
    /// them counting where it reaches into those parts: what the drawing of frames has cost, as a count.
    /// </summary>
    public long PaintedPixels { get; private set; }

    /// <summary>
    /// Screen pixels painted, as <see cref="PaintedPixels"/> counts them, of pictures drawn turned, each pixel of which
    /// blends four of the picture's: several times what a pixel copied costs. A picture copied from its turned copies
    /// is not turned as it is drawn, and does not count.
    /// </summary>
    public long TurnedPixels { get; private set; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Device pixels for each unit of the widget being drawn.</summary>
    public float DeviceScale => new Vector2(toDevice.M11, toDevice.M12).Length();

    /// <summary>Whether the widget being drawn hardly shows, and will be drawn afresh in the next frame.</summary>
    public bool IsFaint => IsFaintAt(alpha) && !isTakingSnapshot && !isTakingRun;

    /// <summary>Whether a widget drawn at this opacity hardly shows, so that a picture still being decoded is left out.</summary>
    public static bool IsFaintAt(float opacity) => opacity < FaintAlpha;

    public void BeginFrame() => snapshotsLeft = SnapshotsPerFrame;

    /// <summary>
    /// Lets go of the pictures of cached subtrees that were not drawn since the last call, and adds where those that
    /// were shown were drawn: what lay there came from the picture, and widgets drawn one by one lie a fraction of a
    /// pixel apart from it, so all of it is drawn again.
    /// </summary>
    public void LetGoOfUnused(List<Rect> places)
    {
        foreach (var (owner, snapshot) in snapshots)
        {
            if (!snapshot.IsInUse && snapshots.Remove(owner))
            {
                if (snapshot.IsReady)
                    places.Add(snapshot.DrawnBounds);
                snapshot.Dispose();
            }
            snapshot.IsInUse = false;
        }
    }

    /// <summary>
    /// Draws the widgets that reach into <paramref name="within"/>, a part of the screen, and copies in their place
    /// the <paramref name="layers"/> that hold runs of them. Those count the widgets not covered from the first of
    /// all the cameras, of which this list's come from <paramref name="first"/> on.
    /// </summary>
    public void Paint(
        SKCanvas canvas,
        DrawList list,
        SKRect area,
        IReadOnlyList<Rect> within,
        IReadOnlyList<Backdrop.Layer> layers,
        int first
    )
    {
        Canvas = canvas;
        var uncovered = list.UncoveredItems;
        Rehearse(list.Items[..^uncovered.Length], Screen.ScreenOnto(area));
        Paint(uncovered, Screen.ScreenOnto(area), 1, within, layers, first);
    }

    /// <summary>
    /// Draws a list again in a frame that has been drawn, as a check of it (<see cref="IsChecking"/>): over
    /// <paramref name="within"/>, or everywhere, and in place of the runs that <paramref name="layers"/> hold.
    /// </summary>
    public void PaintAgain(
        SKCanvas canvas,
        DrawList list,
        SKRect area,
        IReadOnlyList<Rect>? within,
        IReadOnlyList<Backdrop.Layer> layers,
        int first
    )
    {
        (Canvas, IsChecking) = (canvas, true);
        try
        {
            Paint(list.UncoveredItems, Screen.ScreenOnto(area), 1, within ?? Everywhere, layers, first);
        }
        finally
        {
            IsChecking = false;
        }
    }

    /// <summary>
    /// Draws a run of still widgets into a picture of their own, as frames draw them: cached subtrees from their
    /// pictures, where those are shown. Like a frame drawn again, it makes and counts nothing, but it waits for a
    /// picture that is being decoded, for the run's picture is copied for long.
    /// </summary>
    public void PaintRun(SKCanvas canvas, ReadOnlySpan<Placed> items, SKRect area)
    {
        (Canvas, IsChecking, isTakingRun) = (canvas, true, true);
        try
        {
            Paint(items, Screen.ScreenOnto(area), 1, Everywhere, []);
        }
        finally
        {
            (IsChecking, isTakingRun) = (false, false);
        }
    }

    /// <summary>Draws another camera's list into a box of the widget being drawn.</summary>
    public void Inset(DrawList list, Rect box, float opacity) =>
        Paint(list.UncoveredItems, Screen.ScreenOnto(box.ToSkia()) * toDevice, alpha * opacity, Everywhere, []);

    /// <summary>Draws widgets one by one, without their clip.</summary>
    public void PaintWhole(SKCanvas canvas, ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice)
    {
        Canvas = canvas;
        foreach (ref readonly var placed in items)
        {
            if (placed.IsDrawn)
                Draw(placed, screenToDevice, placed.Alpha);
        }
    }

    /// <summary>
    /// Uses the pictures of cached subtrees that have been taken since the last call, and adds where they replace
    /// widgets drawn one by one, or where a subtree waits to appear.
    /// </summary>
    public void BeginUsingSnapshots(List<Rect>? places = null)
    {
        foreach (var snapshot in snapshots.Values)
        {
            if (snapshot.BeginUse() || snapshot.IsAwaited)
                places?.Add(snapshot.Bounds);
            snapshot.IsAwaited = false;
        }
    }

    /// <summary>
    /// Adds where the pictures of cached subtrees are that give way to their widgets in the frame of
    /// <paramref name="list"/>, for a widget of theirs changed: drawn one by one, they are placed a fraction of a pixel
    /// apart from their picture, which stays on whole pixels, and so are drawn again wherever it was. So is a picture
    /// that its subtree moves onto other whole pixels, where it was and where it goes.
    /// </summary>
    public void AddGivenUp(DrawList list, SKRect area, List<Rect> places)
    {
        var items = list.UncoveredItems;
        var screenToDevice = Screen.ScreenOnto(area);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].CachedBy is not { } owner || i > 0 && items[i - 1].CachedBy == owner)
                continue;
            if (!snapshots.TryGetValue(owner, out var snapshot) || !snapshot.IsReady)
                continue;
            var subtree = SubtreeAt(items[i..]);
            if (!snapshot.LooksAsTaken(subtree, screenToDevice))
                places.Add(snapshot.Bounds);
            else if (snapshot.IsMovedFrom(subtree, screenToDevice))
            {
                places.Add(snapshot.DrawnBounds);
                places.Add(Snapshot.ReachOf(subtree));
            }
        }
    }

    public void Image(SKImage image, Rect region, Rect box, Colour tint)
    {
        hasTurned |= Canvas.TotalMatrix is { SkewX: not 0 } or { SkewY: not 0 };
        var (width, height) = (image.Width, image.Height);
        var source = new SKRect(
            region.Left * width,
            (1 - region.Top) * height,
            region.Right * width,
            (1 - region.Bottom) * height
        );
        Canvas.DrawImage(image, source, box.ToSkia(), Sampling, ImagePaint(tint));
    }

    /// <summary>Copies a picture made beforehand in device pixels, faded and greyed as the widget is.</summary>
    public void Copy(SKImage image, SKPointI at, float opacity)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, ImagePaint(Colour.White with { A = opacity }));
        Canvas.Restore();
    }

    /// <summary>
    /// Draws onto another canvas, through the given matrix, opaque and in colour, and then goes back to its own. What
    /// it turns there, as a turned copy, is turned once, and does not count as the widget's drawing turned.
    /// </summary>
    public void Aside(SKCanvas canvas, SKMatrix matrix, Action<Painter> draw)
    {
        var (ownCanvas, ownDevice, ownAlpha, ownGrey, ownTurned) = (Canvas, toDevice, alpha, grey, hasTurned);
        (Canvas, alpha, grey) = (canvas, 1, false);
        Transform(
            new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY)
        );
        try
        {
            draw(this);
        }
        finally
        {
            (Canvas, toDevice, alpha, grey, hasTurned) = (ownCanvas, ownDevice, ownAlpha, ownGrey, ownTurned);
        }
    }

    /// <summary>Fills a box with one colour, faded and greyed as the widget is.</summary>
    public void Fill(Rect box, Colour colour) => Fill(box.ToSkia(), colour);

    /// <param name="plainMiddle">The one colour of the middle, which is then filled rather than stretched.</param>
    public void Sliced(SKImage image, SKRectI centre, Rect box, float cornerScale, Colour tint, Colour? plainMiddle)
    {
        Canvas.Save();
        Canvas.Scale(cornerScale);
        var target = box.Through(Matrix3x2.CreateScale(1 / cornerScale)).ToSkia();
        // Where the border does not fit whole, the stretching shrinks it, and the middle is no longer where it is here.
        if (plainMiddle is { } colour && target.Width >= image.Width && target.Height >= image.Height)
        {
            var middle = new SKRect(
                target.Left + centre.Left,
                target.Top + centre.Top,
                target.Right - (image.Width - centre.Right),
                target.Bottom - (image.Height - centre.Bottom)
            );
            Fill(middle, colour * tint);
            Canvas.ClipRect(middle, SKClipOperation.Difference);
        }
        Canvas.DrawImageNinePatch(image, centre, target, SKFilterMode.Linear, ImagePaint(tint));
        Canvas.Restore();
    }

    private void Fill(SKRect rect, Colour colour)
    {
        var paint = Ink(colour);
        paint.IsAntialias = false;
        Canvas.DrawRect(rect, paint);
        paint.IsAntialias = true;
    }

    /// <summary>Draws a whole texture of a given width, turned about its centre.</summary>
    public void Stamp(Texture texture, Vector2 centre, float width, float degrees, Colour tint)
    {
        Canvas.Save();
        Canvas.Translate(centre.X, -centre.Y);
        Canvas.RotateDegrees(-degrees);
        texture.Draw(this, Rect.Around(Vector2.Zero, texture.Size * (width / texture.Size.X)), Picture.Whole, tint);
        Canvas.Restore();
    }

    /// <summary>The paint for text and shapes: a fill, or a line of the given width.</summary>
    public SKPaint Ink(Colour colour, float strokeWidth = 0)
    {
        if (grey)
        {
            var level = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
            colour = new Colour(level, level, level, colour.A);
        }
        inkPaint.Color = colour.Faded(alpha).ToSkia();
        inkPaint.IsStroke = strokeWidth > 0;
        inkPaint.StrokeWidth = strokeWidth;
        return inkPaint;
    }

    /// <summary>A picture multiplied by an opaque colour, as it is drawn with that tint.</summary>
    public static SKImage Tinted(SKImage image, SKColor tint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(image.Width, image.Height, image.ColorType, image.AlphaType)
        );
        using var filter = CreateFilter(tint, grey: false);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private static SKColorFilter CreateFilter(SKColor tint, bool grey)
    {
        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        if (!grey)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        float[] level = [0.3f * r, 0.59f * g, 0.11f * b, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. level, .. level, .. level, 0, 0, 0, 1, 0]);
    }

    private static ReadOnlySpan<Placed> SubtreeAt(ReadOnlySpan<Placed> items)
    {
        var length = 1;
        while (length < items.Length && items[length].CachedBy == items[0].CachedBy)
            length++;
        return items[..length];
    }

    private static Rect OnScreen(SKRectI pixels, Matrix3x2 screenToDevice) =>
        Matrix3x2.Invert(screenToDevice, out var toScreen)
            ? new Rect(pixels.Left, pixels.Top, pixels.Right, pixels.Bottom).Through(toScreen)
            : default;

    /// <summary>What draws things apart, as particles, counts where each of them is.</summary>
    private void Count(in Placed placed, IReadOnlyList<Rect> parts)
    {
        if (!placed.Item.DrawsApart)
        {
            Count(placed.Reach, parts);
            return;
        }
        pieces.Clear();
        placed.Item.AddDrawnBoxes(pieces);
        foreach (var piece in pieces)
            Count(placed.ReachOf(piece), parts);
    }

    /// <summary>Counts what is painted of the parts of a frame that changed, not what is drawn whole.</summary>
    private void Count(Rect reach, IReadOnlyList<Rect> parts)
    {
        if (parts == Everywhere || isTakingSnapshot || IsChecking)
            return;
        for (var i = 0; i < parts.Count; i++)
        {
            var painted = reach.Intersect(parts[i]);
            if (!painted.IsEmpty)
                PaintedPixels += (long)(painted.Width * painted.Height);
        }
    }

    private static bool Overlaps(Rect reach, IReadOnlyList<Rect> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (reach.Overlaps(parts[i]))
                return true;
        }
        return false;
    }

    private static bool IsAnyInSight(ReadOnlySpan<Placed> items)
    {
        foreach (ref readonly var placed in items)
        {
            if (placed.IsInSight)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Keeps the pictures beneath the cover, which show again in the frame in which it lifts, and draws a few new ones
    /// there, so that they are not all new in that frame. A picture that was let go while it was covered would be
    /// decoded again in this very frame, and let go again, over and over.
    /// </summary>
    private void Rehearse(ReadOnlySpan<Placed> covered, Matrix3x2 screenToDevice)
    {
        var left = RehearsalsPerFrame;
        for (var i = 0; i < covered.Length; i++)
        {
            if (covered[i].PictureInSight is not { } picture)
                continue;
            cache.Keep(picture);
            if (picture.WasDrawn || picture.IsDecodingAhead || left == 0)
                continue;
            Paint(covered.Slice(i, 1), screenToDevice, 1, Everywhere, []);
            left--;
        }
    }

    private void Paint(
        ReadOnlySpan<Placed> items,
        Matrix3x2 screenToDevice,
        float opacity,
        IReadOnlyList<Rect> within,
        IReadOnlyList<Backdrop.Layer> layers,
        int first = 0
    )
    {
        var outside = Canvas.SaveCount;
        var unclipped = outside;
        FadeGroup? group = null;
        Rect? clip = null;
        SceneObject? cached = null;
        var layer = 0;
        while (layer < layers.Count && layers[layer].Start < first)
            layer++;
        for (var i = 0; i < items.Length; i++)
        {
            if (layer < layers.Count && layers[layer].Start == first + i)
            {
                Canvas.RestoreToCount(outside);
                (group, clip, cached, unclipped) = (null, null, null, outside);
                layers[layer].Draw(Canvas);
                Count(OnScreen(layers[layer].Bounds, screenToDevice), within);
                i += layers[layer++].Count - 1;
                continue;
            }
            ref readonly var placed = ref items[i];
            if (!placed.IsDrawn)
                continue;
            if (placed.Group != group)
            {
                (group, clip) = (placed.Group, null);
                Canvas.RestoreToCount(outside);
                if (group is not null)
                    BeginFading(group.Alpha * opacity);
                unclipped = Canvas.SaveCount;
            }
            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                Canvas.RestoreToCount(unclipped);
                Canvas.Save();
                Transform(FlipY * screenToDevice);
                Canvas.ClipRect(placed.Clip.ToSkia());
            }
            if (placed.CachedBy != cached && (cached = placed.CachedBy) is not null && opacity == 1)
            {
                var subtree = SubtreeAt(items[i..]);
                if (TryDrawAsOne(cached, subtree, screenToDevice))
                {
                    i += subtree.Length - 1;
                    continue;
                }
            }
            if (!Overlaps(placed.Reach, within))
                continue;
            Draw(placed, screenToDevice, group is null ? placed.Alpha * opacity : placed.Alpha / group.Alpha);
            var painted = PaintedPixels;
            Count(placed, within);
            if (hasTurned)
                TurnedPixels += PaintedPixels - painted;
        }
        Canvas.RestoreToCount(outside);
    }

    private void Draw(in Placed placed, Matrix3x2 screenToDevice, float opacity)
    {
        var widget = (Widget)placed.Item;
        (alpha, grey, hasTurned) = (opacity, widget.Grey || placed.Grey && !widget.KeepsColour, false);
        Transform(FlipY * placed.ToScreen * screenToDevice);
        widget.Draw(this);
    }

    private bool TryDrawAsOne(SceneObject owner, ReadOnlySpan<Placed> subtree, Matrix3x2 screenToDevice)
    {
        if (!IsAnyInSight(subtree))
            return true;
        if (IsChecking)
            return TryDrawAsShown(owner, subtree, screenToDevice);
        if (!snapshots.TryGetValue(owner, out var snapshot))
            snapshots[owner] = snapshot = new Snapshot();
        snapshot.Watch(subtree, screenToDevice);
        if (!snapshot.HasAppeared && owner.AppearsWhole && !ArePicturesReady(subtree))
            return snapshot.IsAwaited = true;
        snapshot.HasAppeared = true;
        if (snapshot.IsDue && snapshotsLeft-- > 0)
            snapshot.Take(subtree, screenToDevice, snapshotPainter ??= new Painter(cache, isTakingSnapshot: true));
        if (snapshot.IsReady)
            snapshot.Draw(Canvas, subtree, screenToDevice);
        return snapshot.IsReady;
    }

    /// <summary>A cached subtree as the frame being checked drew it: from its picture, left out or widget by widget.</summary>
    private bool TryDrawAsShown(SceneObject owner, ReadOnlySpan<Placed> subtree, Matrix3x2 screenToDevice)
    {
        if (!snapshots.TryGetValue(owner, out var snapshot))
            return false;
        if (snapshot.IsAwaited)
            return true;
        // One that the frame copied from the backdrop's pictures may have been taken for another size since.
        if (!snapshot.IsReady || !snapshot.LooksAsTaken(subtree, screenToDevice))
            return false;
        snapshot.Draw(Canvas, subtree, screenToDevice);
        return true;
    }

    private bool ArePicturesReady(ReadOnlySpan<Placed> subtree)
    {
        var isReady = true;
        foreach (ref readonly var placed in subtree)
        {
            if (placed is { IsDrawn: true, Item: Picture { Texture: ImageTexture picture } })
                isReady &= cache.IsReady(picture);
        }
        return isReady;
    }

    /// <summary>What is drawn until the canvas is restored is faded as one picture.</summary>
    private void BeginFading(float opacity)
    {
        using var fade = new SKPaint { Color = Colour.White.Faded(opacity).ToSkia() };
        Canvas.SaveLayer(fade);
    }

    private void Transform(Matrix3x2 matrix)
    {
        toDevice = matrix;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    private SKPaint ImagePaint(Colour tint)
    {
        var colour = tint.Faded(alpha).ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(colour.Alpha);
        imagePaint.ColorFilter = FilterFor(colour.WithAlpha(byte.MaxValue));
        return imagePaint;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !grey)
            return null;
        if (filters.Count > MostFilters)
            filters.Clear();
        if (!filters.TryGetValue((tint, grey), out var filter))
            filters[(tint, grey)] = filter = CreateFilter(tint, grey);
        return filter;
    }
}
