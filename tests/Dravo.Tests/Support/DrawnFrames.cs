using SkiaSharp;

namespace Dravo.Tests;

/// <summary>
/// Draws each frame of a driver as the window does, only where it changed, onto a picture that it keeps. Counts what it
/// drew, and can say whether the kept picture still matches a frame drawn whole.
/// </summary>
public sealed class DrawnFrames : IDisposable
{
    /// <summary>
    /// The window that the game opens on the bench's screen, in which a picture too large to be copied from its turned
    /// copies is turned as it is there.
    /// </summary>
    public static readonly SKSizeI AsOpened = new(540, 960);

    /// <summary>A channel may differ this much where a whole frame and one patched together smooth an edge apart.</summary>
    private const int Tolerance = 3;

    private readonly Driver driver;
    private long pixels;
    private long paintedBefore;
    private long turnedBefore;

    public DrawnFrames(Driver driver, SKSizeI? size = null)
    {
        this.driver = driver;
        driver.Drawing.Resize(size ?? Driver.SmallWindow);
        driver.DrawFrame();
        Reset();
        driver.Stepped += OnStepped;
    }

    public int Frames { get; private set; }
    public int Drawn { get; private set; }

    /// <summary>The share of all pixels of all frames that were drawn.</summary>
    public double ShareDrawn => pixels / ((double)Width * Height * Math.Max(1, Frames));

    /// <summary>
    /// Screens of pixels painted since <see cref="Reset"/>, each widget counting where it was drawn again: more than
    /// the share drawn where much lies beneath what changed.
    /// </summary>
    public double ScreensPainted =>
        (driver.Run.Screen.PaintedPixels - paintedBefore)
        / ((double)Engine.Drawing.Screen.Width * Engine.Drawing.Screen.Height);

    /// <summary>Of <see cref="ScreensPainted"/>, those of pictures drawn turned, not copied from their turned copies.</summary>
    public double ScreensTurned =>
        (driver.Run.Screen.TurnedPixels - turnedBefore)
        / ((double)Engine.Drawing.Screen.Width * Engine.Drawing.Screen.Height);

    public void Reset() =>
        (Frames, Drawn, pixels, paintedBefore, turnedBefore) = (
            0,
            0,
            0,
            driver.Run.Screen.PaintedPixels,
            driver.Run.Screen.TurnedPixels
        );

    /// <summary>
    /// The share of pixels in which the kept picture differs from a frame drawn whole. What moved by less than half a
    /// pixel is not drawn again, so edges may lag by that much.
    /// </summary>
    public double ShareWrong => Mismatches() / ((double)Width * Height);

    /// <summary>The pixels where the kept picture differs from a frame drawn whole.</summary>
    public int Mismatches()
    {
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        whole.Canvas.Clear(SKColors.Black);
        driver.Run.Screen.Draw(whole.Canvas, Area);
        using var expected = whole.Snapshot();
        using var actual = Kept.Snapshot();
        using var a = SKBitmap.FromImage(expected);
        using var b = SKBitmap.FromImage(actual);
        var count = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                if (
                    Math.Abs(p.Red - q.Red) > Tolerance
                    || Math.Abs(p.Green - q.Green) > Tolerance
                    || Math.Abs(p.Blue - q.Blue) > Tolerance
                )
                    count++;
            }
        }
        return count;
    }

    /// <summary>The kept picture's pixels at points in layout units from the middle of the screen, y up.</summary>
    public SKColor[] Shown(params (int X, int Y)[] points)
    {
        using var image = Kept.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var pixelsPerUnit = Height / 1920f;
        return
        [
            .. points.Select(p =>
                bitmap.GetPixel((int)((540 + p.X) * pixelsPerUnit), (int)((960 - p.Y) * pixelsPerUnit))
            ),
        ];
    }

    private SKSurface Kept => driver.Drawing.Kept;
    private int Width => driver.Drawing.Size.Width;
    private int Height => driver.Drawing.Size.Height;
    private SKRect Area => SKRect.Create(Width, Height);

    public void Dispose() => driver.Stepped -= OnStepped;

    private void OnStepped(TimeSpan _)
    {
        Frames++;
        var drawn = driver.Drawing.Changed.Sum(part => (long)part.Width * part.Height);
        if (drawn > 0)
            (Drawn, pixels) = (Drawn + 1, pixels + drawn);
    }
}
