namespace Dravo.Game.Ui;

/// <summary>
/// Keeps the holes of a guide's step over the controls that it names, wherever they are drawn. A control is named by
/// its object's name or its caption, after any of its ancestors: "TeamWindow/ButtonIce", "Panel-WorldMapWindow/衣橱".
/// A step whose control stays out of reach, as after a refusal, ends its guide rather than trap the player.
/// </summary>
public sealed class Spotlight : Component
{
    private const float Margin = 14;

    /// <summary>
    /// Layout units to which the shade's holes are widened: a hole over a pulsing or swaying button then changes at a
    /// few of its steps, not at each, and the whole dimmed screen is not drawn again so often.
    /// </summary>
    private const float HoleGrid = 24;

    /// <summary>Where the fingertip sits on the hand's own object.</summary>
    private static readonly Vector2 Fingertip = new(22, 4);

    /// <summary>
    /// The finger, the palm and the cuff of a hand that comes from below right, around its fingertip, as low as its
    /// tapping takes them.
    /// </summary>
    private static readonly Rect[] HandParts =
    [
        new(-15, -64, 24, 0),
        new(-15, -146, 125, -36),
        new(27, -181, 113, -120),
    ];

    /// <summary>Ways to come, as the side the hand lies on: from below right first, as a hand is held.</summary>
    private static readonly Vector2[] Sides = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// Where the fingertip may touch, as a share of the way from the ring's middle to its edge on the hand's side: in
    /// the quarter away from the hand, so that its middle, where a card has its name, stays free; at the corner, so
    /// that the hand lies outside; or in the middle, so that it lies over the control's own picture.
    /// </summary>
    private static readonly Vector2[] Touches = [new(0.5f, -0.5f), new(0.85f, 0.85f), Vector2.Zero];

    private static readonly Rect OnScreen = Rect.Around(Vector2.Zero, Kit.FullScreen);

    /// <summary>Square layout units by which another way must hide less before the hand moves, so that it never jitters.</summary>
    private const float Steadiness = 400;

    private (Vector2 Side, Vector2 Touch)? way;
    private const float UnitsPerPixel = Kit.ScreenHeight / Screen.Height;

    /// <summary>Layout units a frame.</summary>
    private const float RestingMove = 4;

    /// <summary>For how long the step waits for a control that is missing, disabled or covered.</summary>
    private const float PatienceSeconds = 2;

    private List<Spot> lastSeen = [];
    private float secondsLost;

    /// <summary>
    /// The control that the step asks for. It is lit, ringed and usable. Where it is not drawn, the first of the
    /// others that is stands in for it, such as the button that brings it out.
    /// </summary>
    public List<string> Aims { get; } = [];

    /// <summary>Lit and usable too.</summary>
    public List<string> Usable { get; } = [];

    /// <summary>Lit, but out of reach.</summary>
    public List<string> Lit { get; } = [];

    /// <summary>
    /// Keeps the hand below the control, for a control under what she must read as she taps it, which the hand would
    /// otherwise hide where it hides fewer letters.
    /// </summary>
    public bool FromBelow { get; set; }

    /// <summary>For a step that points at nothing: the windows of which one must be shown.</summary>
    public List<string> Stages { get; } = [];

    public Shade Shade { get; set; } = null!;
    public HitArea Blocker { get; set; } = null!;
    public Picture Ring { get; set; } = null!;

    /// <summary>The cover's one hand, which glides to the ring of the current step.</summary>
    public SceneObject Hand { get; set; } = null!;

    /// <summary>The holes of the step's last showing must not let a click through before the first frame.</summary>
    protected override void OnEnabled()
    {
        (lastSeen, secondsLost, way) = ([], 0, null);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var screen = App.Screen.Contents();
        var aim = Aims.Select(control => Locate(control, screen)).FirstOrDefault(spot => spot is not null);
        List<Spot> usable = [.. Usable.Select(control => Locate(control, screen)).Append(aim).OfType<Spot>()];
        var lit = Lit.Select(control => Locate(control, screen)).OfType<Spot>();
        Shade.Holes = Steady([.. usable.Concat(lit).Select(spot => Snapped(spot.Hole.Grown(Margin)))]);
        var open = OpenHoles(usable, screen);

        Hand.Active = Ring.Owner.Active = aim is not null;
        if (aim?.Hole.Grown(Margin) is { } ring)
            PointAt(ring, Texts(screen));
        WatchForDeadEnd(Aims.Count > 0 && open.Count == 0, screen);
    }

    /// <summary>
    /// The hand points into the ring from where it hides the least of any text, her bubble's and the control's own
    /// caption included, and stays on the screen; where nothing is hidden, it comes from below right.
    /// </summary>
    private void PointAt(Rect ring, List<Rect> texts)
    {
        (Ring.Owner.LocalPosition, Ring.Size) = (new Vector3(ring.Centre, 0), ring.Size);
        var sides = FromBelow ? Sides.Where(side => side.Y < 0) : Sides;
        var ways = Touches.SelectMany(touch => sides.Select(side => (side, touch)));
        var (best, least) = ways.Select(way => (way, HiddenBy(way))).MinBy(each => each.Item2);
        if (way is not { } kept || HiddenBy(kept) > least + Steadiness)
            way = best;
        var mirror = Mirror(way.Value.Side);
        Hand.Parent!.LocalScale = new Vector3(mirror, 1);
        Hand.LocalPosition = new Vector3(TipOf(way.Value) * mirror - Fingertip, 0);

        float HiddenBy((Vector2 Side, Vector2 Touch) way) => Hidden(ring.Centre + TipOf(way), way.Side, texts);

        // From the ring's middle.
        Vector2 TipOf((Vector2 Side, Vector2 Touch) way) => way.Touch * way.Side * ring.Size / 2;
    }

