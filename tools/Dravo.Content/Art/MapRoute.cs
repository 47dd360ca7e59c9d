/*
 * Turns a map's route group into the JSON that describes its road, points and boxes. The road's
 * path is first sampled into evenly spaced vertices. Each point then claims the nearest vertex at
 * or after that of the point before it, and moves that vertex onto its own centre. The road is
 * written out only after that, so it holds the moved vertices.
 */
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>Reads the road, the points and the boxes that a map's drawing carries in its hidden "route" group.</summary>
internal static class MapRoute
{
    /// <summary>In map units: the longest stretch between two vertices, and how far a point may lie from one.</summary>
    private const float Step = 6;
    private const float PointReach = 40;
    /// <summary>
    /// Spaces out the box ids of the maps: box 2 of map 3 gets id 32. Box numbers must stay below
    /// 10, or they run into the ids of the next map.
    /// </summary>
    private const int BoxIdsPerMap = 10;

    public static string ToJson(Drawing drawing, int map)
    {
        var route =
            drawing.Root.Descendants().FirstOrDefault(element => element.Id == "route")
            ?? throw drawing.LineOf(drawing.Root).Error("A map needs a <g id=\"route\">.");
        var road = Road(drawing, route);

        var points = new List<object>();
        var vertex = 0;
        foreach (var (id, centre, circle) in Marks(drawing, route, "point-"))
        {
            // The search starts at the vertex of the previous point, so the vertices never run
            // backwards along the road, even where the road passes close to itself.
            vertex = Enumerable
                .Range(vertex, road.Count - vertex)
                .MinBy(index => SKPoint.Distance(road[index], centre));
            if (SKPoint.Distance(road[vertex], centre) > PointReach)
                throw drawing.LineOf(circle).Error($"Point {id} is not on the road after the point before it.");
            // Puts the road exactly through the point, not merely near it.
            road[vertex] = centre;
            points.Add(
                new
                {
                    id,
                    x = centre.X,
                    y = centre.Y,
                    vertex,
                }
            );
        }

        var boxes = Marks(drawing, route, "box-")
            .Select(box => new
            {
                id = map * BoxIdsPerMap + box.Number,
                point = (int)Number(drawing, box.Circle, "data-point"),
                x = box.Centre.X,
                y = box.Centre.Y,
            });
        var polyline = road.Select(at => new[] { MathF.Round(at.X, 1), MathF.Round(at.Y, 1) });
        return JsonSerializer.Serialize(
            new
            {
                width = drawing.Size.Width,
                height = drawing.Size.Height,
                road = polyline,
                points,
                boxes,
            }
        );
    }

    private static List<SKPoint> Road(Drawing drawing, XElement route)
    {
        // A missing path or "d" attribute becomes empty path data, so it ends in the same error as
        // a road without a shape.
        var outline = (string?)route.Descendants().FirstOrDefault(element => element.Id == "road")?.Attribute("d");
        using var path = SKPath.ParseSvgPathData(outline ?? "");
        if (path is null or { IsEmpty: true })
            throw drawing.LineOf(route).Error("The route needs a <path id=\"road\">.");
        using var measure = new SKPathMeasure(path);
        // Rounding up keeps each stretch at or below Step: a road of 100 units gets 17 steps, and
        // so 18 vertices about 5.9 apart. The measure covers only the path's first contour, so the
        // road must be one unbroken line.
        var steps = Math.Max(1, (int)MathF.Ceiling(measure.Length / Step));
        return [.. Enumerable.Range(0, steps + 1).Select(step => measure.GetPosition(measure.Length * step / steps))];
    }

    /// <summary>
    /// Marks come in the order of their numbers and not of the document, so "point-10" follows
    /// "point-9". ToJson depends on this when it walks the points along the road.
    /// </summary>
    private static IEnumerable<(int Number, SKPoint Centre, XElement Circle)> Marks(
        Drawing drawing,
        XElement route,
        string prefix
    ) =>
        from circle in route.Descendants()
        where circle.Id.StartsWith(prefix)
        let number = int.TryParse(circle.Id[prefix.Length..], out var parsed)
            ? parsed
            : throw drawing.LineOf(circle).Error($"A number must follow \"{prefix}\".")
        orderby number
        select (number, new SKPoint(Number(drawing, circle, "cx"), Number(drawing, circle, "cy")), circle);

    private static float Number(Drawing drawing, XElement element, string attribute) =>
        float.TryParse((string?)element.Attribute(attribute), out var number)
            ? number
            : throw drawing.LineOf(element).Error($"\"{element.Id}\" needs a number in \"{attribute}\".");
}
