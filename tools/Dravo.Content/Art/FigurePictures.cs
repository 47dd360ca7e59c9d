using System.Xml.Linq;
using Dravo.Content.Packaging;

namespace Dravo.Content.Art;

/// <summary>
/// A battle figure: one drawing with a view from the front and one from the back, each of which becomes a standing
/// picture and two steps. In a step one foot is lifted, the one that its group names in <c>data-foot</c>; a figure
/// without feet bobs instead, as one that floats or flies.
/// </summary>
internal static class FigurePictures
{
    private const float FootLift = 14;
    private const float Bob = 7;

    private static readonly string[] Views = ["front", "back"];

    /// <summary>The two steps of a walk, and which foot each lifts.</summary>
    private static readonly (string Step, string Foot)[] Steps = [("a", "left"), ("b", "right")];

    /// <summary>What a hero's <c>img</c> names, and what the names of its pictures start with.</summary>
    public static string FigureOf(string file) => $"figure-{SourceName.Number(file)}";

    /// <summary>Each view standing, then in its steps.</summary>
    public static IEnumerable<string> PicturesOf(string figure) =>
        from view in Views
        from step in Steps.Select(step => step.Step).Prepend(null)
        select NameOf(figure, view, step);

    public static IEnumerable<Asset> Of(Drawing drawing)
    {
        var figure = FigureOf(drawing.File);
        foreach (var view in Views)
        {
            if (!drawing.HasGroup(view))
                throw drawing.LineOf(drawing.Root).Error($"A figure needs a top-level <g id=\"{view}\">.");
            var alone = drawing.Without(element => Views.Contains(element.Id) && element.Id != view);
            yield return Picture(NameOf(figure, view), alone);
            foreach (var (step, foot) in Steps)
                yield return Picture(NameOf(figure, view, step), alone.Changed(root => Lift(root, view, foot)));
        }
    }

    /// <summary>A view standing, or in one of its steps.</summary>
    private static string NameOf(string figure, string view, string? step = null) =>
        step is null ? $"{figure}-{view}" : $"{figure}-{view}-{step}";

    /// <summary>Only the view's own feet count: the other view's lie among the definitions.</summary>
    private static void Lift(XElement root, string view, string foot)
    {
        var whole = root.Elements(Drawing.Svg + "g").Single(group => group.Id == view);
        var feet = whole.Descendants().Where(element => (string?)element.Attribute("data-foot") != null).ToList();
        if (feet.Count == 0)
        {
            var rise = foot == Steps[0].Foot ? Bob : 0;
            whole.ReplaceWith(
                new XElement(Drawing.Svg + "g", new XAttribute("transform", $"translate(0 {-rise})"), whole)
            );
            return;
        }
        foreach (var lifted in feet.Where(element => (string?)element.Attribute("data-foot") == foot))
            lifted.SetAttributeValue("transform", $"translate(0 {-FootLift})");
    }

    private static Asset Picture(string name, Drawing drawing)
    {
        using var pixels = Raster.Render(drawing, drawing.Size);
        return Raster.Exact(Asset.BuiltIn(name), Raster.Header(drawing.Size), pixels);
    }
}
