namespace Dravo.Protocol;

public enum EGameItemType
{
    EITEM_TYPE_MONEY = 1,
    EITEM_TYPE_GEM = 2,
    EITEM_TYPE_MATERIAL = 4,
    EITEM_TYPE_ATTIRE = 8,

    /// <summary>Magic stones.</summary>
    EITEM_TYPE_ITEM1 = 12,
    EITEM_TYPE_INVALID = 13,
    EITEM_TYPE_POWER = 16,
}

/// <summary>A reward or a cost.</summary>
public sealed record ItemDesc
{
    private const int LowBits = 11;
    private const int MaxLow = (1 << LowBits) - 1;
    private const int MaxHigh = (int)(uint.MaxValue >> LowBits);

    /// <summary>The most gold or gems that one item can carry.</summary>
    public const int MostAmount = MaxHigh;

    /// <summary>The most pieces of a material or a cloth that one item can carry.</summary>
    public const int MostCount = MaxLow;

    /// <summary>An <see cref="EGameItemType"/>.</summary>
    public int type;

    /// <summary>A currency's amount in the high part; or a cloth's or material's id there, and its count in the low part.</summary>
    public int param;

    public ItemDesc() { }

    /// <inheritdoc cref="FillParam" path="/exception"/>
    public ItemDesc(EGameItemType kind, int high, int low = 0)
    {
        type = (int)kind;
        FillParam(high, low);
    }

    public EGameItemType Kind => (EGameItemType)type;

    /// <summary>The id of a cloth or material; 0 for a currency.</summary>
    public int Id => HasId ? GetHLex() : 0;

    /// <summary>The amount of a currency, or the number of pieces.</summary>
    public int Count => HasId ? GetLLex() : GetHLex();

    private bool HasId => Kind is EGameItemType.EITEM_TYPE_MATERIAL or EGameItemType.EITEM_TYPE_ATTIRE;

    public static ItemDesc Gold(int amount) => new(EGameItemType.EITEM_TYPE_MONEY, amount);

    public static ItemDesc Gems(int amount) => new(EGameItemType.EITEM_TYPE_GEM, amount);

    public static ItemDesc Power(int amount) => new(EGameItemType.EITEM_TYPE_POWER, amount);

    public static ItemDesc Stones(int amount) => new(EGameItemType.EITEM_TYPE_ITEM1, amount);

    public static ItemDesc Attire(int id, int count = 1) => new(EGameItemType.EITEM_TYPE_ATTIRE, id, count);

    public static ItemDesc Material(int id, int count = 1) => new(EGameItemType.EITEM_TYPE_MATERIAL, id, count);

    /// <exception cref="OverflowException">A part is negative or does not fit its bits.</exception>
    public void FillParam(int p1, int p2)
    {
        if (p1 is < 0 or > MaxHigh || p2 is < 0 or > MaxLow)
            throw new OverflowException("参数填充超出预设上限值");
        param = p1 << LowBits | p2;
    }

    public int GetHLex() => param >>> LowBits;

    public int GetLLex() => param & MaxLow;

    public override string ToString() => $"{Kind} {GetHLex()}/{GetLLex()}";
}
