namespace Dravo.Game.Dress;

/// <summary>How one of the fifteen parts is drawn. The words name the bundles and offsets of its two layers.</summary>
public sealed record ClothingPart(EAvtPart Part, string FrontWord, string? BackWord = null)
{
    private static readonly IReadOnlyList<ClothingPart> All =
    [
        new(EAvtPart.HAIRFRONT, "hair-front", "hair-back"),
        new(EAvtPart.CLOTH, "up-dress", "up-dress-back") { PushesOut = [EAvtPart.DRESS] },
        new(EAvtPart.PANTS, "down-dress", "down-dress-back") { PushesOut = [EAvtPart.DRESS] },
        new(EAvtPart.OVERCOAT, "coat-front", "coat-back"),
        new(EAvtPart.SOCKS, "stocking"),
        new(EAvtPart.SHOOES, "shoes"),
        new(EAvtPart.DRESS, "one-piece-dress", "one-piece-dress-back") { PushesOut = [EAvtPart.CLOTH, EAvtPart.PANTS] },
        new(EAvtPart.HEADDRESS, "deck-head", "deck-head-back"),
        new(EAvtPart.EARRINGS, "deck-ear"),
        new(EAvtPart.NECKLACE, "deck-neck"),
        new(EAvtPart.BRACELET, "deck-hand", "deck-hand-back"),
        new(EAvtPart.WAISTDEC, "deck-middle"),
        new(EAvtPart.ANKLET, "deck-leg"),
        new(EAvtPart.SPECIAL, "deck-other", "deck-other-back"),
        new(EAvtPart.BAG, "deck-bag"),
    ];

    /// <summary>The parts that cannot be worn together with this one.</summary>
    public IReadOnlyList<EAvtPart> PushesOut { get; private init; } = [];

    public static ClothingPart? Of(EAvtPart part) => AvtData.IsSlot(part) ? All[(int)part - 1] : null;

    /// <summary>The part of a plain or coloured attire id.</summary>
    public static ClothingPart? OfAttire(int id) => Of(AttireId.PartOf(AttireId.Plain(id)));
}
