using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public Rect Intersect(Rect other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        );

    /// <summary>The smallest rectangle around both. An empty one adds nothing.</summary>
    internal Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    internal bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    internal Rect Through(in Matrix3x2 matrix)
    {
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), reach);
    }

    /// <summary>The upright bounds of the ellipse inside this rectangle after a transform, which a turn leaves alike.</summary>
    internal Rect EllipseThrough(in Matrix3x2 matrix)
    {
        var (across, up) = (Width / 2, Height / 2);
        var reach = new Vector2(
            MathF.Sqrt(Square(matrix.M11 * across) + Square(matrix.M21 * up)),
            MathF.Sqrt(Square(matrix.M12 * across) + Square(matrix.M22 * up))
        );
        return Around(Vector2.Transform(Centre, matrix), 2 * reach);

        static float Square(float x) => x * x;
    }

    /// <summary>The whole pixels it touches on a canvas, y down, where <paramref name="toDevice"/> takes it.</summary>
    internal SKRectI PixelsThrough(in Matrix3x2 toDevice)
    {
        var onDevice = Through(toDevice);
        return SKRectI.Ceiling(new SKRect(onDevice.Left, onDevice.Bottom, onDevice.Right, onDevice.Top));
    }

    /// <summary>The same rectangle where y points down.</summary>
    internal SKRect ToSkia() => new(Left, -Top, Right, -Bottom);
}

/// <summary>Points of a box as fractions of its size, for <see cref="Boxed.Pivot"/>.</summary>
public static class Anchor
{
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 TopLeft => new(0, 1);
}
