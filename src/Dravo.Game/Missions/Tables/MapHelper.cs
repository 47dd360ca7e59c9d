using Dravo.Game.Data;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>What a map counts towards being passed: missions of a grade or better, or owned clothes.</summary>
public enum PassCondition
{
    GradeA = 1,
    GradeS,
    GradeSS,
    GradeSSS,
    Clothes,
}

public sealed class MissionMap
{
    public int nID { get; init; }
    public string strName { get; init; } = "";
    public PassCondition nPassCondition { get; init; }
    public int nPassVal { get; init; }
    public int nNextMapID { get; init; }

    /// <summary>A map's points have consecutive ids; the two at its ends lead to its neighbours.</summary>
    public int nFirstPoint { get; init; }
    public int nLastPoint { get; init; }

    /// <summary>1 when the map is open to the player.</summary>
    public int isActive { get; set; }

    /// <summary>The player's progress towards <see cref="nPassVal"/>.</summary>
    public int nPassEva { get; set; }

    /// <summary>The lowest grade that counts; null when grades do not.</summary>
    public EMissionEvaLV? GradeWanted =>
        nPassCondition switch
        {
            PassCondition.GradeA => EMissionEvaLV.EMISSIONEVA_LV_A,
            PassCondition.GradeS => EMissionEvaLV.EMISSIONEVA_LV_S,
            PassCondition.GradeSS => EMissionEvaLV.EMISSIONEVA_LV_SS,
            PassCondition.GradeSSS => EMissionEvaLV.EMISSIONEVA_LV_SSS,
            _ => null,
        };

    /// <summary>The sprite of what the map counts.</summary>
    public string? ConditionSprite => nPassCondition == PassCondition.Clothes ? "hub-dress" : GradeWanted?.Medal();
}

public sealed record MissionPoint(int nID = 0, int nMap = 0, int nNextPoint = 0, int nMissionID = 0, int nToWhere = 0)
{
    /// <summary>A point without a mission, which leads to the map <see cref="nToWhere"/>.</summary>
    public bool IsSwitch => nMissionID == 0;

    /// <summary>The other map that this point leads to, if there is one.</summary>
    public MissionMap? Destination => nToWhere == nMap ? null : MapHelper.InStance.FindMissionMap(nToWhere);
}

/// <summary>The world's maps and the points on their roads, in the order of their tables.</summary>
public sealed class MapHelper : Singleton<MapHelper>
{
    public OrderedDictionary<int, MissionMap> mMapTleCollection { get; } = [];
    public OrderedDictionary<int, MissionPoint> mMapPointsCollection { get; } = [];

    public void Start()
    {
        Clear();
        var database = DBHelper.InStance.GetTleDBHelper();
        foreach (var map in database.ReadTable(DBTNameHelper.strDBTableMapTleName).Select(ReadMap))
        {
            mMapTleCollection[map.nID] = map;
            App.Log.Info($"地图:{map.nID}名称为:{map.strName}");
        }
        if (mMapTleCollection.Count == 0)
            App.Log.Warning("地图模板数据为空");

        foreach (var row in database.ReadTable(DBTNameHelper.strDBTableMapMissionPt))
            mMapPointsCollection[row.Int(0)] = new(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4));
        if (mMapPointsCollection.Count == 0)
            App.Log.Warning("地图任务点信息表为空");
    }

    public void Clear()
    {
        mMapTleCollection.Clear();
        mMapPointsCollection.Clear();
    }

    public MissionMap? FindMissionMap(int id) => mMapTleCollection.GetValueOrDefault(id);

    public MissionPoint? FindMapMissionPoint(int id) => mMapPointsCollection.GetValueOrDefault(id);

    public MissionPoint? FindPointOfMission(int mission) =>
        mMapPointsCollection.Values.FirstOrDefault(point => point.nMissionID == mission);

    private static MissionMap ReadMap(DbRow row) =>
        new()
        {
            nID = row.Int(0),
            strName = row.Language(1),
            nPassCondition = (PassCondition)row.Int(2),
            nPassVal = row.Int(3),
            nNextMapID = row.Int(4),
            nFirstPoint = row.Int(5),
            nLastPoint = row.Int(6),
        };
}
