using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>
/// Copies of a round picture that looks the same when turned by some angle, such as rays, each turned to one of the
/// angles at which it is drawn. Turning a picture blends four of its pixels into each one drawn; copying a turned copy
/// costs a tenth of that, and a stepped turn comes back to the same few dozen angles: rays turning by three quarters
/// of a degree a step, which look the same every 36°, to 48. When there are copies enough, the one drawn longest ago
/// of a picture that has stopped turning makes room for a new one, as the turns of the hub's rays, which rest beneath
/// a window, for the window's own; while all of them still turn, a new angle is turned as it is drawn.
/// </summary>
internal sealed class TurnedCopies
{
    /// <summary>Enough for every step of a turn at two sizes.</summary>
    private const int MostCopies = 100;

    /// <summary>
    /// Frames after its last new angle for which a picture counts as still turning: more than stepped rays take to
    /// step while the screen shows sixty frames a second.
    /// </summary>
    private const int TurningFrames = 15;

    /// <summary>
    /// Frames after which a copy not drawn again is given up even while its picture turns: one of an angle that it no
    /// longer comes back to, as rays' once their motion has rested beneath a window and goes on from
    /// another pose. Longer than rays take to come back to an angle, 48 steps at five a second in sixty frames a
    /// second: else, with more angles in sight than there are copies, each copy would be given up just before it is
    /// drawn again, and every step would make one anew.
    /// </summary>
    private const int StaleFrames = 600;

    /// <summary>In device pixels. Larger copies would cost more memory than turning them costs time.</summary>
    private const int LargestSide = 320;

    /// <summary>Angles, in degrees, closer than this are drawn alike.</summary>
    private const float AngleStep = 0.01f;

    /// <summary>Where the centre falls within its pixel, in so many steps each way.</summary>
    private const int PlaceSteps = 4;

    /// <summary>How far from a turn and an even scale a matrix may be, for rounding.</summary>
    private const float Leeway = 1e-3f;

    private readonly Dictionary<Key, Copy> copies = [];

    /// <summary>By where and how it is drawn but for its angle: the frame in which it was last drawn at a new angle.</summary>
    private readonly Dictionary<Key, Turning> turnings = [];

    public long Bytes { get; private set; }

    /// <summary>
    /// Copies the picture, turned and scaled as the painter's canvas is now, from a copy of it made once for each
    /// angle. False, having drawn nothing, where the canvas also stretches or slants it, where the copy would be too
    /// large, or where there are copies enough of pictures that still turn.
    /// </summary>
    /// <param name="box">The picture's box in the canvas's units, all of it drawn within the circle inside it.</param>
    /// <param name="symmetry">The angle, in degrees, by which it can be turned and look the same.</param>
    /// <param name="texture">The picture, drawn whole and opaque onto a new copy.</param>
    public bool TryDraw(Painter painter, ImageTexture texture, Rect box, Rect region, Colour tint, float symmetry)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var isMirrored = matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY < 0;
        // Within the rounding of the matrix, so that one picture at one scale always has copies of one size.
        var reach = Math.Max(box.Width, box.Height);
        var half = (int)MathF.Ceiling(scale * reach / 2 - Leeway * reach) + 1;
        if (symmetry <= 0 || 2 * half > LargestSide || !IsEvenTurn(matrix, scale, isMirrored))
            return false;

        var centre = box.ToSkia();
        var onDevice = matrix.MapPoint(centre.MidX, centre.MidY);
        var (x, y) = ((int)MathF.Round(onDevice.X * PlaceSteps), (int)MathF.Round(onDevice.Y * PlaceSteps));
        var angle = MathF.Atan2(matrix.SkewY, matrix.ScaleX) * 180 / MathF.PI;
        var steps = (int)MathF.Round(angle / AngleStep);
        var stepsAround = Math.Max(1, (int)MathF.Round(symmetry / AngleStep));
        var opaque = tint with { A = 1 };
        var key = new Key(
            half,
            ((steps % stepsAround) + stepsAround) % stepsAround,
            isMirrored,
            Part(x),
            Part(y),
            opaque.ToSkia(),
            region
        );

