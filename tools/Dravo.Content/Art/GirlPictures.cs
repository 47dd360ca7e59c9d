/*
 * Turns drawings made in place on one shared canvas into cropped picture assets, each with a
 * placement that gives the crop's offset from the middle of that canvas. OfGirl splits a drawing
 * into layers by its file name and yields a crop and a denser close-up for each layer. OfCloth
 * finds the part that the attire number belongs to and yields a crop for each layer and colour
 * level. Place works out the rectangle for both, and Raster renders and encodes. OfGirl and
 * OfCloth are iterators, so their checks throw only once the result is enumerated.
 */
using Dravo.Content.Packaging;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>The girl and her clothes: drawn in place on her canvas, packaged cropped, with their offsets.</summary>
internal static class GirlPictures
{
    /// <summary>
    /// The width and height that Place gives a layer without ink: a point grown by Margin on both
    /// sides, so 4 pixels.
    /// </summary>
    public const int EmptyLayerSide = 2 * Margin;

    public static readonly SKSizeI Canvas = new(1080, 1920);
    /// <summary>
    /// The middle of Canvas. Placements are offsets from it, so a crop that starts at x = 500 has a
    /// left of -40.
    /// </summary>
    public static readonly SKPointI Anchor = new(540, 960);

    /// <summary>A clear edge, so that a scaled picture fades out and is not cut off.</summary>
    private const int Margin = 2;

    /// <summary>Pixels a unit in the pictures that the salon's mirror shows enlarged.</summary>
    private const int CloseUpDensity = 3;

    /// <summary>
    /// Close-ups measure their ink only in the rows above this one.
    /// </summary>
    private const int WaistY = 802;

    private const int BodyDepth = 20;
    private const int TattooDepth = 21;
    private const int EyeDepth = 22;
    private const int MouthDepth = 23;
    private const int DefaultDressDepth = 35;

    public static string PathOf(string picture)
    {
        // Close-up names fall into the same folder as their layer, since only the start of the
        // name is tested: "init-hair-back-large" goes to "init-hair", and "eye-0" to "body".
        var folder =
            picture.StartsWith("init-hair") ? "init-hair"
            : picture.StartsWith("init-dress") ? "init-dress"
            : "body";
        return Asset.BuiltIn($"clothing/prefab/{folder}/prefab-{picture}");
    }

    public static IEnumerable<Asset> OfGirl(Drawing drawing)
    {
        drawing.RequireSize(Canvas);
        var name = SourceName.BeforeFirstDot(drawing.File);
        (string Picture, Drawing Layer, int Depth)[] layers = name.Split('-') switch
        {
            ["body"] => [(name, drawing, BodyDepth)],
            ["tattoo", _] => [(name, drawing, TattooDepth)],
            ["eye", _] => [(name, drawing, EyeDepth)],
            ["mouth", _] => [(name, drawing, MouthDepth)],
            ["init", "dress"] => [(name, drawing, DefaultDressDepth)],
            ["init", "hair"] =>
            [
                ("init-hair-front", FrontOf(drawing), Part.Hair.Front.Depth),
                ("init-hair-back", BackOf(drawing), Part.Hair.Back!.Depth),
            ],
            _ => throw new SourceLine(drawing.File).Error($"The girl has no picture named \"{name}\"."),
        };
        foreach (var (picture, layer, depth) in layers)
        {
            yield return Crop(PathOf(picture), picture, layer, depth);
            yield return CloseUp($"{picture}-large", layer, depth);
        }
    }

    public static IEnumerable<Asset> OfCloth(Drawing drawing)
    {
        var (attire, part) = Identify(drawing);
        foreach (var layer in part.Layers)
        {
            // The first level's placement is reused for the later levels of the layer, so that all
            // of them share one size and offset. Only the first asset keeps it; the others carry
            // null, which leaves one placement a layer.
            Placement? plain = null;
            foreach (var (level, dyed) in ColourLevels.Of(drawing).Index())
            {
                var path = Asset.Patchable(layer.BundleOf(attire, level));
                var asset = Crop(
                    path,
                    layer.PictureOf(attire),
                    layer == part.Back ? BackOf(dyed) : FrontOf(dyed),
                    layer.Depth,
                    plain
                );
                yield return plain is null ? asset : asset with { Placement = null };
                plain ??= asset.Placement;
            }
        }
    }

