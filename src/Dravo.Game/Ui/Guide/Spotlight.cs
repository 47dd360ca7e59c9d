namespace Dravo.Game;

/// <summary>
/// Keeps the holes of a guide's step over the controls that it names, wherever they are drawn. A control is named by
/// its object's name or its caption, after any of its ancestors: "TeamWindow/ButtonIce", "Panel-WorldMapWindow/衣橱".
/// </summary>
public sealed class Spotlight : Component
{
    private const float Margin = 14;
    private const float HandReach = 200;
    private const float UnitsPerPixel = Kit.ScreenHeight / Screen.Height;

    /// <summary>The control that the step asks for. It is lit, ringed and usable.</summary>
    public string? Aim { get; set; }

    /// <summary>Lit and usable too.</summary>
    public List<string> Usable { get; } = [];

    /// <summary>Lit, but out of reach.</summary>
    public List<string> Lit { get; } = [];

    public Shade Shade { get; set; } = null!;
    public HitArea Blocker { get; set; } = null!;
    public Picture Ring { get; set; } = null!;

    /// <summary>The cover's one hand, which glides to the ring of the current step.</summary>
    public SceneObject Hand { get; set; } = null!;

    /// <summary>The holes of the step's last showing must not let a click through before the first frame.</summary>
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var screen = App.Screen.Contents();
        var aim = Aim is null ? null : Locate(Aim, screen);
        List<Rect> usable = [.. Usable.Select(control => Locate(control, screen)).Append(aim).OfType<Rect>()];
        var lit = Lit.Select(control => Locate(control, screen)).OfType<Rect>();
        Blocker.Holes = usable;
        Shade.Holes = [.. usable.Concat(lit).Select(hole => hole.Grown(Margin))];

        Hand.Active = Ring.Owner.Active = aim is not null;
        if (aim?.Grown(Margin) is { } ring)
            PointAt(ring);
    }

    /// <summary>The hand comes from below right, and is mirrored where that would take it off the screen.</summary>
    private void PointAt(Rect ring)
    {
        (Ring.Owner.LocalPosition, Ring.Size) = (new Vector3(ring.Centre, 0), ring.Size);
        var fitsRight = ring.Centre.X + HandReach < Kit.ScreenWidth / 2;
        var fitsBelow = ring.Centre.Y - HandReach > -Kit.ScreenHeight / 2;
        Hand.Parent!.LocalScale = new Vector3(fitsRight ? 1 : -1, fitsBelow ? 1 : -1, 1);
    }

    /// <summary>Where the first control of that name is drawn, in layout units.</summary>
    private static Rect? Locate(string control, List<Placed> screen)
    {
        var names = control.Split('/');
        var found = screen.Select(placed => Match(placed.Item, names)).FirstOrDefault(match => match is not null);
        var box = found?.Find<HitArea>() ?? found?.Find<Boxed>();
        if (screen.FindIndex(placed => placed.Item == box) is not (>= 0 and var index))
            return null;
        var bounds = screen[index].Bounds;
        return Rect.Around((bounds.Centre - Screen.Size / 2) * UnitsPerPixel, bounds.Size * UnitsPerPixel);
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
}
