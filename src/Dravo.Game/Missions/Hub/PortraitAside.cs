namespace Dravo.Game.Missions;

/// <summary>
/// The saved outfit stands at the foot of the left column, over the map. While a point of the map lies under her she
/// fades away, so that every point can be seen and tapped; she comes back once the map has moved on.
/// </summary>
public sealed class PortraitAside : Component
{
    /// <summary>Of her opacity, a second.</summary>
    private const float FadeRate = 4;

    private Map_Ctrl? map;
    private Vector3? lastChecked;
    private bool isInTheWay;

    protected override void OnEnabled() => lastChecked = null;

    protected override void OnLateFrame()
    {
        if (!map.Exists())
            (map, lastChecked) = (App.Scenes.FindAll<Map_Ctrl>().FirstOrDefault(), null);
        if (map is not null && map.Owner.Position != lastChecked)
            (isInTheWay, lastChecked) = (CoversAPoint(map), map.Owner.Position);
        Owner.Alpha = Maths.MoveTowards(Owner.Alpha, isInTheWay ? 0 : 1, FadeRate * DeltaTime);
    }

    private bool CoversAPoint(Map_Ctrl level)
    {
        var screen = App.Screen.Contents();
        var drawn = screen.Where(placed => placed.Item.Owner.IsWithin(Owner)).Select(placed => placed.Bounds).ToList();
        return level
            .m_Point_Obj_List.SelectMany(point => point.ShownMarkers)
            .SelectMany(marker => screen.Where(placed => placed.Item.Owner == marker))
            .Any(marker => drawn.Exists(part => !part.Intersect(marker.Bounds).IsEmpty));
    }
}
