using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Dravo.Game.Dress;

/// <summary>
/// An outfit: fifteen attire ids, 0 for nothing, and a face. As a colour record it holds the colour level of each slot.
/// </summary>
public record struct AvtData
{
    public int nHair_ID;
    public int nCoat_ID;
    public int nUpDress_ID;
    public int nDownDress_ID;
    public int nOnePieceDress_ID;
    public int nStocking_ID;
    public int nShoes_ID;
    public int nDeck_Head_ID;
    public int nDeck_Ear_ID;
    public int nDeck_Neck_ID;
    public int nDeck_Hand_ID;
    public int nDeck_Middle_ID;
    public int nDeck_Leg_ID;
    public int nDeck_Other_ID;
    public int nDeck_Bag_ID;
    public int nEye_ID;
    public int nMouth_ID;
    public int nTattoo_ID;

    /// <summary>The parts in the order of their slots, which is that of the avatar string.</summary>
    public static IReadOnlyList<EAvtPart> Slots { get; } =
    [
        EAvtPart.HAIRFRONT,
        EAvtPart.OVERCOAT,
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        EAvtPart.DRESS,
        EAvtPart.SOCKS,
        EAvtPart.SHOOES,
        EAvtPart.HEADDRESS,
        EAvtPart.EARRINGS,
        EAvtPart.NECKLACE,
        EAvtPart.BRACELET,
        EAvtPart.WAISTDEC,
        EAvtPart.ANKLET,
        EAvtPart.SPECIAL,
        EAvtPart.BAG,
    ];

    public Face Face
    {
        readonly get => new(nEye_ID, nMouth_ID, nTattoo_ID);
        set => (nEye_ID, nMouth_ID, nTattoo_ID) = value;
    }

    /// <summary>The slot of a part. What is no part reads as 0 and cannot be written.</summary>
    public int this[EAvtPart part]
    {
        get => IsSlot(part) ? Slot(part) : 0;
        set
        {
            if (IsSlot(part))
                Slot(part) = value;
        }
    }

    public static bool IsSlot(EAvtPart part) => part is > EAvtPart.HAIRBACK and < EAvtPart.AVTMAX;

    /// <summary>The fifteen slots in their order, the empty ones included.</summary>
    public readonly int[] Clothes()
    {
        var outfit = this;
        return [.. Slots.Select(part => outfit[part])];
    }

    /// <summary>The fifteen slots as coloured attire ids.</summary>
    public readonly int[] Clothes(AvtData colours) => [.. Clothes().Zip(colours.Clothes(), AttireId.Coloured)];

    [UnscopedRef]
    private ref int Slot(EAvtPart part)
    {
        // csharpier-ignore
        switch (part)
        {
            case EAvtPart.HAIRFRONT: return ref nHair_ID;
            case EAvtPart.OVERCOAT: return ref nCoat_ID;
            case EAvtPart.CLOTH: return ref nUpDress_ID;
            case EAvtPart.PANTS: return ref nDownDress_ID;
            case EAvtPart.DRESS: return ref nOnePieceDress_ID;
            case EAvtPart.SOCKS: return ref nStocking_ID;
            case EAvtPart.SHOOES: return ref nShoes_ID;
            case EAvtPart.HEADDRESS: return ref nDeck_Head_ID;
            case EAvtPart.EARRINGS: return ref nDeck_Ear_ID;
            case EAvtPart.NECKLACE: return ref nDeck_Neck_ID;
            case EAvtPart.BRACELET: return ref nDeck_Hand_ID;
            case EAvtPart.WAISTDEC: return ref nDeck_Middle_ID;
            case EAvtPart.ANKLET: return ref nDeck_Leg_ID;
            case EAvtPart.SPECIAL: return ref nDeck_Other_ID;
            case EAvtPart.BAG: return ref nDeck_Bag_ID;
            default: throw new SwitchExpressionException(part);
        }
    }
}

/// <summary>Indexes into the girl's variants of each feature.</summary>
public readonly record struct Face(int Eye, int Mouth, int Tattoo);
