using Dravo.Content.Packaging;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>Arranges a piece of clothing so that it fills a small square and still reads.</summary>
internal static class ClothIcon
{
    public const int Size = 220;
    private const int Padding = 10;

    /// <summary>The width of the clear strip from which two things count as a pair, and what is left of it.</summary>
    private const int PairGap = 14;

    /// <summary>Things this much taller than wide lie aslant, as they would on a shop's table.</summary>
    private const float SlenderRatio = 2.2f;
    private const float SlantDegrees = 38;

    /// <summary>The share of the drawn pixels from which one band of rows counts as the thing itself.</summary>
    private const float MainShare = 0.85f;

    private const int NeckY = 530;
    private const int ShoulderY = 600;

    /// <summary>How much of her leg shows above a shoe.</summary>
    private const int LegStub = 36;

    private static readonly Part[] Upright = [Part.Hair, Part.Dress, Part.Coat, Part.Bag];
    private static readonly SKRect Sheet = SKRect.Create(GirlPictures.Canvas);
    private static readonly SKColor ShadowColour = new(0x3D, 0x28, 0x39, 0x48);

    /// <summary>Hair and shoes are hollow shapes without her: these of her pictures go under them, back to front.</summary>
    public static string[] ModelFor(Part part) =>
        part == Part.Hair ? ["body", "eye-close", "mouth-0"]
        : part == Part.Shoes ? ["body"]
        : [];

    public static Asset Of(Drawing cloth, IReadOnlyList<Drawing> model)
    {
        var (attire, part) = GirlPictures.Identify(cloth);
        using var worn = Raster.Record(
            Sheet,
            canvas =>
            {
                GirlPictures.BackOf(cloth).DrawOn(canvas);
                if (part == Part.Hair)
                    DrawModel(canvas, model, solidY: NeckY, goneY: ShoulderY);
                else if (part == Part.Shoes && TopOf(cloth) is var top)
                    DrawModel(canvas, model, solidY: top, goneY: top - LegStub);
                GirlPictures.FrontOf(cloth).DrawOn(canvas);
            }
        );
        using var main = DropSprinkles(worn, part);
        using var paired = ClosePair(main);
        using var arranged = Slant(paired, part);
        using var icon = Fit(arranged, withShadow: part != Part.Hair);
        return Raster.Lossy(Asset.Patchable(part.IconOf(attire)), Raster.Header(icon.Info.Size), icon);
    }

    /// <summary>She is pale and fades out, which leaves the eye to what she wears.</summary>
    private static void DrawModel(SKCanvas canvas, IReadOnlyList<Drawing> model, float solidY, float goneY)
    {
        using var pale = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha(90), SKBlendMode.SrcATop),
        };
        using var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(
                new(0, solidY),
                new(0, goneY),
                [SKColors.White, SKColors.Transparent],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.SaveLayer(pale);
        foreach (var picture in model)
            picture.DrawOn(canvas);
        canvas.DrawPaint(fade);
        canvas.Restore();
    }

    /// <summary>Wings and pets come with loose feathers and sparkles far away, which would make their icon tiny.</summary>
    private static SKPicture DropSprinkles(SKPicture worn, Part part) =>
        Raster.Record(
            Sheet,
            canvas =>
            {
                if (part == Part.Other && MainBand(worn) is { } band)
                    canvas.ClipRect(band);
                canvas.DrawPicture(worn);
            }
        );

    private static SKRect? MainBand(SKPicture picture)
    {
        using var pixels = Raster.Render(GirlPictures.Canvas, canvas => canvas.DrawPicture(picture));
        int[] rows = [.. Enumerable.Range(0, pixels.Height).Select(y => pixels.Width - pixels.Row(y).Count(0u))];
        var enough = rows.Sum() * MainShare;
        foreach (var band in rows.AsSpan().Split(0))
        {
            if (rows[band].Sum() > enough)
                return new SKRect(0, band.Start.Value, pixels.Width, band.End.Value);
        }
        return null;
    }

    /// <summary>Earrings and gloves are drawn a head or a body apart: this moves the two together.</summary>
    private static SKPicture ClosePair(SKPicture worn)
    {
        using var pixels = Raster.Render(GirlPictures.Canvas, canvas => canvas.DrawPicture(worn));
        var (middle, size) = (GirlPictures.Anchor.X, GirlPictures.Canvas);
        var left = pixels.Ink(new SKRectI(0, 0, middle, size.Height));
        var right = pixels.Ink(new SKRectI(middle, 0, size.Width, size.Height));
        var excess = left.IsEmpty || right.IsEmpty ? 0 : right.Left - left.Right - PairGap;
        return Raster.Record(
            Sheet,
            canvas =>
            {
                if (excess <= 0)
                {
                    canvas.DrawPicture(worn);
                    return;
                }
                DrawPiece(canvas, worn, left, excess / 2f);
                DrawPiece(canvas, worn, right, -excess / 2f);
            }
        );
    }

    private static void DrawPiece(SKCanvas canvas, SKPicture picture, SKRect piece, float shift)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(shift, 0);
        canvas.ClipRect(SKRect.Inflate(piece, 1, 1));
        canvas.DrawPicture(picture);
    }

    private static SKPicture Slant(SKPicture picture, Part part)
    {
        var ink = InkOf(picture);
        var standsUpright = Upright.Contains(part);
        return Raster.Record(
            Sheet,
            canvas =>
            {
                if (!standsUpright && ink.Height > SlenderRatio * ink.Width)
                {
                    // At half size in the middle, so that no corner turns off the sheet.
                    canvas.Translate(GirlPictures.Anchor);
                    canvas.RotateDegrees(SlantDegrees);
                    canvas.Scale(0.5f);
                    canvas.Translate(-ink.MidX, -ink.MidY);
                }
                canvas.DrawPicture(picture);
            }
        );
    }

    private static SKBitmap Fit(SKPicture picture, bool withShadow)
    {
        var ink = InkOf(picture);
        // White cloth needs the shadow to stand out from a cream cell.
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 2, 2, 2, ShadowColour) };
        return Raster.Render(
            new SKSizeI(Size, Size),
            canvas =>
            {
                canvas.SaveLayer(withShadow ? shadow : null);
                canvas.Translate(Size / 2f, Size / 2f);
                canvas.Scale((Size - 2f * Padding) / Math.Max(1, Math.Max(ink.Width, ink.Height)));
                canvas.Translate(-ink.MidX, -ink.MidY);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
        );
    }

    private static int TopOf(Drawing cloth)
    {
        using var pixels = Raster.Render(cloth, GirlPictures.Canvas);
        return pixels.Ink().Top;
    }

    private static SKRect InkOf(SKPicture picture)
    {
        using var pixels = Raster.Render(GirlPictures.Canvas, canvas => canvas.DrawPicture(picture));
        return pixels.Ink();
    }
}
