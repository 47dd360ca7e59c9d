using System.Runtime.InteropServices;
using Dravo.Content.Packaging;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>From shapes to pixels, and from pixels to bundles.</summary>
internal static class Raster
{
    /// <summary>High enough that coloured outlines stay clean; transparency is kept exactly at any quality.</summary>
    private const int LossyQuality = 92;

    public static SKBitmap Render(SKSizeI size, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    /// <summary>Renders the whole drawing into the given number of pixels.</summary>
    public static SKBitmap Render(Drawing drawing, SKSizeI size) =>
        Render(
            size,
            canvas =>
            {
                canvas.Scale((float)size.Width / drawing.Size.Width, (float)size.Height / drawing.Size.Height);
                drawing.DrawOn(canvas);
            }
        );

    public static SKPicture Record(SKRect bounds, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds));
        return recorder.EndRecording();
    }

    /// <summary>A row's pixels, of which a clear one is 0.</summary>
    public static ReadOnlySpan<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    /// <summary>The smallest rectangle that holds all that is drawn in an area; empty when nothing is.</summary>
    public static SKRectI Ink(this SKBitmap bitmap, SKRectI? within = null)
    {
        var area = within ?? bitmap.Info.Rect;
        var ink = SKRectI.Empty;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = bitmap.Row(y)[area.Left..area.Right];
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var line = new SKRectI(area.Left + first, y, area.Left + row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
        }
        return ink;
    }

    public static BundleHeader Header(SKSizeI size) =>
        new(BundleKind.Picture) { Width = size.Width, Height = size.Height };

    /// <summary>For small pictures, and those that are stretched or tinted.</summary>
    public static Asset Exact(string path, BundleHeader header, SKBitmap bitmap) =>
        Pack(path, header, bitmap.Encode(SKEncodedImageFormat.Png, 100));

    /// <summary>For large pictures, at about a fifth of the exact size.</summary>
    public static Asset Lossy(string path, BundleHeader header, SKBitmap bitmap) =>
        Pack(path, header, bitmap.Encode(SKEncodedImageFormat.Webp, LossyQuality));

    private static Asset Pack(string path, BundleHeader header, SKData image)
    {
        using (image)
            return new Asset(path, BundleFile.Pack(header, image.AsSpan()));
    }
}
