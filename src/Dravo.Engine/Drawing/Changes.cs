using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>
/// Compares each frame with the one shown before it, widget by widget, and answers the parts of the screen that
/// differ. Corners are compared in half device pixels and colours in the steps of a channel, so that what drifts or
/// fades slowly is drawn again only when that shows.
/// </summary>
internal sealed class Changes
{
    private const float StepsPerPixel = 2;

    /// <summary>
    /// A motion that moves on only so many times a second is drawn again at each of its steps, however small, for
    /// it may hold a place half a pixel away for a long while.
    /// </summary>
    private const float SteppedStepsPerPixel = 16;

    /// <summary>
    /// More parts cost more to draw than the few pixels between them that need no drawing. Petals and sparkles over the
    /// hub's map make many small ones: joined into a dozen, they covered half as many pixels again, beneath turning rays.
    /// </summary>
    private const int MostParts = 24;

    /// <summary>Parts closer than this many screen pixels are drawn as one.</summary>
    private const float Closeness = 4;

    private readonly List<Rect> parts = [];

    /// <summary>Ambient motion beneath a dimming sheet, by its place in the order of drawing, as it was shown.</summary>
    private readonly List<(int At, Placed Shown)> held = [];

    /// <summary>What looks as it did, by its place in the order of drawing, as it was drawn last.</summary>
    private readonly List<(int At, Placed Shown)> unchanged = [];
    private readonly Stack<List<Rect>> spareLists = [];
    private Dictionary<Key, Seen> shown = [];
    private Dictionary<Key, Seen> next = [];
    private SKRect shownArea;
    private float pixelsPerScreenPixel;
    private int order;
    private int lastMatched;

    /// <summary>
    /// Whether ambient motion beneath a sheet that also moves otherwise, as a girl who walks in beneath a window
    /// while she breathes, moves on in this frame: it does so in steps, and is held as it was shown between them.
    /// </summary>
    public bool IsRestingStep { get; set; }

    /// <summary>Whether anything changed that is not ambient motion, since <see cref="Begin"/>.</summary>
    public bool IsLively { get; private set; }

    /// <summary>How many times a second the fastest ambient motion added since <see cref="Begin"/> moves on.</summary>
    public float AmbientSteps { get; private set; }

    /// <summary>Which widgets, in the order they were added, look different from the frame before.</summary>
    private readonly List<bool> changed = [];

    /// <summary>What was added in that order in this frame and in the one before, drawn or not.</summary>
    private List<Boxed> added = [];

    private List<Boxed> addedBefore = [];
    private bool isAllChanged;

    /// <summary>Forgets the frame shown, so that the next one differs everywhere.</summary>
    public void Forget()
    {
        foreach (var forgotten in shown.Values)
            Recycle(forgotten);
        shown.Clear();
        shownArea = SKRect.Empty;
    }

    public void Begin(SKRect area)
    {
        next.Clear();
        parts.Clear();
        (order, lastMatched, IsLively, isAllChanged, AmbientSteps) = (0, -1, false, false, 0);
        changed.Clear();
        held.Clear();
        unchanged.Clear();
        (added, addedBefore) = (addedBefore, added);
        added.Clear();
        if (area != shownArea)
        {
            Mark(new Rect(0, 0, Screen.Width, Screen.Height));
            (IsLively, isAllChanged) = (true, true);
        }
        (shownArea, pixelsPerScreenPixel) = (area, area.Height / Screen.Height);
    }

    /// <param name="camera">The camera's place in the order of drawing, since two may see the same widget.</param>
    /// <param name="isDimmed">
    /// Whether it lies beneath a sheet that dims the whole screen, where ambient motion stays as it was shown, and is
    /// drawn so wherever something over it is drawn again (<see cref="Held"/>), until the sheet goes.
    /// </param>
    public void Add(in Placed placed, int camera, bool isDimmed = false)
    {
        changed.Add(false);
        added.Add(placed.Item);
        if (!placed.IsDrawn)
        {
            order++;
            return;
        }
        var key = new Key(placed.Item, camera);
        var rest = placed.IsAmbient ? RestingLookOf(placed) : null;
        var own = ((Widget)placed.Item).Look;
        if (
            isDimmed
            && rest is not null
            && shown.TryGetValue(key, out var rests)
            && rests.IsAmbient
            && (rests.RestingLook == rest || !IsRestingStep && own is not null && rests.OwnLook == own)
        )
        {
            shown.Remove(key);
            lastMatched = Math.Max(lastMatched, rests.Order);
            held.Add((order, rests.Drawn));
            next[key] = rests with { Order = order++ };
            return;
        }
        AmbientSteps = Math.Max(AmbientSteps, placed.AmbientSteps);
        next[key] = Compare(placed, key) with { RestingLook = rest, OwnLook = own };
    }

