using Dravo.Game.Missions;

namespace Dravo.Game.Ui;

/// <summary>
/// On the hub, moves the cat and his bubble to the first of their heights at which they leave her map point and the
/// points beside it in view, for the map does not always show her at one height. It looks each time they show: once
/// at the points, and once at each height.
/// </summary>
public sealed class ClearOfHerPoints : Component
{
    private bool placed;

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

    private static List<Rect> PointsAroundHers()
    {
        var here = GameData.GetInit().m_nCurPoint;
        List<SceneObject> markers =
        [
            .. from point in App.Scenes.FindAll<Map_Point>()
            where Math.Abs(point.m_nPointID - here) <= 1
            from marker in point.ShownMarkers
            select marker,
        ];
        return [.. App.Screen.BoundsOf(markers).OfType<Rect>()];
    }
}
