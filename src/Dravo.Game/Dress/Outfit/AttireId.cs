namespace Dravo.Game.Dress;

/// <summary>An attire id is part × 1000 + index; a coloured one adds colour level × 1000000. 0 is nothing.</summary>
public static class AttireId
{
    public const int PerPart = 1000;
    public const int PerColour = 1_000_000;

    public static int Coloured(int id, int colour) => id + colour * PerColour;

    /// <summary>The part of a plain id. A coloured id has none until it is made <see cref="Plain"/>.</summary>
    public static EAvtPart PartOf(int id) => (EAvtPart)(id / PerPart);

    public static int IndexOf(int id) => id % PerPart;

    /// <summary>The id without its colour. A bare colour, as of an empty slot, stays whole and so names no part.</summary>
    public static int Plain(int id) => id % PerColour is not 0 and var plain ? plain : id;

    public static int ColourOf(int id) => (id - Plain(id)) / PerColour;
}
