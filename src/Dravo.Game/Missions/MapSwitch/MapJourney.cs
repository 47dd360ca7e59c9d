using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class MapJourney
{
    /// <summary>Under the mask, unloads the map and loads another with the figure on one of its points.</summary>
    public static void GoTo(MissionMap map, int point)
    {
        Travel.UnderMask(() => To_OtherMap(map, point));
        Base.GetInit().After(MaskLook.FadeSeconds, Base.GetInit().DeleteLevel);
    }

    private static void To_OtherMap(MissionMap map, int point)
    {
        GameData.SelectPoint(point);
        PlayerHelper.InStance.nMap = map.nID;
        Windows.Hide(MapSwitchWindow.Name);
        Base.GetInit().ChangeLevel();
    }
}
