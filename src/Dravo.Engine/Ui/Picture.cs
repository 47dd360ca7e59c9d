namespace Dravo.Engine.Ui;

/// <summary>Shows a built-in sprite or any texture. A sprite with a border is stretched as nine slices.</summary>
public class Picture : Widget
{
    public static Rect Whole => new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    /// <summary>The name of the texture; setting it shows that built-in sprite, or nothing for null or "".</summary>
    public string? Sprite
    {
        get => Texture?.Name;
        set => Texture = string.IsNullOrEmpty(value) ? null : Owner.Run.Resources.Sprite(value);
    }

    /// <summary>Fits the texture into the box without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the width, from the left, that is drawn.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// Whether all it shows lies in the circle, or the ellipse, inside its box, as rays or a glow do: turned, it then
    /// reaches no further than that circle, rather than the corners of its box.
    /// </summary>
    public bool IsRound { get; set; }

    /// <summary>
    /// Degrees by which its texture can be turned and look the same, as rays' every 36°, or 0. A round picture that has
    /// them is copied, wherever it is turned, from a copy turned to that angle once, which costs less than turning it.
    /// </summary>
    public float Symmetry { get; set; }

    /// <summary>The part of the texture shown, in fractions of its size from the bottom left: one frame of a sheet.</summary>
    public Rect Region { get; set; } = Whole;

    internal override bool IsOpaque =>
        Texture is ImageTexture { IsOpaque: true } && Alpha == 1 && FillAmount == 1 && !KeepsAspect;

    internal override bool IsBlank => Texture is null || FillAmount == 0;

    internal override int? Look =>
        Texture switch
        {
            ImageTexture image => HashCode.Combine(image, image.Resizings, KeepsAspect, FillAmount, Region),
            CameraTexture { Look: { } seen } => HashCode.Combine(seen, KeepsAspect, FillAmount, Region),
            _ => null,
        };

    protected internal override void OnEnabled() => Owner.Run.Resources.Prepare(Texture);

    internal override void Draw(Painter painter)
    {
        if (Texture is null)
            return;
        var box = KeepsAspect ? Fit(Texture.Size * Region.Size) : Box;
        if (FillAmount == 1 && Symmetry > 0 && IsRound && Texture is ImageTexture image)
        {
            image.DrawTurning(painter, box, Region, Tint, Symmetry);
            return;
        }
        if (FillAmount == 1)
        {
            Texture.Draw(painter, box, Region, Tint);
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.ClipRect((box with { Right = box.Left + box.Width * FillAmount }).ToSkia());
        Texture.Draw(painter, box, Region, Tint);
        painter.Canvas.Restore();
    }

    private Rect Fit(Vector2 natural) =>
        Rect.Around(Box.Centre, natural * Math.Min(Width / natural.X, Height / natural.Y));
}
