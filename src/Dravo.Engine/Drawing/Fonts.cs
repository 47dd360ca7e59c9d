using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>The system's fonts for Simplified Chinese.</summary>
public static class Fonts
{
    /// <summary>A letter that only a font for Chinese has.</summary>
    private const int Sample = '衣';
    private const float WarmingSize = 24;

    private static readonly Lazy<SKTypeface?> Regular = new(() => Match(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface?> Bold = new(() => Match(SKFontStyle.Bold));

    public static bool HasChinese => Regular.Value is not null;

    public static SKFont Create(float size, bool bold) =>
        new((bold ? Bold : Regular).Value ?? SKTypeface.Default, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>
    /// Opens both faces and reads a letter's glyph and width from each, which the first text laid out otherwise waits
    /// for: on a pool thread beside the first scene, this took laying out the first screen's texts from 21 to 14 ms.
    /// </summary>
    public static void Warm()
    {
        foreach (var bold in (bool[])[false, true])
        {
            using var font = Create(WarmingSize, bold);
            font.GetGlyphWidths([font.GetGlyph(Sample)]);
        }
    }

    private static SKTypeface? Match(SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("sans-serif", style, ["zh-CN"], Sample);
}
