/*
 * Renders drawings without cropping them: rooms, places, actors, maps, icons and sprites. The path
 * methods give each picture its name in the package, and the Of methods turn a drawing into its
 * assets. FullScreen serves the pictures that must have the size of the girl's canvas, and
 * AtOwnSize those that set their own size and may carry a border. OfActor is an iterator, so its
 * errors surface during enumeration; the other Of methods do their work when called.
 */
using Dravo.Content.Packaging;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>The pictures that keep their whole canvas and hang from its centre.</summary>
internal static class ScenePictures
{
    private const int RoomDepth = -10;
    private const int FirstBuiltInActor = 100;
    private const string MoodPrefix = "mood-";

    /// <summary>Map units are those of a 720 x 1280 screen; this makes a map as sharp as the other pictures.</summary>
    private const float MapPixelsPerUnit = 1.5f;

    /// <summary>From this size on, a sprite is a backdrop and not a control.</summary>
    private const int BackdropPixels = 500_000;

    /// <summary>
    /// A quarter of the girl's canvas each way, so a room keeps its proportions.
    /// </summary>
    private static readonly SKSizeI Thumbnail = new(270, 480);

    public static string RoomPath(int room) => Asset.Patchable($"prefab-clothing-bg-{room}");

    public static string PlacePath(int place) => Asset.Patchable($"Texture-BG-{place}");

    public static string MapPath(int map) => Asset.Patchable($"map-{map}");

    public static string RoutePath(int map) => Asset.Patchable($"route-{map}");

    /// <summary>
    /// Actors numbered below 100 get a patchable path and the rest a built-in one: 99 is patchable,
    /// 100 is not.
    /// </summary>
    public static string ActorPath(int actor, int mood) =>
        actor < FirstBuiltInActor
            ? Asset.Patchable($"Texture-Actor-{actor}-{mood}")
            : Asset.BuiltIn($"mission/prefab/Texture-Actor-{actor}-{mood}");

    public static IEnumerable<Asset> OfRoom(Drawing drawing)
    {
        var room = SourceName.Number(drawing.File);
        using var thumbnail = Raster.Render(drawing, Thumbnail);
        return
        [
            FullScreen(RoomPath(room), drawing, RoomDepth),
            Raster.Lossy(Asset.BuiltIn($"attire-bg-{room}"), Raster.Header(Thumbnail), thumbnail),
        ];
    }

    public static IEnumerable<Asset> OfPlace(Drawing drawing) =>
        [FullScreen(PlacePath(SourceName.Number(drawing.File)), drawing)];

    public static IEnumerable<Asset> OfActor(Drawing drawing)
    {
        var moods = drawing.Groups.Where(group => group.Id.StartsWith(MoodPrefix)).ToList();
        if (moods.Count == 0)
            throw drawing
                .LineOf(drawing.Root)
                .Error($"An actor needs a top-level <g id=\"{MoodPrefix}0\"> or another mood.");
        foreach (var group in moods)
        {
            if (!int.TryParse(group.Id[MoodPrefix.Length..], out var mood))
                throw drawing.LineOf(group).Error("A mood is a number.");
            // Hides the other moods only. What lies outside the mood groups appears in every
            // mood's picture, so the shared body is drawn once in the source.
            var shown = drawing.Without(element => element.Id.StartsWith(MoodPrefix) && element.Id != group.Id);
            using var pixels = Raster.Render(shown.RequireSize(GirlPictures.Canvas), drawing.Size);
            // A canvas that is mostly clear decodes four times as fast in the exact form.
            yield return Raster.Exact(
                ActorPath(SourceName.Number(drawing.File), mood),
                Raster.Header(drawing.Size),
                pixels
            );
        }
    }

    public static IEnumerable<Asset> OfMap(Drawing drawing)
    {
        var (map, size) = (SourceName.Number(drawing.File), drawing.Size);
        // The route is read before the rendering, so a faulty one fails without the cost of the
        // pixels.
        var route = Asset.Text(RoutePath(map), MapRoute.ToJson(drawing, map));
        using var pixels = Raster.Render(
            drawing,
            new SKSizeI((int)(size.Width * MapPixelsPerUnit), (int)(size.Height * MapPixelsPerUnit))
        );
        // The header keeps the size in map units although the image has 1.5 times as many pixels
        // each way: a 720 x 1280 map is encoded at 1080 x 1920. The coordinates in the route use
        // the same units as the header.
        return [route, Raster.Lossy(MapPath(map), Raster.Header(size), pixels)];
    }

    public static IEnumerable<Asset> OfIcon(Drawing drawing) => [AtOwnSize(Asset.Patchable, drawing)];

    public static IEnumerable<Asset> OfSprite(Drawing drawing) => [AtOwnSize(Asset.BuiltIn, drawing)];

    private static Asset FullScreen(string path, Drawing drawing, int depth = 0)
    {
        using var pixels = Raster.Render(drawing.RequireSize(GirlPictures.Canvas), drawing.Size);
        return Raster.Lossy(path, Raster.Header(drawing.Size) with { Depth = depth }, pixels);
    }

    private static Asset AtOwnSize(Func<string, string> pathOf, Drawing drawing)
    {
        var path = pathOf(Path.GetFileNameWithoutExtension(drawing.File));
        var header = Raster.Header(drawing.Size) with { Border = BorderOf(drawing) };
        using var pixels = Raster.Render(drawing, drawing.Size);
        // A picture with a border is encoded exactly at any size. Without one the area decides:
        // 1000 x 500 reaches the limit and is lossy, while 700 x 700 stays exact.
        return header.Border is null && header.Width * header.Height >= BackdropPixels
            ? Raster.Lossy(path, header, pixels)
            : Raster.Exact(path, header, pixels);
    }

    /// <summary>
    /// Null means that the drawing has no data-border attribute; a malformed one throws.
    /// </summary>
    private static int[]? BorderOf(Drawing drawing)
    {
        if ((string?)drawing.Root.Attribute("data-border") is not { } text)
            return null;
        // A side that is not a whole number becomes -1, which the pattern below rejects, so a
        // single error covers bad text, negative sides and a wrong count.
        int[] border =
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(side => int.TryParse(side, out var n) ? n : -1),
        ];
        // Opposite sides may together fill the picture but not exceed it. On a 100 x 40 picture
        // "20 10 20 10" passes, as 40 fits the width and 20 the height; "60 0 60 0" fails, as 120
        // does not.
        return
            border is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= drawing.Size.Width
            && top + bottom <= drawing.Size.Height
            ? border
            : throw drawing
                .LineOf(drawing.Root)
                .Error("data-border is four whole numbers that fit the picture: left top right bottom.");
    }
}
