/*
 * Draws the same fixed scene in the same window as the game and times it, so that Bench can divide
 * a game frame's time by it; changing what is drawn here shifts every figure given in "x floor".
 */
using SkiaSharp;

namespace Dravo.Benchmarks;

/// <summary>The yardstick: one full-screen picture, 150 sprites and 60 labels, drawn straight through Skia.</summary>
internal sealed class Floor(GameWindow window)
{
    private const int Sprites = 150;
    private const int Labels = 60;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKImage picture = Load("title-picture");
    private readonly SKImage sprite = Load("icon-gold");
    private readonly SKTextBlob text = SKTextBlob.Create("晴空茶会", Fonts.Create(16, bold: true))!;
    private readonly SKPaint ink = new() { IsAntialias = true };

    private static SKImage Load(string name)
    {
        var path = Path.Join(Settings.PackagedFolder, BundleFile.BuiltInFolder, name + BundleFile.Extension);
        // Made a raster image at loading, so that decoding doesn't fall into a timed frame.
        return SKImage.FromEncodedData(BundleFile.Unpack(File.ReadAllBytes(path)).Payload.Span).ToRasterImage(true);
    }

    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        // The floor is passed in as an argument, which lets the lambda be static and capture
        // nothing.
        window.Present(this, static (floor, canvas, area) => floor.Draw(canvas, area));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Draw(SKCanvas canvas, SKRect area)
    {
        canvas.DrawImage(picture, area, Sampling);
        // Ten to a row by whole-number division: the last, i = 149, lands at 468, 868.
        for (var i = 0; i < Sprites; i++)
            canvas.DrawImage(sprite, SKRect.Create(i % 10 * 52, i / 10 * 62, 64, 64), Sampling);
        for (var i = 0; i < Labels; i++)
            canvas.DrawText(text, i % 6 * 88, 40 + i / 6 * 92, ink);
    }
}