    /// <summary>
    /// The ambient motion that stays as it was shown, by its place in the order of drawing, as it is to be drawn.
    /// Particles among it stay as they are while they rest (<see cref="Particles.Rests"/>), and so look as shown.
    /// </summary>
    public IReadOnlyList<(int At, Placed Shown)> Held => held;

    /// <summary>
    /// What looks as it did, by its place in the order of drawing, as it was drawn: what moved by less than the
    /// steps in which places are compared is drawn where it was, wherever it is drawn, as it is where it is not.
    /// </summary>
    public IReadOnlyList<(int At, Placed Shown)> Unchanged => unchanged;

    private Seen Compare(in Placed placed, Key key)
    {
        // What is marked where each of its pieces is needs no bounds around them all.
        var own = LookOf(placed);
        var pieces = placed.Item.DrawsApart ? PartsOf(placed) : null;
        var seen = new Seen(own, pieces is null ? placed.Reach : default, order++, placed.IsAmbient, placed, pieces);
        if (!shown.Remove(key, out var before))
        {
            Mark(seen);
            IsLively |= !seen.IsAmbient;
            changed[seen.Order] = true;
            return seen;
        }
        // A widget that changed, or that now lies above one it lay beneath, is drawn again where it was and where it is.
        if (seen.Look is not { } look || look != before.Look || before.Order < lastMatched)
        {
            Mark(before);
            Mark(seen);
            IsLively |= !(seen.IsAmbient && before.IsAmbient);
            changed[seen.Order] = true;
        }
        else
        {
            seen = seen with { Drawn = before.Drawn };
            unchanged.Add((seen.Order, before.Drawn));
        }
        lastMatched = Math.Max(lastMatched, before.Order);
        Recycle(before);
        return seen;
    }

    /// <summary>The parts of the screen, in its pixels, that differ from the frame shown before, which this one replaces.</summary>
    public IReadOnlyList<Rect> End()
    {
        foreach (var gone in shown.Values)
        {
            Mark(gone);
            IsLively |= !gone.IsAmbient;
            if (gone.Order < changed.Count)
                changed[gone.Order] = true;
            Recycle(gone);
        }
        shown.Clear();
        (shown, next) = (next, shown);
        return parts;
    }

    /// <summary>
    /// Whether the widget added as the given one, in the order of drawing, may differ from the one of the frame before,
    /// in its look or in being the same widget at all.
    /// </summary>
    public bool HasChanged(int at) =>
        isAllChanged || at >= changed.Count || changed[at] || at >= addedBefore.Count || addedBefore[at] != added[at];

    /// <summary>What draws things apart, such as particles, is marked where each of its pieces is.</summary>
    private List<Rect>? PartsOf(in Placed placed)
    {
        var pieces = spareLists.TryPop(out var spare) ? spare : [];
        placed.Item.AddDrawnBoxes(pieces);
        if (pieces.Count <= 1)
        {
            spareLists.Push(pieces);
            return null;
        }
        for (var i = 0; i < pieces.Count; i++)
            pieces[i] = placed.ReachOf(pieces[i]);
        return pieces;
    }

    private void Recycle(in Seen seen)
    {
        if (seen.Parts is not { } pieces)
            return;
        pieces.Clear();
        spareLists.Push(pieces);
    }

    private void Mark(in Seen seen)
    {
        if (seen.Parts is null)
        {
            Mark(seen.Bounds);
            return;
        }
        foreach (var part in seen.Parts)
            Mark(part);
    }