    /// <summary>The scale that turns a hand from below right into one that lies on that side.</summary>
    private static Vector2 Mirror(Vector2 side) => new(side.X, -side.Y);

    /// <summary>How much of the texts, and of what lies off the screen, a hand touching there from that side covers.</summary>
    private static float Hidden(Vector2 tip, Vector2 side, List<Rect> texts) =>
        HandParts
            .Select(part => Lay(part, tip, Mirror(side)))
            .Sum(part =>
                texts.Sum(text => AreaOf(part.Intersect(text))) + AreaOf(part) - AreaOf(part.Intersect(OnScreen))
            );

    private static Rect Lay(Rect part, Vector2 tip, Vector2 mirror)
    {
        var (one, other) = (new Vector2(part.Left, part.Bottom) * mirror, new Vector2(part.Right, part.Top) * mirror);
        return Rect.Between(tip + Vector2.Min(one, other), tip + Vector2.Max(one, other));
    }

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>The texts on the screen, in layout units.</summary>
    private static List<Rect> Texts(List<Placed> screen) =>
        [
            .. screen
                .Where(placed => placed.Item is Label label && placed.Alpha * label.Alpha > 0)
                .Select(placed => ToUnits(placed.Bounds)),
        ];

    /// <summary>
    /// The holes as they stand while each still holds its new place and is at most a step of the grid wider: over a
    /// pulsing button a hole widens to the largest of its steps and stays so, and the dimmed screen rests.
    /// </summary>
    private IReadOnlyList<Rect> Steady(List<Rect> holes)
    {
        var kept = Shade.Holes;
        if (kept.Count != holes.Count)
            return holes;
        for (var i = 0; i < holes.Count; i++)
        {
            if (!Holds(kept[i], holes[i]))
                return holes;
        }
        return kept;

        static bool Holds(Rect kept, Rect hole) =>
            kept.Intersect(hole) == hole && hole.Grown(HoleGrid).Intersect(kept) == kept;
    }

    private static Rect Snapped(Rect hole) => new(Down(hole.Left), Down(hole.Bottom), Up(hole.Right), Up(hole.Top));

    private static float Down(float units) => MathF.Floor(units / HoleGrid) * HoleGrid;

    private static float Up(float units) => MathF.Ceiling(units / HoleGrid) * HoleGrid;

    private static Rect ToUnits(Rect pixels) =>
        Rect.Around((pixels.Centre - Screen.Size / 2) * UnitsPerPixel, pixels.Size * UnitsPerPixel);

    /// <summary>While a control slides in, or lies under another, a click in its hole would hit something else.</summary>
    private List<Spot> OpenHoles(List<Spot> usable, List<Placed> screen)
    {
        Blocker.Holes = [.. usable.Select(spot => spot.Hole)];
        var reachable = usable.FindAll(spot => Screen.HitTest(spot.Pixels.Centre, screen) == spot.Box);
        Blocker.Holes = [.. reachable.Where(IsAtRest).Select(spot => spot.Hole)];
        lastSeen = usable;
        return reachable;
    }

    private bool IsAtRest(Spot spot) =>
        lastSeen.Exists(last => Vector2.Distance(last.Hole.Centre, spot.Hole.Centre) < RestingMove);

    /// <summary>The time under a mask or a message does not count: the control may be there when they go.</summary>
    private void WatchForDeadEnd(bool isOutOfReach, List<Placed> screen)
    {
        var top = Screen.HitTest(Vector2.One, screen);
        var isOffStage =
            Stages.Count > 0 && !Stages.Exists(Windows.IsShown) && top?.Owner.FindAbove<BusyMasks>() is null;
        secondsLost = isOffStage || isOutOfReach && top == Blocker ? secondsLost + DeltaTime : 0;
        if (secondsLost > PatienceSeconds)
            Owner.FindAbove<GuideCover>()?.Abandon();
    }

    /// <summary>The first control of that name that is drawn.</summary>
    private static Spot? Locate(string control, List<Placed> screen)
    {
        var names = control.Split('/');
        var found = screen.Select(placed => Match(placed.Item, names)).FirstOrDefault(match => match is not null);
        var box = found?.Find<HitArea>() ?? found?.Find<Boxed>();
        var index = screen.FindIndex(placed => placed.Item == box);
        return index < 0 ? null : new Spot(box!, screen[index].Bounds);
    }

    private static SceneObject? Match(Boxed item, ReadOnlySpan<string> names)
    {
        var control =
            item.Owner.Name == names[^1] ? item.Owner
            : item is Label label && label.Text == names[^1] ? item.Owner.FindAbove<HitArea>()?.Owner
            : null;
        return control is not null && Descends(item.Owner.Parent, names[..^1]) ? control : null;
    }

    private static bool Descends(SceneObject? from, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || from is not null && Descends(from.Parent, from.Name == ancestors[^1] ? ancestors[..^1] : ancestors);

    private sealed record Spot(Boxed Box, Rect Pixels)
    {
        /// <summary>In layout units.</summary>
        public Rect Hole => ToUnits(Pixels);
    }
}
