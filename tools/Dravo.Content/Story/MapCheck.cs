/*
 * Checks that maps, points and missions form one unbroken path. Run first tests the id chains of
 * both tables, then each map's stretch of points, and last the missions against all points in
 * table order. A point with mission 0 is a switch that leads to another map, and switches may
 * stand only at the ends of a map. Faults go through the base class's Require methods, except that
 * a map with fewer than two points throws and so ends Run.
 */
using Dravo.Content.Tables;

namespace Dravo.Content.Story;

/// <summary>The game finds its way by adding 1 to ids, so maps, points and missions must count up in step.</summary>
internal sealed class MapCheck(StoryTables story, Problems problems) : StoryCheck(story, problems)
{
    private const int MostMaps = 20;

    /// <summary>The guides run up to this mission, and cannot follow her to another map.</summary>
    private const int LastGuidedMission = 12;

    private IReadOnlyList<Row> Maps => Story.Rows("map");
    private IReadOnlyList<Row> Points => Story.Rows("point");

    public override void Run()
    {
        RequireTexts("map", "Name");
        Require(Maps.Count is > 0 and <= MostMaps, "map", $"There must be 1 to {MostMaps} maps.");
        RequireChain(Maps, "NextMap");
        RequireChain(Points, "NextPoint");
        foreach (var map in Maps)
            Check(map);
        foreach (var point in Points)
            RequireId(point, "map", point.Int("Map"));

        // SequenceEqual also compares the lengths, so a mission left out, placed twice or out of
        // order fails here.
        var onPoints = Points
            .Where(point => !IsSwitch(point))
            .Select(point => (point.Int("Mission"), point.Int("Map")));
        Require(
            onPoints.SequenceEqual(Story.Missions.Select(mission => (mission.Id, mission.Map))),
            "point",
            "Every mission must lie on one point of its map, in the order of the ids."
        );
        // With fewer than twelve points the count falls short, so a short table fails too. Mission
        // and point ids can agree only up to the first switch, as a switch uses up a point id but
        // no mission.
        Require(
            Points.Take(LastGuidedMission).Count(p => p.Int("Mission") == p.Id && p.Int("Map") == 1)
                == LastGuidedMission,
            "point",
            $"Missions 1 to {LastGuidedMission} must lie on the points of the same ids, on map 1."
        );
    }

    /// <summary>
    /// Three rows need ids 1, 2, 3 and links 2, 3, 0, where 0 ends the chain. An empty table
    /// passes.
    /// </summary>
    private void RequireChain(IReadOnlyList<Row> rows, string link)
    {
        foreach (var (index, row) in rows.Index())
        {
            var next = index + 1 < rows.Count ? row.Id + 1 : 0;
            Require(row.Id == index + 1, row, "Ids must count up from 1 without a gap.");
            Require(row.Int(link) == next, row, $"\"{link}\" must be {next}.");
        }
    }

    private void Check(Row map)
    {
        RequireRange(map, "PassCondition", (int)PassCondition.GradeA, (int)PassCondition.ClothesOwned);
        var path = Points.Where(point => point.Int("Map") == map.Id).ToList();
        if (path is not [var first, .. var between, var last])
            throw map.Source.Error("A map needs a mission point and a switch point.");
        // As ids rise without gaps, comparing the count with the span is enough to prove that no
        // point in between belongs to another map: 14 to 20 needs seven points.
        Require(
            (first.Id, last.Id, path.Count) == (map.Int("FirstPoint"), map.Int("LastPoint"), last.Id - first.Id + 1),
            map,
            "A map's points must be exactly those from \"FirstPoint\" to \"LastPoint\"."
        );
        // The first map has no map before it and opens with a mission. The last map's NextMap is
        // 0, so its closing switch must lead to 0.
        if (map.Id > 1)
            RequireSwitch(first, map.Id - 1);
        RequireSwitch(last, map.Int("NextMap"));
        foreach (var point in between)
            Require(!IsSwitch(point), point, "Only the ends of a map may be without a mission.");
    }

    private void RequireSwitch(Row point, int map) =>
        Require(IsSwitch(point) && point.Int("ToWhere") == map, point, $"This must be a switch point to map {map}.");

    private static bool IsSwitch(Row point) => point.Int("Mission") == 0;
}
