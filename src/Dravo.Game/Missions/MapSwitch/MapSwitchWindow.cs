using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The list of the world's maps, from which she can go to any that is open.</summary>
public sealed class MapSwitchWindow : Component
{
    public const string Name = "Panel-MapSwitchWindow";

    private const int m_nElementNum = 20;

    public DragList<MapSwitch_Element> List { get; set; } = null!;

    public void Close() => Owner.Active = false;

    protected override void OnEnabled() =>
        List.Fill(
            [.. MapHelper.InStance.mMapTleCollection.Values.Take(m_nElementNum)],
            (row, map) => row.SetMapData(map)
        );
}
