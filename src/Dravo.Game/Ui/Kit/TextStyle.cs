namespace Dravo.Game.Ui;

/// <summary>The game's type styles. A layout may resize one with <see cref="Sized"/>, but never below 28.</summary>
public sealed record TextStyle(float Size, Colour Colour, bool Bold = false, Colour Outline = default)
{
    public static TextStyle Title { get; } = new(48, Colour.White, Bold: true, Palette.DeepRose);
    public static TextStyle Heading { get; } = new(44, Palette.DeepRose, Bold: true);
    public static TextStyle Body { get; } = new(38, Palette.Ink);
    public static TextStyle Strong { get; } = new(36, Palette.Ink, Bold: true);
    public static TextStyle Small { get; } = new(30, Palette.Ink, Bold: true);
    public static TextStyle Hint { get; } = new(30, Palette.SoftInk);
    public static TextStyle Highlight { get; } = new(36, Palette.Highlight, Bold: true);
    public static TextStyle Done { get; } = new(36, Palette.Done, Bold: true);

    /// <summary>Readable on any picture.</summary>
    public static TextStyle OnPicture { get; } = new(32, Colour.White, Bold: true, Palette.Plum);

    /// <summary>For a dark or strongly coloured plate.</summary>
    public static TextStyle Light { get; } = new(32, Colour.White, Bold: true);

    public TextStyle Sized(float size) => this with { Size = size };

    public void ApplyTo(Label label) =>
        (label.FontSize, label.Tint, label.Bold, label.Outline) = (Size, Colour, Bold, Outline);
}
