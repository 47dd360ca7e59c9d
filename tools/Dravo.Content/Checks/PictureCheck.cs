/*
 * Compares a finished build with what its tables and art sources refer to, and records the gaps in
 * the build's Problems. For most tables, small functions turn a row into asset paths and Need
 * looks each path up in the package. CheckRoutes instead reads ids out of the packaged routes, and
 * CheckDrawings goes back to the SVG sources. The package must be complete before Run starts,
 * because an absent asset is taken for a missing drawing.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dravo.Content.Art;
using Dravo.Content.Packaging;
using Dravo.Content.Tables;

namespace Dravo.Content.Checks;

/// <summary>Finds the pictures that the tables or the client will ask for and that nobody has drawn.</summary>
public sealed partial class PictureCheck(ContentFolders folders, ContentBuild content)
{
    public const int EyeCount = 13;
    public const int MouthCount = 13;
    /// <summary>
    /// Mannequin wraps the face number by this count, so changing it also changes which tattoo goes
    /// with a face.
    /// </summary>
    public const int TattooCount = 10;

    private const int StartTalkPlaceColumn = 3;
    private const int AfterTalkColumn = 8;
    private const int AfterTalkPlaceColumn = 9;
    /// <summary>
    /// The column after an actor holds the mood, so the speaker takes columns 1 and 2 and the
    /// listener 4 and 5.
    /// </summary>
    private const int SpeakerColumn = 1;
    private const int ListenerColumn = 4;

    private static readonly int[] Stages = [100, 101, 102];

    public void Run()
    {
        CheckGirl();
        foreach (var stage in Stages)
            Need(new SourceLine(Path.Combine(folders.Sources, "art/rooms")), ScenePictures.RoomPath(stage));
        // An attire for which Find gives no part falls back to its bare id as the picture name, so
        // attire 7 asks for the patchable asset "7".
        CheckRows("attire", row => [Asset.Patchable(ClothingParts.Find(row.Id)?.IconOf(row.Id) ?? $"{row.Id}")]);
        CheckRows("material", row => [Asset.Patchable($"material-{row.Id}")]);
        CheckRows("bg", row => [ScenePictures.RoomPath(row.Id)]);
        CheckRows("map", row => [ScenePictures.MapPath(row.Id)]);
        CheckRows("mission", PlacesOf);
        CheckRows("talk", row => [.. PortraitOf(row, SpeakerColumn), .. PortraitOf(row, ListenerColumn)]);
        CheckRecords("talk-infos", line => [.. PortraitOf(line, "speaker"), .. PortraitOf(line, "listener")]);
        CheckRecords(
            "hero-infos",
            hero =>
                [
                    .. hero["img"].Split(',').SelectMany(FigurePictures.PicturesOf).Select(Asset.BuiltIn),
                    Asset.Patchable(hero["icon"]),
                ]
        );
        CheckRoutes();
        CheckDrawings();
    }

    private static IEnumerable<string> PlacesOf(Row mission)
    {
        // Mission 0 is the opening story, which is only an after-talk.
        if (mission.Id > 0)
            yield return ScenePictures.PlacePath(mission.Int(StartTalkPlaceColumn));
        // A list of nothing but zeros counts as no after-talk, and then no place is asked for.
        if (mission.Ints(AfterTalkColumn).Any(line => line != 0))
            yield return ScenePictures.PlacePath(mission.Int(AfterTalkPlaceColumn));
    }

    private static IEnumerable<string> PortraitOf(Row line, int column) =>
        PortraitOf(line.Int(column), line.Int(column + 1));

    private static IEnumerable<string> PortraitOf(Row line, string role) =>
        PortraitOf(line.Int(role), line.Int($"{role}feeling"));

    /// <summary>
    /// Only the pair (0, 0) means that nobody is shown; (5, 0) still needs a drawing.
    /// </summary>
    private static IEnumerable<string> PortraitOf(int actor, int mood) =>
        (actor, mood) == (0, 0) ? [] : [ScenePictures.ActorPath(actor, mood)];

    private void CheckGirl()
    {
        string[] pictures =
        [
            "body",
            "eye-close",
            "init-dress",
            "init-hair-front",
            .. Enumerable.Range(0, EyeCount).Select(n => $"eye-{n}"),
            .. Enumerable.Range(0, MouthCount).Select(n => $"mouth-{n}"),
            .. Enumerable.Range(0, TattooCount).Select(n => $"tattoo-{n}"),
        ];
        foreach (var picture in pictures)
            Need(new SourceLine(Path.Combine(folders.Sources, "art/girl")), GirlPictures.PathOf(picture));
    }

    private void CheckRows(string table, Func<Row, IEnumerable<string>> picturesOf) =>
        Check(content.Tables.Rows(table), picturesOf);

    private void CheckRecords(string module, Func<Row, IEnumerable<string>> picturesOf) =>
        Check(content.Tables.Records(module), picturesOf);

    private void Check(IEnumerable<Row> rows, Func<Row, IEnumerable<string>> picturesOf)
    {
        foreach (var row in rows)
        {
            // The paths are worked out inside the guarded action, lazy ones included, so a fault
            // in reading a row arises under Guard and concerns that row alone.
            content.Problems.Guard(() =>
            {
                foreach (var path in picturesOf(row))
                    Need(row.Source, path);
            });
        }
    }

    private void Need(SourceLine user, string path)
    {
        if (content.Package.Find(path) is null)
            content.Problems.Add(user, $"No drawing gives {path}.");
    }

    private void CheckRoutes()
    {
        // Maps without a packaged route are passed over here. The ids of all routes are pooled, so
        // a row passes as soon as one map marks it. Each route must hold both arrays.
        var routes = content
            .Tables.Rows("map")
            .Select(map => content.Package.Find(ScenePictures.RoutePath(map.Id)))
            .OfType<Asset>()
            .Select(route => JsonNode.Parse(BundleFile.Unpack(route.Bytes).Payload.Span)!)
            .ToList();
        foreach (var (table, marks) in new[] { ("point", "points"), ("outpust", "boxes") })
        {
            var drawn = routes
                .SelectMany(route => route[marks]!.AsArray())
                .Select(mark => (int)mark!["id"]!)
                .ToHashSet();
            foreach (var row in content.Tables.Rows(table).Where(row => !drawn.Contains(row.Id)))
                content.Problems.Add(row.Source, $"No map's route has {row.Id} among its {marks}.");
        }
    }

    private void CheckDrawings()
    {
        var motifs = new MotifLibrary();
        // Both this set and the loop below get their paths from Find, so a drawing can be
        // recognised as clothing by comparing paths.
        var clothes = folders.Find(ArtSources.ClothesFolder, "*.svg").ToHashSet();
        var listed = content.Tables.Rows("attire").Select(row => row.Id).ToHashSet();
        foreach (var file in folders.Find("art", "*.svg").Where(file => Path.GetFileName(file) != "motifs.svg"))
        {
            var drawing = Drawing.Load(file, motifs);
            CheckReferences(drawing);
            if (clothes.Contains(file) && !listed.Contains(SourceName.Number(file)))
                content.Problems.Add(new SourceLine(file), "\"attire\" has no row for this drawing.");
            // Levels are compared as text without regard to case, so #ff0000 and #FF0000 count as
            // one colour. There must be more distinct levels than ColourLevels.Count: if that were
            // 3, three different texts would be reported and four would pass.
            if (
                clothes.Contains(file)
                && ColourLevels.Of(drawing).DistinctBy(level => level.ToString().ToUpperInvariant()).Count()
                    <= ColourLevels.Count
            )
                content.Problems.Add(
                    new SourceLine(file),
                    "The colour levels look alike: a dye is missing or reaches no colour."
                );
        }
    }

    /// <summary>The renderer skips a shape whose gradient or motif is misspelt, and says nothing.</summary>
    private void CheckReferences(Drawing drawing)
    {
        // All ids are gathered first, so an element may refer to one that comes later in the
        // drawing.
        var ids = drawing.Root.Descendants().Select(element => element.Id).ToHashSet();
        foreach (var element in drawing.Root.Descendants())
        {
            // The whole attribute is searched, name included, because the pattern has to see href=
            // in front of the value.
            foreach (
                var reference in element.Attributes().SelectMany(attribute => Reference().Matches(attribute.ToString()))
            )
            {
                if (!ids.Contains(reference.Value))
                    content.Problems.Add(drawing.LineOf(element), $"Nothing has the id \"{reference.Value}\".");
            }
        }
    }

    /// <summary>
    /// Takes the bare id out of a local reference: url(#glow) gives glow, and href="#leaf" gives
    /// leaf. A link that does not start with # is not matched.
    /// </summary>
    [GeneratedRegex("""(?<=url\(#|href="#)[^)"]+""")]
    private static partial Regex Reference();
}
