using SkiaSharp;

namespace Dravo.Engine.Ui;

/// <summary>A plain sheet of colour, with rounded holes in it if need be.</summary>
public sealed class Shade : Widget
{
    /// <summary>In the object's own units.</summary>
    public IReadOnlyList<Rect> Holes { get; set; } = [];

    public float HoleRadius { get; set; }

    /// <summary>
    /// Marks a window's place over a screen, seen or not: ambient motion beneath a sheet without holes that covers
    /// the whole screen rests while it is there, as it does beneath one that dims it.
    /// </summary>
    public bool RestsBeneath { get; set; }

    internal override int? Look
    {
        get
        {
            var hash = new HashCode();
            hash.Add(HoleRadius);
            foreach (var hole in Holes)
                hash.Add(hole);
            return hash.ToHashCode();
        }
    }

    internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        foreach (var hole in Holes)
        {
            using var rounded = new SKRoundRect(hole.ToSkia(), HoleRadius);
            painter.Canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        }
        painter.Canvas.DrawRect(Box.ToSkia(), painter.Ink(Tint));
        painter.Canvas.Restore();
    }
}
