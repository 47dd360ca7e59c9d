using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>The system's fonts for Simplified Chinese.</summary>
public static class Fonts
{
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

    private static SKTypeface? Match(SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("sans-serif", style, ["zh-CN"], '衣');
}
