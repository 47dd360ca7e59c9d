/*
 * Puts a map's pass condition into a label on start, and again when ShowMapInfo is called after a
 * change of m_nMapID.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>Writes what it takes to pass a map as a sentence.</summary>
public sealed class MapConditionInfo : Component
{
    public Label m_Label_Info { get; set; } = null!;
    public int m_nMapID { get; set; } = -1;

    public void ShowMapInfo() => m_Label_Info.Text = Describe(MapHelper.InStance.FindMissionMap(m_nMapID));

    protected override void OnStart() => ShowMapInfo();

    public static string Describe(MissionMap? map)
    {
        if (map is null || !Enum.IsDefined(map.nPassCondition))
            return "";
        var texts = LangHelper.InStance;
        // Each condition owns two consecutive texts: GradeA has 50153 and 50154, the value after
        // it 50155 and 50156.
        var before = MapTexts.FirstCondition + 2 * (map.nPassCondition - PassCondition.GradeA);
        return $"{texts.getLangMoById(before)}{map.nPassVal}{texts.getLangMoById(before + 1)}";
    }
}
