namespace Dravo.Game.Ui;

/// <summary>
/// On the hub, moves the cat and his bubble to the first of their heights at which they leave her map point and the
/// points beside it in view, for the map does not always show her at one height. It looks each time they show: once
/// at the points, and once at each height. The missions, whose map it is, register what her points show.
/// </summary>
public sealed class ClearOfHerPoints : Component
{
    private bool placed;

    /// <summary>Registers, or replaces, what her map point and the points beside it show, to be left in view.</summary>
    public static void Keeping(Func<List<SceneObject>> markersAroundHers) =>
        App.Shared<Markers>().AroundHers = markersAroundHers;

    /// <summary>The heights to try, in layout units; the first is kept where none is clear.</summary>
    public float[] Heights { get; set; } = [];

    public SceneObject Bubble { get; set; } = null!;

    public SceneObject Cat { get; set; } = null!;

    protected override void OnEnabled() => placed = false;

    protected override void OnLateFrame()
    {
        if (placed || Heights.Length == 0)
            return;
        placed = true;
        var points = PointsAroundHers();
        if (points.Count == 0)
            return;
        var clear = Heights.FirstOrDefault(height => LeavesInView(points, height), Heights[0]);
        Owner.LocalPosition = Owner.LocalPosition with { Y = clear };
    }

    private bool LeavesInView(List<Rect> points, float height)
    {
        Owner.LocalPosition = Owner.LocalPosition with { Y = height };
        var drawn = App.Screen.BoundsOf([Bubble, Cat]).OfType<Rect>().ToList();
        return !points.Exists(point => drawn.Exists(part => !part.Intersect(point).IsEmpty));
    }

    private static List<Rect> PointsAroundHers() =>
        App.Shared<Markers>().AroundHers is { } markers ? [.. App.Screen.BoundsOf(markers()).OfType<Rect>()] : [];

    private sealed class Markers
    {
        public Func<List<SceneObject>>? AroundHers { get; set; }
    }
}
