namespace Dravo.Game;

internal static class MapJourney
{
    /// <summary>Under the mask, unloads the map and loads another with the figure on one of its points.</summary>
    public static void GoTo(MissionMap map, int point)
    {
        var registry = Base.GetInit().Owner;
        Travel.UnderMask(() =>
        {
            GameData.SelectPoint(point);
            PlayerHelper.InStance.nMap = map.nID;
            Windows.Hide(MapSwitchWindow.Name);
            registry.Send("ChangeLevel");
        });
        Base.GetInit().After(MaskLook.FadeSeconds, () => registry.Send("DeleteLevel"));
    }
}
