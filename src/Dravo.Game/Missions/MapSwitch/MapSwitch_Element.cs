/*
 * Fills one row of the map list and answers its taps. SetMapData stores the map and draws its
 * state; SelectOne then travels to that map's first point, and MapSwitch_Tip explains what the
 * preceding map asks for.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

public sealed class MapSwitch_Element : Component
{
    private MissionMap m_Map_Tle = new();

    public Label m_Name_Label { get; set; } = null!;
    public SceneObject m_CurMap_Sign { get; set; } = null!;
    public UIButton m_Button_Switch { get; set; } = null!;
    public Picture View { get; set; } = null!;
    public SceneObject Lock { get; set; } = null!;
    public MapConditionInfo Condition { get; set; } = null!;

    private bool IsCurrent => m_Map_Tle.nID == PlayerHelper.InStance.nMap;

    public static readonly Message<MissionMap> SetMapDataMessage = new(nameof(SetMapData));

    [Message]
    public void SetMapData(MissionMap map)
    {
        // Stored before the rest, because IsCurrent reads it.
        m_Map_Tle = map;
        m_Name_Label.Text = map.strName;
        m_CurMap_Sign.Active = IsCurrent;
        m_Button_Switch.Enabled = map.isActive > 0;
        m_Button_Switch.Owner.Active = !IsCurrent;
        // The current map is shown neither locked nor grey, even when its isActive is 0.
        Lock.Active = View.Grey = map.isActive == 0 && !IsCurrent;
        View.Sprite = $"view-{map.nID}";
        Condition.m_nMapID = map.nID;
        Condition.ShowMapInfo();
    }

    public void SelectOne()
    {
        if (!IsCurrent)
            MapJourney.GoTo(m_Map_Tle, m_Map_Tle.nFirstPoint);
    }

    /// <summary>Says what the map before this one demands.</summary>
    public void MapSwitch_Tip()
    {
        // Maps are taken to be numbered in sequence: map 3 tells the demand of map 2. Where no map
        // has the preceding id, no tip appears.
        if (MapHelper.InStance.FindMissionMap(m_Map_Tle.nID - 1) is { } previous)
            Windows.Toast(Demand(previous), MapSwitchLayout.TipY);
    }

    private static string Demand(MissionMap map)
    {
        if (map.nPassCondition == PassCondition.Clothes)
            return $"{Texts.Of(MapTexts.ClothesDemand)}{map.nPassVal}{Texts.Of(MapTexts.ClothesDemand + 1)}";
        if (map.GradeWanted is null)
            return "";
        // Each grade condition owns three consecutive texts, placed around the map's name and the
        // value. The condition one above GradeA therefore starts at FirstGradeDemand + 3 and also
        // uses + 4 and + 5.
        var first = MapTexts.FirstGradeDemand + 3 * (map.nPassCondition - PassCondition.GradeA);
        return $"{Texts.Of(first)}{map.strName}{Texts.Of(first + 1)}{map.nPassVal}{Texts.Of(first + 2)}";
    }
}
