using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>Draws a <see cref="DrawList"/> through Skia. While a widget draws, the canvas is in its units, y down.</summary>
internal sealed class Painter(PixelCache cache)
{
    private const float Invisible = 1 / 512f;
    private const int MostFilters = 256;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint inkPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];
    private Matrix3x2 toDevice;
    private float alpha;
    private bool grey;

    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    public PixelCache Cache => cache;
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Device pixels for each unit of the widget being drawn.</summary>
    public float DeviceScale => new Vector2(toDevice.M11, toDevice.M12).Length();

    public void Paint(SKCanvas canvas, DrawList list, SKRect area)
    {
        Canvas = canvas;
        Paint(list, ScreenOnto(area), 1);
    }

    /// <summary>Draws another camera's list into a box of the widget being drawn.</summary>
    public void Inset(DrawList list, Rect box, float opacity) =>
        Paint(list, ScreenOnto(box.ToSkia()) * toDevice, alpha * opacity);

    public void Image(SKImage image, Rect region, Rect box, Colour tint)
    {
        var (width, height) = (image.Width, image.Height);
        var source = new SKRect(
            region.Left * width,
            (1 - region.Top) * height,
            region.Right * width,
            (1 - region.Bottom) * height
        );
        Canvas.DrawImage(image, source, box.ToSkia(), Sampling, ImagePaint(tint));
    }

    public void Sliced(SKImage image, SKRectI centre, Rect box, float cornerScale, Colour tint)
    {
        Canvas.Save();
        Canvas.Scale(cornerScale);
        var target = box.Through(Matrix3x2.CreateScale(1 / cornerScale)).ToSkia();
        Canvas.DrawImageNinePatch(image, centre, target, SKFilterMode.Linear, ImagePaint(tint));
        Canvas.Restore();
    }

    /// <summary>Draws a whole texture of a given width, turned about its centre.</summary>
    public void Stamp(Texture texture, Vector2 centre, float width, float degrees, Colour tint)
    {
        Canvas.Save();
        Canvas.Translate(centre.X, -centre.Y);
        Canvas.RotateDegrees(-degrees);
        texture.Draw(this, Rect.Around(Vector2.Zero, texture.Size * (width / texture.Size.X)), Picture.Whole, tint);
        Canvas.Restore();
    }

    /// <summary>The paint for text and shapes: a fill, or a line of the given width.</summary>
    public SKPaint Ink(Colour colour, float strokeWidth = 0)
    {
        if (grey)
        {
            var level = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
            colour = new Colour(level, level, level, colour.A);
        }
        inkPaint.Color = colour.Faded(alpha).ToSkia();
        inkPaint.IsStroke = strokeWidth > 0;
        inkPaint.StrokeWidth = strokeWidth;
        return inkPaint;
    }

    private static Matrix3x2 ScreenOnto(SKRect area) =>
        new(area.Width / Screen.Width, 0, 0, -area.Height / Screen.Height, area.Left, area.Bottom);

    private static SKColorFilter CreateFilter(SKColor tint, bool grey)
    {
        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        if (!grey)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        float[] level = [0.3f * r, 0.59f * g, 0.11f * b, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. level, .. level, .. level, 0, 0, 0, 1, 0]);
    }

    private void Paint(DrawList list, Matrix3x2 screenToDevice, float opacity)
    {
        var outside = Canvas.SaveCount;
        var unclipped = outside;
        FadeGroup? group = null;
        Rect? clip = null;
        foreach (ref readonly var placed in list.UncoveredItems)
        {
            if (placed.Item is not Widget widget || placed.Alpha * widget.Alpha < Invisible)
                continue;
            if (placed.Group != group)
            {
                (group, clip) = (placed.Group, null);
                Canvas.RestoreToCount(outside);
                if (group is not null)
                    BeginFading(group.Alpha * opacity);
                unclipped = Canvas.SaveCount;
            }
            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                Canvas.RestoreToCount(unclipped);
                Canvas.Save();
                Transform(FlipY * screenToDevice);
                Canvas.ClipRect(placed.Clip.ToSkia());
            }
            alpha = group is null ? placed.Alpha * opacity : placed.Alpha / group.Alpha;
            grey = widget.Grey || placed.Grey && !widget.KeepsColour;
            Transform(FlipY * placed.ToScreen * screenToDevice);
            widget.Draw(this);
        }
        Canvas.RestoreToCount(outside);
    }

    /// <summary>What is drawn until the canvas is restored is faded as one picture.</summary>
    private void BeginFading(float opacity)
    {
        using var fade = new SKPaint { Color = Colour.White.Faded(opacity).ToSkia() };
        Canvas.SaveLayer(fade);
    }

    private void Transform(Matrix3x2 matrix)
    {
        toDevice = matrix;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    private SKPaint ImagePaint(Colour tint)
    {
        var colour = tint.Faded(alpha).ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(colour.Alpha);
        imagePaint.ColorFilter = FilterFor(colour.WithAlpha(byte.MaxValue));
        return imagePaint;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !grey)
            return null;
        if (filters.Count > MostFilters)
            filters.Clear();
        if (!filters.TryGetValue((tint, grey), out var filter))
            filters[(tint, grey)] = filter = CreateFilter(tint, grey);
        return filter;
    }
}