    public void Mark(Rect changed)
    {
        if (changed.IsEmpty)
            return;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i].Grown(Closeness).Overlaps(changed))
                continue;
            changed = changed.Union(parts[i]);
            parts.RemoveAt(i);
            i = -1;
        }
        parts.Add(changed);
        if (parts.Count > MostParts)
            JoinClosest();
    }

    /// <summary>Joins the two parts whose union covers the fewest pixels that neither covers.</summary>
    private void JoinClosest()
    {
        var (best, first, second) = (float.MaxValue, 0, 1);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var waste = Area(parts[i].Union(parts[j])) - Area(parts[i]) - Area(parts[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
        }
        var joined = parts[first].Union(parts[second]);
        parts.RemoveAt(second);
        parts.RemoveAt(first);
        Mark(joined);

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>Null for what may look different in every frame, such as particles.</summary>
    private int? LookOf(in Placed placed)
    {
        var widget = (Widget)placed.Item;
        if (widget.Look is not { } own)
            return null;
        var box = widget.Box;
        var hash = new HashCode();
        hash.Add(own);
        var isStepped = placed.AmbientSteps is > 0 and < float.PositiveInfinity;
        var fineness = pixelsPerScreenPixel * (isStepped ? SteppedStepsPerPixel : StepsPerPixel);
        hash.Add(Step(new Vector2(box.Left, box.Bottom), placed.ToScreen, fineness));
        hash.Add(Step(new Vector2(box.Right, box.Bottom), placed.ToScreen, fineness));
        hash.Add(Step(new Vector2(box.Left, box.Top), placed.ToScreen, fineness));
        hash.Add(widget.Tint.Faded(placed.Alpha).ToSkia());
        hash.Add((widget.Material, placed.Grey, widget.KeepsColour));
        hash.Add(placed.Clip);
        return hash.ToHashCode();
    }

    /// <summary>
    /// The look but for ambient motion, as <see cref="Placed.Rest"/> places it: the same while only ambient motion moves
    /// it, and all of it the same beneath the movers of an ambient motion. Null for what cannot be told apart so.
    /// </summary>
    private int? RestingLookOf(in Placed placed)
    {
        var widget = (Widget)placed.Item;
        var rest = placed.Rest;
        var hash = new HashCode();
        if (rest.Mover is null && !widget.DrawsApart && !widget.IsAmbient)
        {
            if (widget.Look is not { } own)
                return null;
            hash.Add(own);
            var box = widget.Box;
            var fineness = pixelsPerScreenPixel * StepsPerPixel;
            hash.Add(Step(new Vector2(box.Left, box.Bottom), rest.ToScreen, fineness));
            hash.Add(Step(new Vector2(box.Right, box.Bottom), rest.ToScreen, fineness));
            hash.Add(Step(new Vector2(box.Left, box.Top), rest.ToScreen, fineness));
        }
        else
            hash.Add(rest.ToScreen.Translation);
        hash.Add(widget.Tint.Faded(rest.Alpha).ToSkia());
        hash.Add((widget.Material, placed.Grey, widget.KeepsColour));
        hash.Add(placed.Clip);
        return hash.ToHashCode();
    }

    private static (int, int) Step(Vector2 corner, Matrix3x2 toScreen, float stepsPerScreenPixel)
    {
        var steps = Vector2.Transform(corner, toScreen) * stepsPerScreenPixel;
        return ((int)MathF.Round(steps.X), (int)MathF.Round(steps.Y));
    }

    private readonly record struct Key(Boxed Item, int Camera);

    /// <param name="Bounds">Where it reaches, when it is not marked by its <paramref name="Parts"/>.</param>
    /// <param name="Drawn">Where and how it was drawn.</param>
    private readonly record struct Seen(
        int? Look,
        Rect Bounds,
        int Order,
        bool IsAmbient,
        Placed Drawn,
        List<Rect>? Parts = null
    )
    {
        /// <summary>Its look but for ambient motion, by which it is held beneath a sheet; null for what is not ambient.</summary>
        public int? RestingLook { get; init; }

        /// <summary>The look of the widget itself, wherever it is placed, as its picture or its text.</summary>
        public int? OwnLook { get; init; }
    }
}