    public static (int Attire, Part Part) Identify(Drawing cloth)
    {
        var attire = SourceName.Number(cloth.RequireSize(Canvas).File);
        var root = cloth.LineOf(cloth.Root);
        var part = ClothingParts.Find(attire) ?? throw root.Error($"{attire} is not the id of a piece of clothing.");
        if (!cloth.HasGroup("front") && !cloth.HasGroup("back"))
            throw root.Error("A piece of clothing needs a top-level <g id=\"front\">.");
        // An empty back group is accepted on a part without a back layer; only one that holds
        // elements is an error.
        if (part.Back is null && cloth.Groups.FirstOrDefault(group => group.Id == "back") is { HasElements: true } back)
            throw cloth.LineOf(back).Error($"A \"{part.IconWord}\" has no back layer.");
        return (attire, part);
    }

    /// <summary>
    /// Whatever is not in the back counts as front, so a drawing without a "back" group shows whole
    /// here and comes out empty from BackOf.
    /// </summary>
    public static Drawing FrontOf(Drawing cloth) => cloth.Without(element => element.Id == "back");

    public static Drawing BackOf(Drawing cloth) => cloth.Without(element => element.Id != "back");

    private static Asset Crop(string path, string picture, Drawing layer, int depth, Placement? placement = null)
    {
        using var whole = Raster.Render(layer, Canvas);
        // A placement that is passed in is used as it stands; otherwise the layer's own ink
        // decides it.
        var (_, left, top, width, height) = placement ??= Place(picture, whole.Ink());
        using var cropped = new SKBitmap();
        // The subset shares its pixels with the whole bitmap, which must therefore live until the
        // crop has been encoded. Adding the anchor turns the offsets back into canvas coordinates.
        whole.ExtractSubset(cropped, SKRectI.Create(Anchor.X + left, Anchor.Y + top, width, height));
        var header = Raster.Header(cropped.Info.Size) with { TopLeft = true, Depth = depth };
        return Raster.Lossy(path, header, cropped) with { Placement = placement };
    }

    private static Asset CloseUp(string picture, Drawing layer, int depth)
    {
        using var whole = Raster.Render(layer, Canvas);
        var placement = Place(picture, whole.Ink(SKRectI.Create(Canvas.Width, WaistY)));
        var (_, left, top, width, height) = placement;
        // The layer is drawn again from its shapes at three pixels a unit, which is sharper than
        // enlarging the crop. The header below still gives the size in units, so the encoded image
        // is three times as wide and high as its header says.
        using var pixels = Raster.Render(
            new SKSizeI(width * CloseUpDensity, height * CloseUpDensity),
            canvas =>
            {
                canvas.Scale(CloseUpDensity);
                canvas.Translate(-Anchor.X - left, -Anchor.Y - top);
                layer.DrawOn(canvas);
            }
        );
        var header = Raster.Header(new SKSizeI(width, height)) with { TopLeft = true, Depth = depth };
        return Raster.Lossy(PathOf(picture), header, pixels) with { Placement = placement };
    }

    /// <summary>An empty layer is a few clear pixels at the anchor: the client expects every layer to exist.</summary>
    private static Placement Place(string picture, SKRectI ink)
    {
        // Ink that touches the edge of the canvas would grow past it, so the area is cut back to
        // the canvas; Crop relies on this when it takes its subset. A layer without ink becomes
        // the square from (538, 958) to (542, 962), with offsets of -2 and -2.
        var area = SKRectI.Inflate(ink.IsEmpty ? SKRectI.Create(Anchor, SKSizeI.Empty) : ink, Margin, Margin);
        area.Intersect(SKRectI.Create(Canvas));
        return new Placement(picture, area.Left - Anchor.X, area.Top - Anchor.Y, area.Width, area.Height);
    }
}
