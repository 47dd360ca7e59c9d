using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

/// <summary>How far the story is open to a player. The client works out the same for its locks.</summary>
internal static class Progress
{
    private const int FirstPoint = 1;

    public static bool IsOpen(int mission, PlayerSave player, GameTables tables) =>
        tables.PointOf(mission)?.Id <= FurthestPoint(player, tables);

    private static int FurthestPoint(PlayerSave player, GameTables tables)
    {
        var passed = player.Missions.Where(mission => mission.Value.Score.Reaches(Grade.C));
        if (tables.PointOf(passed.Select(mission => mission.Key).DefaultIfEmpty().Max()) is not { } point)
            return FirstPoint;
        if (tables.Points.GetValueOrDefault(point.Next) is { Mission: > 0 } next)
            return next.Id;

        var map = tables.Maps[point.Map];
        // A map opens with the point that leads back; its first mission is the one after that.
        return tables.Maps.TryGetValue(map.NextMap, out var nextMap) && Achieved(map, player, tables) >= map.Needed
            ? nextMap.FirstPoint + 1
            : point.Id;
    }

    private static int Achieved(Map map, PlayerSave player, GameTables tables)
    {
        return map.Condition switch
        {
            PassCondition.GradeA => MissionsAt(Grade.A),
            PassCondition.GradeS => MissionsAt(Grade.S),
            PassCondition.GradeSS => MissionsAt(Grade.SS),
            PassCondition.GradeSSS => MissionsAt(Grade.SSS),
            PassCondition.ClothesOwned => player.Clothes.Count,
            _ => 0,
        };

        int MissionsAt(Grade grade) =>
            player.Missions.Count(mission =>
                tables.PointOf(mission.Key)?.Map == map.Id && mission.Value.Score.Reaches(grade)
            );
    }
}
