namespace Dravo.Game;

/// <summary>
/// Keeps the holes of a guide's step over the controls that it names, wherever they are drawn. A control is named by
/// its object's name or its caption, after any of its ancestors: "TeamWindow/ButtonIce", "Panel-WorldMapWindow/衣橱".
/// A step whose control stays out of reach, as after a refusal, ends its guide rather than trap the player.
/// </summary>
public sealed class Spotlight : Component
{
    private const float Margin = 14;
    private const float HandReach = 200;

    /// <summary>Where the fingertip sits on the hand's own object.</summary>
    private static readonly Vector2 HandOffset = new(24, -24);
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
        (lastSeen, secondsLost) = ([], 0);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var screen = App.Screen.Contents();
        var aim = Aims.Select(control => Locate(control, screen)).FirstOrDefault(spot => spot is not null);
        List<Spot> usable = [.. Usable.Select(control => Locate(control, screen)).Append(aim).OfType<Spot>()];
        var lit = Lit.Select(control => Locate(control, screen)).OfType<Spot>();
        Shade.Holes = [.. usable.Concat(lit).Select(spot => spot.Hole.Grown(Margin))];
        var open = OpenHoles(usable);

        Hand.Active = Ring.Owner.Active = aim is not null;
        if (aim?.Hole.Grown(Margin) is { } ring)
            PointAt(ring);
        WatchForDeadEnd(Aims.Count > 0 && open.Count == 0);
    }

    /// <summary>
    /// The hand comes from below right, and is mirrored where that would take it off the screen. It points into the
    /// quarter of the ring on its own side, so that it leaves the middle, where a card has its name, to be read.
    /// </summary>
    private void PointAt(Rect ring)
    {
        (Ring.Owner.LocalPosition, Ring.Size) = (new Vector3(ring.Centre, 0), ring.Size);
        var fitsRight = ring.Centre.X + HandReach < Kit.ScreenWidth / 2;
        var fitsBelow = ring.Centre.Y - HandReach > -Kit.ScreenHeight / 2;
        Hand.Parent!.LocalScale = new Vector3(fitsRight ? 1 : -1, fitsBelow ? 1 : -1, 1);
        Hand.LocalPosition = new Vector3(HandOffset + ring.Size / 4 * new Vector2(1, 1), 0);
    }

    /// <summary>While a control slides in, or lies under another, a click in its hole would hit something else.</summary>
    private List<Spot> OpenHoles(List<Spot> usable)
    {
        Blocker.Holes = [.. usable.Select(spot => spot.Hole)];
        var reachable = usable.FindAll(spot => App.Screen.HitTest(spot.Pixels.Centre) == spot.Box);
        Blocker.Holes = [.. reachable.Where(IsAtRest).Select(spot => spot.Hole)];
        lastSeen = usable;
        return reachable;
    }

    private bool IsAtRest(Spot spot) =>
        lastSeen.Exists(last => Vector2.Distance(last.Hole.Centre, spot.Hole.Centre) < RestingMove);

    /// <summary>The time under a mask or a message does not count: the control may be there when they go.</summary>
    private void WatchForDeadEnd(bool isOutOfReach)
    {
        var top = App.Screen.HitTest(Vector2.One);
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
        public Rect Hole => Rect.Around((Pixels.Centre - Screen.Size / 2) * UnitsPerPixel, Pixels.Size * UnitsPerPixel);
    }
}
