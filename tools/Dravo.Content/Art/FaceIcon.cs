using Dravo.Content.Packaging;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>The salon's sprite of an eye, a mouth or a tattoo: that part of the girl's face, with the variant on it.</summary>
internal static class FaceIcon
{
    private const int Side = 200;
    private const float CornerRadius = 22;

    private static readonly SKColor Backing = new(0xFD, 0xE3, 0xEC);

    /// <summary>The square of the canvas that each feature's icons show.</summary>
    private static readonly Dictionary<string, SKRect> Views = new()
    {
        ["eye"] = SKRect.Create(446, 326, 188, 188),
        ["mouth"] = SKRect.Create(497, 436, 86, 86),
        ["tattoo"] = SKRect.Create(456, 346, 168, 168),
    };

    /// <summary>Open eyes would outshine a tattoo.</summary>
    private static readonly string[] PlainFace = ["body", "tattoo-0", "eye-close", "mouth-0", "init-hair"];

    public static bool IsChoice(string file) =>
        SourceName.BeforeFirstDot(file).Split('-') is [var feature, var index]
        && Views.ContainsKey(feature)
        && int.TryParse(index, out _);

    /// <summary>The girl's pictures that the icon of a variant is made of, back to front.</summary>
    public static string[] PicturesOf(string variant) =>
        [.. PlainFace.Select(picture => FeatureOf(picture) == FeatureOf(variant) ? variant : picture)];

    public static Asset Of(string variant, IReadOnlyList<Drawing> face)
    {
        var view = Views[FeatureOf(variant)];
        using var card = new SKRoundRect(SKRect.Create(Side, Side), CornerRadius);
        using var icon = Raster.Render(
            new SKSizeI(Side, Side),
            canvas =>
            {
                canvas.Save();
                canvas.DrawColor(Backing);
                canvas.Scale(Side / view.Width);
                canvas.Translate(-view.Left, -view.Top);
                foreach (var picture in face.Select(GirlPictures.BackOf).Concat(face.Select(GirlPictures.FrontOf)))
                    picture.DrawOn(canvas);
                canvas.Restore();
                canvas.ClipRoundRect(card, SKClipOperation.Difference, antialias: true);
                canvas.Clear();
            }
        );
        return Raster.Lossy(Asset.BuiltIn(variant), Raster.Header(icon.Info.Size), icon);
    }

    private static string FeatureOf(string picture) => picture.Split('-')[0];
}
