using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game;

public sealed partial class GameData
{
    /// <summary>The map point that the figure stands on, or is walking to.</summary>
    public int m_nCurPoint { get; set; }

    /// <summary>A new map has opened, and the map list's button points it out.</summary>
    public bool m_bShow_MapSwitchFlag { get; set; }

    public static MissionPoint? CurrentPoint => MapHelper.InStance.FindMapMissionPoint(GetInit().m_nCurPoint);

    /// <summary>Makes a point the current one, and its mission too if it has one.</summary>
    public static void SelectPoint(int id)
    {
        GetInit().m_nCurPoint = id;
        if (CurrentPoint is { IsSwitch: false } point)
            PlayerHelper.InStance.mPoint = point.nMissionID;
    }

    /// <summary>0 for a mission that is on no point.</summary>
    public static int MissionID_To_MissionPointID(int nMissionID) =>
        MapHelper.InStance.FindPointOfMission(nMissionID)?.nID ?? 0;

    public static int GetCurAttireTotalNum()
    {
        var count = AttrireDepotHelper.InStance.Owned.Count();
        App.Log.Info($"当前拥有衣服总数：{count}");
        return count;
    }

    /// <summary>Works out from the player's records which maps are open and how far along the road she may go.</summary>
    public static void Dispose_MissionData()
    {
        var records = PlayerMissionHelper.InStance.mMapMissionStatus.Values;
        CountMapProgress(records);
        var lastPassed = records.Where(record => record.IsPassed).MaxBy(record => record.id);
        var point = lastPassed is null ? null : MapHelper.InStance.FindPointOfMission(lastPassed.id);
        var furthest = point is null ? 1 : OpenRoadAfter(point);
        if (ServerInfo.GetInit() is { HasOverride: true, CurPoint: > 0 } developer)
            furthest = developer.CurPoint;
        PlayerHelper.InStance.nMaxActivePoint = (uint)furthest;
    }

    private static void CountMapProgress(IEnumerable<MissionStatus> records)
    {
        var maps = MapHelper.InStance;
        var byMap = records.ToLookup(record => maps.FindPointOfMission(record.id)?.nMap);
        foreach (var map in maps.mMapTleCollection.Values)
        {
            map.isActive = byMap.Contains(map.nID) ? 1 : 0;
            map.nPassEva =
                map.nPassCondition == PassCondition.Clothes
                    ? GetCurAttireTotalNum()
                    : byMap[map.nID].Count(record => record.Grade >= map.GradeWanted);
        }
    }

    /// <returns>The furthest point that is open once <paramref name="passed"/> is.</returns>
    private static int OpenRoadAfter(MissionPoint passed)
    {
        var maps = MapHelper.InStance;
        if (
            maps.FindMissionMap(passed.nMap) is { } map
            && passed.nID == map.nLastPoint - 1
            && map.nPassEva >= map.nPassVal
            && maps.FindMissionMap(map.nNextMapID) is { } nextMap
        )
        {
            nextMap.isActive = 1;
            GetInit().m_bShow_MapSwitchFlag = true;
            return nextMap.nFirstPoint + 1;
        }

        return maps.FindMapMissionPoint(passed.nNextPoint) switch
        {
            null => 1,
            { IsSwitch: true } => passed.nID,
            var next => next.nID,
        };
    }
}