        var frame = painter.Cache.Frame;
        if (painter.IsChecking)
            return TryCopy(painter, key, x, y, tint.A);
        var turning = Follow(key, frame);
        if (!copies.TryGetValue(key, out var copy))
        {
            if (copies.Count >= MostCopies && !TryForgetOneAtRest(frame))
                return false;
            var placed = new SKPoint(half + (float)Part(x) / PlaceSteps, half + (float)Part(y) / PlaceSteps);
            var turned = SKMatrix
                .CreateTranslation(-centre.MidX, -centre.MidY)
                .PostConcat(Linear(matrix))
                .PostConcat(SKMatrix.CreateRotationDegrees(key.Steps * AngleStep - angle))
                .PostConcat(SKMatrix.CreateTranslation(placed.X, placed.Y));
            copies[key] = copy = new Copy(Turned(painter, turned, 2 * half, texture, box, region, opaque), turning);
            Bytes += copy.Image.Info.BytesSize64;
        }
        copy.Used = frame;
        painter.Copy(copy.Image, new SKPointI(Whole(x) - half, Whole(y) - half), tint.A);
        return true;
    }

    /// <summary>Copies a copy that there is, as a frame drawn again to check it does, which makes none.</summary>
    private bool TryCopy(Painter painter, Key key, int x, int y, float opacity)
    {
        if (!copies.TryGetValue(key, out var copy))
            return false;
        painter.Copy(copy.Image, new SKPointI(Whole(x) - key.Half, Whole(y) - key.Half), opacity);
        return true;
    }

    /// <summary>Notes the frame in which the picture drawn so, but for its angle, stands at a new angle.</summary>
    private Turning Follow(Key key, long frame)
    {
        var unturned = key with { Steps = 0 };
        if (!turnings.TryGetValue(unturned, out var turning))
            turnings[unturned] = turning = new Turning { Steps = key.Steps };
        if (turning.Steps != key.Steps)
            (turning.Steps, turning.Turned) = (key.Steps, frame);
        return turning;
    }

    /// <summary>
    /// Frees the copy drawn longest ago of a picture that has stopped turning, or of one not drawn for long; false
    /// where there is none.
    /// </summary>
    private bool TryForgetOneAtRest(long frame)
    {
        KeyValuePair<Key, Copy>? least = null;
        foreach (var pair in copies)
            if (IsAtRest(pair.Value, frame) && (least is null || pair.Value.Used < least.Value.Value.Used))
                least = pair;
        if (least is not { Key: var key, Value: var copy })
            return false;
        copies.Remove(key);
        Bytes -= copy.Image.Info.BytesSize64;
        copy.Image.Dispose();
        return true;
    }

    private static bool IsAtRest(Copy copy, long frame) =>
        frame - copy.Turning.Turned > TurningFrames || frame - copy.Used > StaleFrames;

    /// <summary>A new copy. Its drawing is made here, so that a frame that finds every copy allocates nothing.</summary>
    private static SKImage Turned(
        Painter painter,
        SKMatrix turned,
        int side,
        ImageTexture texture,
        Rect box,
        Rect region,
        Colour opaque
    )
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(SKColors.Transparent);
        painter.Aside(surface.Canvas, turned, aside => texture.Draw(aside, box, region, opaque));
        return surface.Snapshot();
    }

    /// <summary>Forgets every copy, and hands them over to be freed.</summary>
    public List<SKImage> TakeAll()
    {
        List<SKImage> taken = [.. copies.Values.Select(copy => copy.Image)];
        copies.Clear();
        turnings.Clear();
        Bytes = 0;
        return taken;
    }

    /// <summary>Whether the matrix only turns, scales alike both ways and perhaps mirrors, besides moving.</summary>
    private static bool IsEvenTurn(SKMatrix matrix, float scale, bool isMirrored)
    {
        var leeway = Leeway * scale;
        var mirror = isMirrored ? -1 : 1;
        return Math.Abs(matrix.ScaleX - mirror * matrix.ScaleY) < leeway
            && Math.Abs(matrix.SkewX + mirror * matrix.SkewY) < leeway;
    }

    private static SKMatrix Linear(SKMatrix matrix) =>
        new(matrix.ScaleX, matrix.SkewX, 0, matrix.SkewY, matrix.ScaleY, 0, 0, 0, 1);

    private static int Whole(int steps) => (int)Math.Floor(steps / (double)PlaceSteps);

    private static int Part(int steps) => steps - Whole(steps) * PlaceSteps;

    private sealed class Copy(SKImage image, Turning turning)
    {
        public SKImage Image => image;

        /// <summary>How the picture that it was copied for turns.</summary>
        public Turning Turning => turning;

        /// <summary>The frame in which it was last drawn.</summary>
        public long Used { get; set; }
    }

    private sealed class Turning
    {
        public int Steps { get; set; }
        public long Turned { get; set; } = long.MinValue / 2;
    }

    /// <param name="Half">Half the copy's side, in device pixels.</param>
    /// <param name="Steps">The angle within the symmetry, in steps of <see cref="AngleStep"/>.</param>
    private readonly record struct Key(
        int Half,
        int Steps,
        bool IsMirrored,
        int PartX,
        int PartY,
        SKColor Tint,
        Rect Region
    );
}
