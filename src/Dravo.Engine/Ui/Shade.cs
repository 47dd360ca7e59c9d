using SkiaSharp;

namespace Dravo.Engine.Ui;

/// <summary>A plain sheet of colour, with a rounded hole in it if need be.</summary>
public sealed class Shade : Widget
{
    /// <summary>In the object's own units.</summary>
    public Rect? Hole { get; set; }

    public float HoleRadius { get; set; }

    internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        if (Hole is { } hole)
        {
            using var rounded = new SKRoundRect(hole.ToSkia(), HoleRadius);
            painter.Canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        }
        painter.Canvas.DrawRect(Box.ToSkia(), painter.Ink(Tint));
        painter.Canvas.Restore();
    }
}
