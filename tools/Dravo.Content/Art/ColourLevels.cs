/*
 * Reads the dye elements in a drawing's metadata and makes one recoloured copy for each colour
 * level. Of turns each element into one Dye per level, then picks the dyes of a level across the
 * elements and hands them to Dyed, which rewrites the paint attributes of a copy.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>The dyes that a drawing declares for its colour levels.</summary>
internal static partial class ColourLevels
{
    public const int Count = 3;

    /// <summary>The drawing at level 0, which is itself, and at each level after it.</summary>
    public static IEnumerable<Drawing> Of(Drawing drawing)
    {
        // The list is built at once, so a malformed dye fails when Of is called, while the copies
        // are made as the result is enumerated.
        var dyes = DyesOf(drawing).Select(element => Read(element, drawing.LineOf(element))).ToList();
        return Enumerable
            .Range(0, Count)
            .Select(level => Dyed(drawing, [.. dyes.Select(dye => dye[level])]))
            .Prepend(drawing);
    }

    public static IEnumerable<XElement> DyesOf(Drawing drawing) =>
        drawing.Root.Elements(Drawing.Svg + "metadata").Descendants().Where(element => element.Name.LocalName == "dye");

    /// <summary>
    /// All the dyes of one element share its source colour; the position in the array is the level
    /// less one.
    /// </summary>
    private static Dye[] Read(XElement dye, SourceLine line) =>
        Colours(dye, "from") is [var from] && Colours(dye, "to") is { Length: Count } targets
            ? [.. targets.Select(to => new Dye(from, to))]
            : throw line.Error($"A dye has one #RRGGBB colour in \"from\" and {Count} in \"to\".");

    private static SKColor[] Colours(XElement element, string attribute) =>
        [.. Colour().Matches((string?)element.Attribute(attribute) ?? "").Select(match => Parse(match.Value))];

    private static Drawing Dyed(Drawing drawing, Dye[] dyes) =>
        drawing.Changed(root =>
        {
            // In a mask, a colour is an opacity.
            var painted = root.DescendantsAndSelf()
                .Where(element => !element.AncestorsAndSelf(Drawing.Svg + "mask").Any());
            foreach (var paint in painted.Attributes())
            {
                // Each colour is looked up once against all the dyes of the level, so a dyed
                // result is not dyed again. The attributes of the dye elements are not among these
                // names and stay unchanged.
                if (paint.Name.LocalName is "fill" or "stroke" or "stop-color" or "color" or "flood-color")
                    paint.Value = Colour().Replace(paint.Value, match => Format(Dye.Apply(dyes, Parse(match.Value))));
            }
        });

    /// <summary>
    /// SKColor.Parse reads only hex digits, so the two names that the pattern admits are handled
    /// here.
    /// </summary>
    private static SKColor Parse(string colour) =>
        colour switch
        {
            "white" => SKColors.White,
            "black" => SKColors.Black,
            _ => SKColor.Parse(colour),
        };

    private static string Format(SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";

    /// <summary>
    /// The lookbehind skips references such as url(#bad), whose id could pass for a colour. White
    /// and black count only as the whole value.
    /// </summary>
    [GeneratedRegex(@"(?<!\()#([0-9A-Fa-f]{3}){1,2}\b|^(white|black)$")]
    private static partial Regex Colour();
}
