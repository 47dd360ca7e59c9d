/*
 * Composes a picture of the girl in a given outfit from assets already in the package. Draw
 * gathers her own pictures and the layers of each garment, drops what the package lacks, sorts the
 * rest by the depth in their bundle headers and hands them to DrawBundle. The offsets are read
 * once, at construction, so the package must be filled before that.
 */
using Dravo.Content.Art;
using Dravo.Content.Packaging;
using SkiaSharp;

namespace Dravo.Content.Checks;

/// <summary>Dresses the girl from the packaged pictures, offsets and depths, as the client does.</summary>
internal sealed class Mannequin(Package package)
{
    /// <summary>
    /// Assets without a placement are left out, and two placements with the same picture name make
    /// the constructor throw.
    /// </summary>
    private readonly Dictionary<string, Placement> offsets = package
        .Assets.Select(asset => asset.Placement)
        .OfType<Placement>()
        .ToDictionary(placement => placement.Picture);

    public static void DrawBundle(SKCanvas canvas, Asset asset, SKRect area)
    {
        using var image = SKImage.FromEncodedData(BundleFile.Unpack(asset.Bytes).Payload.Span);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>What an item covers, measured from her anchor.</summary>
    public SKRect AreaOf(int attire) =>
        ClothingParts
            .Of(attire)
            .Layers.Select(layer => offsets[layer.PictureOf(attire)])
            .Where(placement => placement.Width > GirlPictures.EmptyLayerSide)
            .Select(AreaOf)
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);

    /// <summary>Draws in the units of her canvas, with her anchor at the origin.</summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<int> outfit, int level = 0, int face = 0)
    {
        var clothes =
            from attire in outfit
            from layer in ClothingParts.Of(attire).Layers
            select (Picture: layer.PictureOf(attire), Path: Asset.Patchable(layer.BundleOf(attire, level)));
        // The null test comes before the offset lookup, so a missing asset is skipped, while a
        // packaged picture without a placement throws. The sort is stable: at equal depth her own
        // pictures are drawn before the clothes.
        var layers =
            from picture in OwnPictures(outfit, face)
                .Select(name => (Picture: name, Path: GirlPictures.PathOf(name)))
                .Concat(clothes)
            let asset = package.Find(picture.Path)
            where asset is not null
            orderby BundleFile.Unpack(asset.Bytes).Header.Depth
            select (asset, offsets[picture.Picture]);
        foreach (var (asset, at) in layers)
            DrawBundle(canvas, asset, AreaOf(at));
    }

    private static SKRect AreaOf(Placement at) => SKRect.Create(at.Left, at.Top, at.Width, at.Height);

    private static List<string> OwnPictures(IReadOnlyList<int> outfit, int face)
    {
        var worn = outfit.Select(ClothingParts.Of).ToHashSet();
        // Only the tattoo wraps round: face 12 takes eye-12, mouth-12 and tattoo-2.
        List<string> pictures = ["body", $"eye-{face}", $"mouth-{face}", $"tattoo-{face % PictureCheck.TattooCount}"];
        if (!worn.Contains(Part.Hair))
            pictures.AddRange("init-hair-back", "init-hair-front");
        // Any one of these four parts replaces the initial dress, even a coat alone.
        if (!worn.Overlaps([Part.Coat, Part.Dress, Part.Top, Part.Bottom]))
            pictures.Add("init-dress");
        return pictures;
    }
}
