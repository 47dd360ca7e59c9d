/*
 * Halves a picture in both directions by averaging squares of two by two pixels, handling a
 * pixel's four bytes two at a time within one uint.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dravo.Engine.Drawing;

internal static class Halving
{
    private const uint EvenBytes = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>Averages each square of four 32-bit pixels. Skia's general scaler takes most of a frame for that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SKBitmap Halved(this SKPixmap source)
    {
        var (width, height, stride) = (source.Width, source.Height, source.RowBytes / sizeof(uint));
        // Odd sizes round up: 5 columns give 3, the last averaged with itself.
        var half = new SKBitmap(source.Info.WithSize((width + 1) / 2, (height + 1) / 2));
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        for (int y = 0, next = 0; y < height; y += 2)
        {
            var upper = from[(y * stride)..];
            var lower = from[(Math.Min(y + 1, height - 1) * stride)..];
            for (var left = 0; left < width; left += 2)
            {
                var right = Math.Min(left + 1, width - 1);
                var (a, b, c, d) = (upper[left], upper[right], lower[left], lower[right]);
                // The index runs on across rows, which relies on the new bitmap having no padding
                // between them.
                to[next++] = MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return half;
    }

    /// <summary>
    /// Each byte has 16 bits of room, so the largest sum, 4 * 255 + 2 = 1022, cannot reach its
    /// neighbour; the last mask drops bits shifted down from there.
    /// </summary>
    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d) =>
        ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding) >> 2 & EvenBytes;
}
