using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>The screen as the game sees it: always 720 by 1280 pixels, y up, whatever size it is drawn at.</summary>
public sealed class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    private readonly DrawList list = new();
    private readonly Painter painter;

    internal Screen() => painter = new Painter(Pixels);

    public static Vector2 Size => new(Width, Height);

    internal List<Camera> Cameras { get; } = [];
    internal PixelCache Pixels { get; } = new();

    /// <summary>Draws the frame over <paramref name="area"/> of the canvas, at the canvas's own resolution.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        Pixels.BeginFrame(area.Height);
        painter.BeginFrame();
        SortCameras();
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null)
                continue;
            list.Collect(camera);
            painter.Paint(canvas, list, area);
        }
    }

    public byte[] CapturePng(int width = 1080, int height = 1920)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height) { AlphaType = SKAlphaType.Opaque });
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, SKRect.Create(width, height));
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>Every widget and hit area on the screen, from back to front.</summary>
    public List<Placed> Contents()
    {
        SortCameras();
        List<Placed> contents = [];
        foreach (var camera in Cameras.Where(camera => camera.Target is null))
        {
            list.Collect(camera);
            contents.AddRange(list.Items);
        }
        return contents.FindAll(placed => placed.IsInSight);
    }

    /// <summary>Where an object's hit area, or else its widget, is drawn; null when it is not on the screen.</summary>
    public Rect? BoundsOf(SceneObject target)
    {
        var item = target.Find<HitArea>() ?? target.Find<Boxed>();
        return Contents().Where(placed => placed.Item == item).Select(placed => (Rect?)placed.Bounds).LastOrDefault();
    }

    /// <summary>The topmost enabled hit area under a point that has not faded away.</summary>
    public HitArea? HitTest(Vector2 point)
    {
        SortCameras();
        for (var c = Cameras.Count - 1; c >= 0; c--)
        {
            if (Cameras[c].Target is not null)
                continue;
            list.Collect(Cameras[c]);
            for (var i = list.Items.Length - 1; i >= 0; i--)
            {
                var placed = list.Items[i];
                if (placed.Item is HitArea { IsRunning: true } area && !placed.IsFadedAway && area.Takes(point, placed))
                    return area;
            }
        }
        return null;
    }

    private void SortCameras() => Cameras.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
}
