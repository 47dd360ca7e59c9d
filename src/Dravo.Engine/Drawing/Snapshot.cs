using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>The widgets of a <see cref="SceneObject.IsCached"/> subtree as one picture, for as long as they look the same.</summary>
internal sealed class Snapshot : IDisposable
{
    /// <summary>What changes more often than this is not worth keeping.</summary>
    private const int StillFrames = 3;

    private const int FewestWidgets = 3;

    /// <summary>Screen pixels by which the outline of a text may stand out of its box.</summary>
    private const float Margin = 4;

    /// <summary>Places are compared in these fractions of a screen pixel, which hides the rounding errors of a move.</summary>
    private const float Steps = 8;

    /// <summary>Keeps round offsets, which layouts are full of, away from the edges between steps.</summary>
    private const float OffGrid = 0.137f;

    private int? look;
    private int stillFor;
    private bool isShown;

    /// <summary>Filled in on another thread, so that a page of new cells does not make a frame late.</summary>
    private Task<SKImage>? image;

    /// <summary>From the first widget's place on the device to the picture's corner.</summary>
    private Vector2 corner;

    /// <summary>Where it was last drawn on the device, since it was taken.</summary>
    private Vector2? drawnAt;

    public bool IsInUse { get; set; }

    /// <summary>Whether its subtree has been drawn since it came into view, whole or widget by widget.</summary>
    public bool HasAppeared { get; set; }

    /// <summary>Whether its subtree was left out of the last frame, to appear once its pictures are decoded.</summary>
    public bool IsAwaited { get; set; }

    /// <summary>
    /// Whether it is drawn in place of its widgets. A picture that is taken in the background is used only from the
    /// start of a frame, so that no frame shows part of it and part of the widgets.
    /// </summary>
    public bool IsReady => isShown;

    /// <summary>Where its widgets reach on the screen, as last watched.</summary>
    public Rect Bounds { get; private set; }
    public bool IsDue => image is null && stillFor >= StillFrames;

    /// <summary>Compares the widgets with those of the last frame. Moving all of them together changes nothing.</summary>
    public void Watch(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice)
    {
        IsInUse = true;
        Bounds = ReachOf(items);
        var now = LookOf(items, screenToDevice);
        if (now is not null && now == look)
        {
            stillFor++;
            return;
        }
        Dispose();
        (look, stillFor) = (now, 0);
    }

    /// <summary>Whether the widgets look as when it was watched, so that it is drawn in their place.</summary>
    public bool LooksAsTaken(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice) =>
        LookOf(items, screenToDevice) is { } now && now == look;

    /// <summary>Where the widgets of a subtree reach on the screen.</summary>
    public static Rect ReachOf(ReadOnlySpan<Placed> items)
    {
        var bounds = default(Rect);
        foreach (ref readonly var placed in items)
            bounds = bounds.Union(placed.Reach);
        return bounds;
    }

    /// <summary>Starts to use a picture taken since; answers whether it did.</summary>
    public bool BeginUse()
    {
        if (isShown || image is not { IsCompletedSuccessfully: true })
            return false;
        return isShown = true;
    }

    public void Take(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice, Painter painter)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var placed in items)
        {
            if (!placed.IsDrawn)
                continue;
            var box = placed.Item.Box.Through(placed.ToScreen).Grown(Margin).Through(screenToDevice);
            min = Vector2.Min(min, new Vector2(MathF.Floor(box.Left), MathF.Floor(box.Bottom)));
            max = Vector2.Max(max, new Vector2(MathF.Ceiling(box.Right), MathF.Ceiling(box.Top)));
        }

        var size = new SKImageInfo((int)(max.X - min.X), (int)(max.Y - min.Y));
        using var recorder = new SKPictureRecorder();
        painter.PaintWhole(
            recorder.BeginRecording(size.Rect),
            items,
            screenToDevice * Matrix3x2.CreateTranslation(-min)
        );
        var recording = recorder.EndRecording();
        (image, corner) = (Task.Run(() => Render(recording, size)), min - Origin(items, screenToDevice));
    }

    /// <summary>Draws on whole pixels, so that the picture stays as sharp as it was taken.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice)
    {
        var at = PlaceOf(items, screenToDevice);
        canvas.ResetMatrix();
        canvas.DrawImage(image!.Result, at.X, at.Y, SKSamplingOptions.Default);
        (drawnAt, DrawnBounds) = (at, Bounds);
    }

    /// <summary>Where on the screen it was last drawn.</summary>
    public Rect DrawnBounds { get; private set; }

    /// <summary>
    /// Whether it would be drawn on other whole pixels than it was last: its widgets may have moved by less than
    /// marks any of them changed, and yet by enough to move it by a pixel.
    /// </summary>
    public bool IsMovedFrom(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice) =>
        drawnAt is { } at && at != PlaceOf(items, screenToDevice);

    private Vector2 PlaceOf(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice) =>
        Vector2.Round(Origin(items, screenToDevice) + corner);

    public void Dispose()
    {
        image?.ContinueWith(static taken => taken.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (image, isShown, drawnAt) = (null, false, null);
    }

    private static SKImage Render(SKPicture recording, SKImageInfo size)
    {
        using var surface = SKSurface.Create(size);
        using (recording)
            surface.Canvas.DrawPicture(recording);
        return surface.Snapshot();
    }

    private static Vector2 Origin(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice) =>
        Vector2.Transform(items[0].ToScreen.Translation, screenToDevice);

    private static int? LookOf(ReadOnlySpan<Placed> items, Matrix3x2 screenToDevice)
    {
        var (hash, count) = (new HashCode(), 0);
        hash.Add(screenToDevice);
        foreach (ref readonly var placed in items)
        {
            if (!placed.IsDrawn)
                continue;
            var widget = (Widget)placed.Item;
            if (widget.Look is not { } own || placed.Clip != items[0].Clip || placed.Group is not null)
                return null;
            var offset = Vector2.Round(
                (placed.ToScreen.Translation - items[0].ToScreen.Translation) * Steps + new Vector2(OffGrid)
            );
            hash.Add((own, widget.Box, widget.Tint, widget.Grey, placed.Grey, placed.Alpha));
            hash.Add(placed.ToScreen with { Translation = offset });
            count++;
        }
        return count >= FewestWidgets ? hash.ToHashCode() : null;
    }
}
