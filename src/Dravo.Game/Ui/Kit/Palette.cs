namespace Dravo.Game.Ui;

public static class Palette
{
    public static Colour Ink => Colour.Hex(0x3D2839);
    public static Colour SoftInk => Colour.Hex(0x8C6F85);
    public static Colour Highlight => Colour.Hex(0xFF6D3B);
    public static Colour Done => Colour.Hex(0x48B4D7);
    public static Colour Cream => Colour.Hex(0xFFF8F2);
    public static Colour Blush => Colour.Hex(0xFDE3EC);
    public static Colour Rose => Colour.Hex(0xEE6C96);
    public static Colour DeepRose => Colour.Hex(0xC2456F);
    public static Colour Sky => Colour.Hex(0x5AAEDC);
    public static Colour DeepSky => Colour.Hex(0x3A80B4);
    public static Colour Mint => Colour.Hex(0x7CCBA8);
    public static Colour DeepMint => Colour.Hex(0x3F9673);
    public static Colour Gold => Colour.Hex(0xF0C674);
    public static Colour DeepGold => Colour.Hex(0xB57A22);
    public static Colour Plum => Colour.Hex(0x6B4261);

    /// <summary>An amount of which the player has too little.</summary>
    public static Colour Lacking => Colour.Hex(0xE5303C);

    /// <summary>Tints a picture that stands out of the light.</summary>
    public static Colour Shadowed => Colour.Hex(0xE4DFE8);

    /// <summary>Tints goods that are sold.</summary>
    public static Colour SoldOut => new(0.5f, 0.5f, 0.5f);

    /// <summary>What dims the screen behind a pop-up.</summary>
    public static Colour Dusk => Colour.Hex(0x2E1A30).Faded(0.6f);
}

/// <summary>The colour of a control: rose for the main action, sky for the rest, gold to pay, mint to collect.</summary>
public sealed record Tone(string Name, Colour Edge)
{
    public static Tone Rose { get; } = new("rose", Palette.DeepRose);
    public static Tone Sky { get; } = new("sky", Palette.DeepSky);
    public static Tone Gold { get; } = new("gold", Palette.DeepGold);
    public static Tone Mint { get; } = new("mint", Palette.DeepMint);

    public TextStyle Caption(float size) => new(size, Colour.White, Bold: true, Edge);
}
