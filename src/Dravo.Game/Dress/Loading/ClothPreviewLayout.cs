/*
 * Builds a preview whose loader and display share one object, with a hidden burst in front that
 * starts over with each item.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class ClothPreviewLayout
{
    /// <summary>That of the girl's body, between the back and the front of her hair.</summary>
    private const int BodyDepth = 20;

    /// <summary>
    /// It counts in the bounds of a hair style, so the hair is centred and shrunk together with the
    /// head.
    /// </summary>
    private static readonly ClothingOffset HeadAndShoulders = new(-120, -720, 240, 440);

    public static ClothPreview AddClothPreview(this SceneObject parent, float x, float y, float width, float height)
    {
        var point = parent.AddChild("Preview", x, y);
        point.FadesAsOne = true;
        var stars = point.AddBurst("sparkle", 0, 0, Math.Min(width, height) / 2).Hidden().Owner;
        stars.Depth = FigurePlacer.DepthRange;
        // The loader must be on the preview's own object, because the preview sends its requests
        // there and the answer comes back there.
        point.Add<ClothingGetRes>();
        var preview = point.Add<ClothPreview>();
        (preview.Size, preview.ScoreStar) = (new(width, height), stars);
        preview.WigStand = (new Template("WigStand", BuildWigStand), HeadAndShoulders);
        return preview;
    }

    private static void BuildWigStand(SceneObject root)
    {
        root.Depth = BodyDepth;
        root.Add<Picture>(picture => (picture.Sprite, picture.Pivot) = ("wig-stand", Anchor.TopLeft));
    }
}
