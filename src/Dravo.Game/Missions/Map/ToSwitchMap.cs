using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The sign that leads from the end of a road to the neighbouring map.</summary>
public sealed class ToSwitchMap : Component
{
    protected override void OnClick()
    {
        if (GameData.CurrentPoint?.Destination is not null)
            Windows.Tell(WorldMap.Name, WorldMap.MapSwitchMessage);
    }
}
