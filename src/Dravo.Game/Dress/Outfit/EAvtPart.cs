namespace Dravo.Game.Dress;

/// <summary>The places where something is worn. The numbers are the thousands of an attire id.</summary>
public enum EAvtPart
{
    /// <summary>No slot of its own: the back of the hair belongs to <see cref="HAIRFRONT"/>.</summary>
    HAIRBACK,
    HAIRFRONT,
    CLOTH,
    PANTS,
    OVERCOAT,
    SOCKS,
    SHOOES,
    DRESS,
    HEADDRESS,
    EARRINGS,
    NECKLACE,
    BRACELET,
    WAISTDEC,
    ANKLET,
    SPECIAL,
    BAG,
    AVTMAX,
}
