using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>The screen as the game sees it: always 720 by 1280 pixels, y up, whatever size it is drawn at.</summary>
public sealed class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    private readonly DrawList list = new();

    /// <summary>What each camera that draws on the screen saw when it was last collected for drawing.</summary>
    private readonly List<DrawList> views = [];

    /// <summary>
    /// How long frames may be held back for a picture still being decoded on another thread, before a frame waits for
    /// it as for a quicker one. A busy machine can take more than a tenth of a second over a page's wallpaper, and the
    /// window shows the last frame either way, but a frame that waits stops the game while it does.
    /// </summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(0.25);

    private readonly Changes changes = new();
    private readonly List<SKRectI> changedPixels = [];
    private readonly List<Rect> changedParts = [];
    private readonly Painter painter;
    private readonly Backdrop backdrop;
    private readonly List<Rect> restingHoles = [];

    /// <summary>What the cameras see as the scene is now, for drawing a frame whole beside the one drawn.</summary>
    private readonly List<DrawList> wholeViews = [];
    private readonly List<Placed> wholeContents = [];
    private readonly Dictionary<Boxed, Placed> heldItems = [];
    private readonly Dictionary<Boxed, Placed> drawnAs = [];
    private List<Particles> restingParticles = [];
    private List<Particles> cameToRest = [];
    private HashSet<AmbientMotion> restingMovers = [];
    private HashSet<AmbientMotion> moversToRest = [];
    private readonly HashSet<AmbientMotion> stirring = [];

    /// <summary>
    /// How many times a second ambient motion beneath a sheet that also moves otherwise moves on, as a girl who walks
    /// in beneath a window: dimmed, she needs no more, and each of her steps costs what lies over her.
    /// </summary>
    private const float RestingSteps = 10;

    private float lastRestingStep = float.NaN;
    private int viewCount;
    private long? holdingSince;
    private int restsAllBelow = -1;
    private int restsOutsideHolesBelow = -1;

    internal Screen()
    {
        painter = new Painter(Pixels);
        backdrop = new Backdrop(painter);
    }

    public static Vector2 Size => new(Width, Height);

    internal List<Camera> Cameras { get; } = [];
    internal PixelCache Pixels { get; } = new();

    /// <summary>Draws the frame over <paramref name="area"/> of the canvas, at the canvas's own resolution.</summary>
    /// <remarks>
    /// It uses the pictures of cached subtrees that <see cref="FindChanges"/> began to use, and no new ones: a picture
    /// begun in a frame drawn whole for a photograph would be missed by the next frame drawn in part.
    /// </remarks>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        CollectViews();
        changedParts.Clear();
        changedParts.Add(new Rect(0, 0, Width, Height));
        Paint(canvas, area, withBackdrop: false);
    }

    /// <summary>
    /// Collects the frame, and answers the rectangles of device pixels in <paramref name="area"/> in which it differs
    /// from the frame collected by the call before; none when it looks the same. <see cref="DrawChanges"/> draws them.
    /// </summary>
    public IReadOnlyList<SKRectI> FindChanges(SKRect area)
    {
        CollectViews();
        changedPixels.Clear();
        IsHolding = IsAwaitingSlowPicture();
        if (IsHolding)
            return changedPixels;
        changes.Begin(area);
        changes.IsRestingStep = IsRestingStep();
        FindRestingSheets();
        var at = 0;
        for (var view = 0; view < viewCount; view++)
        {
            foreach (ref readonly var placed in views[view].UncoveredItems)
                changes.Add(placed, view, isDimmed: IsHeldAt(at++, placed));
        }
        RestParticles();
        ShowHeldAsShown();
        changedParts.Clear();
        painter.LetGoOfUnused(changedParts);
        for (var view = 0; view < viewCount; view++)
            painter.AddGivenUp(views[view], area, changedParts);
        painter.BeginUsingSnapshots(changedParts);
        foreach (var part in changedParts)
            changes.Mark(part);
        var changed = changes.End();
        backdrop.Follow(views, viewCount, changes, area, restsAllBelow, changedParts);
        changedParts.Clear();
        var toDevice = ScreenOnto(area);
        var toScreen = Inverse(toDevice);
        foreach (var part in changed)
        {
            // Whole pixels, which are then the screen's part that is drawn.
            var pixels = SKRectI.Intersect(part.PixelsThrough(toDevice), SKRectI.Ceiling(area));
            if (pixels.IsEmpty)
                continue;
            changedPixels.Add(pixels);
            var screen = Rect.Between(new Vector2(pixels.Left, pixels.Top), new Vector2(pixels.Right, pixels.Bottom));
            changedParts.Add(screen.Through(toScreen));
        }
        return changedPixels;
    }

    /// <summary>
    /// Screen pixels painted since the run began, each widget counting where it is drawn again: what drawing the
    /// frames has cost, which grows with what lies beneath a change as well as with its size.
    /// </summary>
    public long PaintedPixels => painter.PaintedPixels;

    /// <summary>
    /// Of <see cref="PaintedPixels"/>, those of pictures drawn turned, as swaying or turning ones are where they are
    /// not copied from copies turned once: each costs several times a pixel copied.
    /// </summary>
    public long TurnedPixels => painter.TurnedPixels;

    /// <summary>
    /// Whether <see cref="FindChanges"/> held the frame back, for a picture in it that is slow to decode is still being
    /// decoded. The frame shown stays a few frames longer, and the game goes on rather than stopping to wait for it.
    /// </summary>
    public bool IsHolding { get; private set; }

    /// <summary>
    /// Whether <see cref="FindChanges"/> found more than ambient motion changed, such as a tween, a scroll or a new
    /// window. Ambient motion alone, such as a slow pulse or drifting sparkles, needs fewer frames a second.
    /// </summary>
    public bool IsLively => changes.IsLively;

    /// <summary>
    /// How many times a second the fastest ambient motion in view that <see cref="FindChanges"/> found moves on, or a
    /// one-off that moves on in steps while it plays: infinite for one that moves in every frame, 0 for none. Frames
    /// more often than that would show nothing new.
    /// </summary>
    public float AmbientSteps => changes.AmbientSteps;

    /// <summary>
    /// How many times a second the fastest ambient motion within a subtree moves on, or a one-off of it that moves on in
    /// steps while it plays, of what <see cref="FindChanges"/> found in view and not resting: what a window's own
    /// motion asks of the frames.
    /// </summary>
    public float AmbientStepsWithin(SceneObject root)
    {
        var (fastest, at) = (0f, 0);
        for (var view = 0; view < viewCount; view++)
        {
            foreach (ref readonly var placed in views[view].UncoveredItems)
            {
                if (!RestsAt(at++, placed) && placed.IsDrawn && placed.Item.Owner.IsWithin(root))
                    fastest = Math.Max(fastest, placed.AmbientSteps);
            }
        }
        return fastest;
    }

    /// <summary>Draws only the parts of the frame that <see cref="FindChanges"/> found changed.</summary>
    public void DrawChanges(SKCanvas canvas, SKRect area)
    {
        using var region = new SKRegion();
        foreach (var pixels in changedPixels)
            region.Op(pixels, SKRegionOperation.Union);
        canvas.Save();
        canvas.ClipRegion(region);
        Paint(canvas, area, withBackdrop: true);
        canvas.Restore();
    }

    /// <summary>
    /// Draws the parts of the frame that <see cref="DrawChanges"/> drew once more, onto another canvas, as they were
    /// drawn and changing nothing: a check's copy of the window's picture.
    /// </summary>
    internal void DrawChangesAgain(SKCanvas canvas, SKRect area, IReadOnlyList<SKRectI> drawn)
    {
        using var region = new SKRegion();
        foreach (var pixels in drawn)
            region.Op(pixels, SKRegionOperation.Union);
        canvas.Save();
        canvas.ClipRegion(region);
        var isWhole = drawn.Count == 1 && drawn[0].Contains(SKRectI.Ceiling(area));
        // A window draws a whole frame as Draw does, without the backdrop's pictures.
        if (isWhole)
            PaintAgain(canvas, area, views[..viewCount], null, []);
        else
            PaintAgain(canvas, area, views[..viewCount], changedParts, backdrop.Take(views, viewCount));
        canvas.Restore();
    }

    /// <summary>
    /// Draws the frame just drawn whole, widget by widget as the scene is now, changing nothing: what the window's
    /// picture must look like. Answers what it drew, from back to front.
    /// </summary>
    internal IReadOnlyList<Placed> DrawWholeAgain(SKCanvas canvas, SKRect area)
    {
        var count = 0;
        heldItems.Clear();
        drawnAs.Clear();
        foreach (var (_, shown) in changes.Held)
            heldItems[shown.Item] = shown;
        foreach (var (_, shown) in changes.Unchanged)
            drawnAs[shown.Item] = shown;
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null)
                continue;
            if (wholeViews.Count == count)
                wholeViews.Add(new DrawList());
            var view = wholeViews[count++];
            view.Collect(camera);
            // Ambient motion that rests beneath a sheet is part of the frame as it was last shown.
            var items = view.UncoveredItems;
            for (var i = 0; i < items.Length; i++)
            {
                if (
                    heldItems.TryGetValue(items[i].Item, out var shown) || drawnAs.TryGetValue(items[i].Item, out shown)
                )
                    view.ShowAs(i, shown);
            }
        }
        PaintAgain(canvas, area, wholeViews[..count], null, []);
        wholeContents.Clear();
        foreach (var view in wholeViews[..count])
            wholeContents.AddRange(view.UncoveredItems);
        return wholeContents;
    }

    /// <summary>Makes the next <see cref="FindChanges"/> answer the whole area, as after the window lost its picture.</summary>
    public void ForgetDrawn()
    {
        changes.Forget();
        backdrop.Dispose();
    }

    public byte[] CapturePng(int width = 1080, int height = 1920)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height) { AlphaType = SKAlphaType.Opaque });
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, SKRect.Create(width, height));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>Every widget and hit area on the screen, from back to front.</summary>
    public List<Placed> Contents()
    {
        SortCameras();
        List<Placed> contents = [];
        foreach (var camera in Cameras.Where(camera => camera.Target is null))
        {
            list.Collect(camera);
            contents.AddRange(list.Items);
        }
        return contents.FindAll(placed => placed.IsInSight);
    }

    /// <summary>Where an object's hit area, or else its widget, is drawn; null when it is not on the screen.</summary>
    public Rect? BoundsOf(SceneObject target) => BoundsOf([target])[0];

    /// <summary>Where each of several objects is drawn, as <see cref="BoundsOf(SceneObject)"/>, from one look at the screen.</summary>
    public Rect?[] BoundsOf(IReadOnlyList<SceneObject> targets)
    {
        var items = targets.Select(target => target.Find<HitArea>() ?? target.Find<Boxed>()).ToArray();
        var bounds = new Rect?[items.Length];
        foreach (var placed in Contents())
        {
            for (var i = 0; i < items.Length; i++)
            {
                if (placed.Item == items[i])
                    bounds[i] = placed.Bounds;
            }
        }
        return bounds;
    }

    /// <summary>The topmost enabled hit area under a point that has not faded away.</summary>
    public HitArea? HitTest(Vector2 point)
    {
        SortCameras();
        for (var c = Cameras.Count - 1; c >= 0; c--)
        {
            if (Cameras[c].Target is not null)
                continue;
            list.Collect(Cameras[c]);
            if (HitTest(point, list.Items) is { } area)
                return area;
        }
        return null;
    }

    /// <summary>
    /// As <see cref="HitTest(Vector2)"/>, among what <see cref="Contents"/> answered in this frame, for one that looks
    /// at the screen and then asks what takes several points.
    /// </summary>
    public static HitArea? HitTest(Vector2 point, List<Placed> contents) =>
        HitTest(point, CollectionsMarshal.AsSpan(contents));

    private static HitArea? HitTest(Vector2 point, ReadOnlySpan<Placed> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref items[i];
            if (placed.Item is HitArea { IsRunning: true } area && !placed.IsFadedAway && area.Takes(point, placed))
                return area;
        }
        return null;
    }

    /// <summary>From the screen's pixels, y up, to the canvas's, y down.</summary>
    internal static Matrix3x2 ScreenOnto(SKRect area) =>
        new(area.Width / Width, 0, 0, -area.Height / Height, area.Left, area.Bottom);

    private static Matrix3x2 Inverse(Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;

    private void CollectViews()
    {
        SortCameras();
        viewCount = 0;
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null)
                continue;
            if (views.Count == viewCount)
                views.Add(new DrawList());
            views[viewCount++].Collect(camera);
        }
    }

    /// <summary>Paints the collected views over the changed parts; the backdrop's pictures stand in for the widgets they hold.</summary>
    private void Paint(SKCanvas canvas, SKRect area, bool withBackdrop)
    {
        Pixels.BeginFrame(area.Height);
        painter.BeginFrame();
        var (layers, first) = (withBackdrop ? backdrop.Take(views, viewCount) : [], 0);
        for (var view = 0; view < viewCount; view++)
        {
            painter.Paint(canvas, views[view], area, changedParts, layers, first);
            first += views[view].UncoveredItems.Length;
        }
    }

    /// <summary>Whether ambient motion of a widget rests beneath a sheet in the frame drawn, as it was last shown.</summary>
    internal bool Rests(Boxed item) => heldItems.ContainsKey(item);

    private void PaintAgain(
        SKCanvas canvas,
        SKRect area,
        List<DrawList> lists,
        IReadOnlyList<Rect>? within,
        IReadOnlyList<Backdrop.Layer> layers
    )
    {
        var first = 0;
        foreach (var view in lists)
        {
            painter.PaintAgain(canvas, view, area, within, layers, first);
            first += view.UncoveredItems.Length;
        }
    }

    /// <summary>Whether what moves beneath a sheet other than as ambient motion moves on in this frame.</summary>
    private bool IsRestingStep()
    {
        var step = Cameras.Count > 0 ? Steps.Held(Cameras[0].Owner.Run.Clock.Now, RestingSteps) : 0;
        var isStep = step != lastRestingStep;
        lastRestingStep = step;
        return isStep;
    }

    /// <summary>
    /// Whether ambient motion at that place in the order of drawing stays as it was shown. Particles that come to rest
    /// have moved on in this frame, and so are drawn once more as they stop.
    /// </summary>
    private bool IsHeldAt(int at, in Placed placed)
    {
        var mover = placed.Rest.Mover;
        if (!RestsAt(at, placed))
        {
            if (mover is not null)
                stirring.Add(mover);
            return false;
        }
        var isHeld = mover is null || mover.Rests;
        if (mover is not null)
            moversToRest.Add(mover);
        if (placed.Item is not Particles particles || !placed.IsAmbient)
            return isHeld;
        cameToRest.Add(particles);
        return isHeld && particles.Rests;
    }

    /// <summary>
    /// Particles, and the movers of ambient motion all of which rests, stay as they are beneath a sheet until they no
    /// longer rest.
    /// </summary>
    private void RestParticles()
    {
        foreach (var particles in restingParticles)
            particles.Rests = false;
        foreach (var particles in cameToRest)
            particles.Rests = true;
        (restingParticles, cameToRest) = (cameToRest, restingParticles);
        cameToRest.Clear();
        foreach (var mover in restingMovers)
            mover.Rests = false;
        moversToRest.ExceptWith(stirring);
        foreach (var mover in moversToRest)
            mover.Rests = true;
        (restingMovers, moversToRest) = (moversToRest, restingMovers);
        moversToRest.Clear();
        stirring.Clear();
    }

    /// <summary>
    /// Ambient motion that rests beneath a dimming sheet is drawn as it was shown, wherever it is drawn, and so is what
    /// moved too little to be drawn again: a frame drawn where it changed is then the same as one drawn whole.
    /// </summary>
    private void ShowHeldAsShown()
    {
        ShowAsShown(changes.Held);
        ShowAsShown(changes.Unchanged);
    }

    private void ShowAsShown(IReadOnlyList<(int At, Placed Shown)> shown)
    {
        var (view, first) = (0, 0);
        foreach (var (at, placed) in shown)
        {
            while (at >= first + views[view].UncoveredItems.Length)
                first += views[view++].UncoveredItems.Length;
            views[view].ShowAs(at - first, placed);
        }
    }

    /// <summary>
    /// Finds where in the order of drawing the last sheet is under which all rests, and the last under which all
    /// rests but what shows through its holes, with those holes; -1 for none.
    /// </summary>
    private void FindRestingSheets()
    {
        var (at, whole, last, sheet) = (0, -1, -1, default(Placed));
        for (var view = 0; view < viewCount; view++)
        {
            foreach (ref readonly var placed in views[view].UncoveredItems)
            {
                if (placed.RestsBeneath)
                    (last, sheet, whole) = (at, placed, placed.RestsAll ? at : whole);
                at++;
            }
        }
        restingHoles.Clear();
        if (last > whole)
            sheet.HolesOnScreen(restingHoles);
        (restsAllBelow, restsOutsideHolesBelow) = (whole, last);
    }

    /// <summary>
    /// Whether ambient motion at that place in the order of drawing rests: beneath a sheet, and not in its holes.
    /// Particles rest in them too, drawn as they are wherever the lit control is drawn again.
    /// </summary>
    private bool RestsAt(int at, in Placed placed) =>
        at < restsAllBelow || at < restsOutsideHolesBelow && (placed.Item.DrawsApart || !ShowsThroughHoles(placed));

    private bool ShowsThroughHoles(in Placed placed)
    {
        var reach = placed.Reach;
        foreach (var hole in restingHoles)
        {
            if (hole.Overlaps(reach))
                return true;
        }
        return false;
    }

    private bool IsAwaitingSlowPicture()
    {
        if (AreSlowPicturesReady())
        {
            holdingSince = null;
            return false;
        }
        holdingSince ??= Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(holdingSince.Value) < LongestHold;
    }

    /// <summary>
    /// Counts the pictures in view as used, so that making room for new pixels never lets go of those about to be
    /// drawn, and starts decoding those slow to decode that have no pixels. Answers whether all of those have them.
    /// A subtree that appears whole is left out until its pictures are ready, and holds nothing back.
    /// </summary>
    private bool AreSlowPicturesReady()
    {
        var isReady = true;
        for (var view = 0; view < viewCount; view++)
        {
            foreach (ref readonly var placed in views[view].UncoveredItems)
            {
                if (placed.PictureInSight is not { } picture)
                    continue;
                Pixels.Keep(picture);
                if (
                    picture.IsSlowToDecode
                    && placed.CachedBy is not { AppearsWhole: true }
                    && !Painter.IsFaintAt(placed.Alpha)
                )
                    isReady &= Pixels.IsReady(picture);
            }
        }
        return isReady;
    }

    private void SortCameras() => Cameras.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
}
