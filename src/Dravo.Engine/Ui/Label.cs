namespace Dravo.Engine.Ui;

/// <summary>
/// A text, aligned by its <see cref="Boxed.Pivot"/>. It shrinks rather than spill out of a width or height that is
/// set; one left at 0 is free.
/// </summary>
public sealed class Label : Widget
{
    private const float OutlineShare = 0.2f;
    private const float ShrinkStep = 0.92f;
    private const float SmallestShare = 0.4f;

    private TextLayout? layout;
    private Style laidOutFor;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public bool Wraps { get; set; }

    /// <summary>
    /// Whether a centred text that wraps narrows its lines to even lengths; off, each line is filled in turn, for a
    /// text whose first line must stay whole.
    /// </summary>
    public bool EvensLines { get; set; } = true;

    /// <summary>Off for what players type, so that their brackets stay text.</summary>
    public bool ReadsMarkup { get; set; } = true;

    public Colour Outline { get; set; }

    /// <summary>The distance between the baselines of wrapped lines; 0 leaves it to the font size.</summary>
    public float LineHeight { get; set; }

    /// <summary>The text as it reads on the screen.</summary>
    public string PlainText => ReadsMarkup ? Markup.Strip(Text) : Text;

    /// <summary>The room the text takes, true as soon as it is set.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>
    /// The room the text wants at its own font size, whatever the set height: its width on one line, and its height
    /// when it wraps within the set width.
    /// </summary>
    public Vector2 PreferredSize
    {
        get
        {
            var letters = Markup.Parse(Text, ReadsMarkup);
            var width = new TextLayout(letters, FontSize, Bold, float.MaxValue, Pivot.X, LineHeight, EvensLines).Size.X;
            var wrapWidth = Wraps && Width > 0 ? Width : float.MaxValue;
            return new Vector2(
                width,
                new TextLayout(letters, FontSize, Bold, wrapWidth, Pivot.X, LineHeight, EvensLines).Size.Y
            );
        }
    }

    public override Rect Box => Rect.Between(-Pivot * TextSize, (Vector2.One - Pivot) * TextSize);

    /// <summary>Outlines and the strokes of some letters stand out of the box.</summary>
    internal override Rect DrawnBox => Box.Grown(FontSize * OutlineShare);

    internal override int? Look => HashCode.Combine(Layout, Outline);

    private TextLayout Layout
    {
        get
        {
            var style = new Style(Text, FontSize, Bold, Wraps, EvensLines, ReadsMarkup, Size, Pivot.X, LineHeight);
            if (layout is null || style != laidOutFor)
                (layout, laidOutFor) = (LayOut(), style);
            return layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        painter.Canvas.Translate(Box.Left, -Box.Top);
        Layout.Draw(painter, Tint, Outline, FontSize * OutlineShare);
    }

    private TextLayout LayOut()
    {
        var letters = Markup.Parse(Text, ReadsMarkup);
        var wrapWidth = Wraps && Width > 0 ? Width : float.MaxValue;
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var attempt = new TextLayout(
                letters,
                size,
                Bold,
                wrapWidth,
                Pivot.X,
                LineHeight * size / FontSize,
                EvensLines
            );
            var fits = (Width == 0 || attempt.Size.X <= Width) && (Height == 0 || attempt.Size.Y <= Height);
            if (fits || size <= FontSize * SmallestShare)
                return attempt;
        }
    }

    private readonly record struct Style(
        string Text,
        float FontSize,
        bool Bold,
        bool Wraps,
        bool EvensLines,
        bool ReadsMarkup,
        Vector2 Size,
        float Alignment,
        float LineHeight
    );
}
