/*
 * Loads an SVG file, inlines its motifs and fixes its size in whole units, then serves as the
 * source for edits and for drawing on a canvas. Changed is the base of the edits: it copies the
 * tree and keeps the file name, so that errors still point to the source. DrawOn passes the
 * serialised tree to the renderer, and failures in reading, sizing or rendering are reported
 * through SourceLine.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Dravo.Content.Art;

/// <summary>An SVG source with its motifs inlined. Every change gives a new drawing.</summary>
internal sealed class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private Drawing(string file, XElement root) => (File, Root) = (file, root);

    public string File { get; }
    public XElement Root { get; }
    public SKSizeI Size => new(Length("width", viewBoxPosition: 2), Length("height", viewBoxPosition: 3));
    public IEnumerable<XElement> Groups => Root.Elements(Svg + "g");

    public static Drawing Load(string file, MotifLibrary motifs)
    {
        var drawing = new Drawing(file, ReadXml(file));
        motifs.InlineInto(drawing);
        // Writes the size back as whole numbers, so that a drawing with only a viewBox, or with a
        // width such as 219.4px, states 220 and the like outright.
        drawing.Root.SetAttributeValue("width", drawing.Size.Width);
        drawing.Root.SetAttributeValue("height", drawing.Size.Height);
        return drawing;
    }

    public static XElement ReadXml(string file)
    {
        try
        {
            // Line information has to be asked for here, since LineOf depends on it.
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            return root.Name == Svg + "svg"
                ? root
                : throw new SourceLine(file).Error($"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException fault)
        {
            throw new SourceLine(file, Math.Max(1, fault.LineNumber)).Error(fault.Message);
        }
    }

    public SourceLine LineOf(XElement element) => new(File, Math.Max(1, ((IXmlLineInfo)element).LineNumber));

    public bool HasGroup(string id) => Groups.Any(group => group.Id == id);

    /// <summary>
    /// Returns the drawing itself, so the check can stand within a chain of calls.
    /// </summary>
    public Drawing RequireSize(SKSizeI size) =>
        Size == size ? this : throw LineOf(Root).Error($"The canvas must be {size.Width} x {size.Height}.");

    /// <summary>
    /// The action must edit the element it is given, not Root, which belongs to this drawing.
    /// </summary>
    public Drawing Changed(Action<XElement> change)
    {
        var copy = new XElement(Root);
        change(copy);
        return new Drawing(File, copy);
    }

    /// <summary>Hides top-level elements. They move into the definitions, since what is shown may refer to them.</summary>
    public Drawing Without(Func<XElement, bool> hidden) =>
        Changed(root =>
        {
            var moved = root.Elements().Where(element => element.Name != Svg + "defs" && hidden(element)).ToList();
            // Detaching comes before adding: an element that still had a parent would be cloned
            // into the definitions, and the search in the moved list below would no longer find
            // it.
            moved.Remove();
            root.AddFirst(new XElement(Svg + "defs", moved));
            foreach (var group in root.Descendants(Svg + "g").Where(g => g.Parent == root || moved.Contains(g)))
            {
                // Removes a display value such as none from these groups, which would otherwise
                // keep them hidden where they are shown or referred to.
                if (group.Id is "back" or "front" || group.Id.StartsWith("mood-"))
                    group.SetAttributeValue("display", null);
            }
        });

    /// <summary>Draws in the drawing's own units.</summary>
    public void DrawOn(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        try
        {
            canvas.DrawPicture(svg.FromSvg(ToString()) ?? throw new InvalidDataException("It gives no picture."));
        }
        catch (Exception fault)
        {
            // The renderer names no exception types: whatever it throws is about this source.
            throw new SourceLine(File).Error($"The drawing cannot be rendered: {fault.Message}");
        }
    }

    /// <summary>
    /// Adds no indentation. This text also enters the cache keys in ArtSources, so a change to its
    /// form changes them all.
    /// </summary>
    public override string ToString() => Root.ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// The attribute wins over the viewBox, whose third and fourth numbers are width and height.
    /// Fractions round up; a missing, zero, negative or percentage value is an error.
    /// </summary>
    private int Length(string attribute, int viewBoxPosition)
    {
        var viewBox = ((string?)Root.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var text =
            ((string?)Root.Attribute(attribute))?.Replace("px", "") ?? viewBox?.ElementAtOrDefault(viewBoxPosition);
        return float.TryParse(text, out var length) && length > 0
            ? (int)MathF.Ceiling(length)
            : throw LineOf(Root).Error($"The root needs a {attribute} in plain units, or a viewBox.");
    }
}

internal static class SvgElements
{
    extension(XElement element)
    {
        // An empty string stands for a missing id, so callers can compare without a null check.
        public string Id => (string?)element.Attribute("id") ?? "";
    }
}
