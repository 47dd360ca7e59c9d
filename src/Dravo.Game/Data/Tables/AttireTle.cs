using Dravo.Game.Dress;

namespace Dravo.Game.Data;

public enum EAttirePopular
{
    ATTIRE_POPULAR_VERY_EASY,
    ATTIRE_POPULAR_EASY,
    ATTIRE_POPULAR_NORMAL,
    ATTIRE_POPULAR_HARD,
    ATTIRE_POPULAR_VERY_HARD,
}

public enum EAttireLv
{
    ATTIRE_LEV_S = 1,
    ATTIRE_LEV_A,
    ATTIRE_LEV_B,
    ATTIRE_LEV_C,
    ATTIRE_LEV_D,
    ATTIRE_LEV_E,
    ATTIRE_LEV_F,
}

public enum EAttireAchieveRw
{
    EAAR_TYPE_NONE,
    EAAR_TYPE_MONEY,
    EAAR_TYPE_GEM,
    EAAR_TYPE_POWERMAX,
}

/// <summary>A piece of clothing, a hair style or an accessory.</summary>
public sealed record AttireTle
{
    /// <summary>An attire id is its part times this, plus its index within the part.</summary>
    public const int IdsPerPart = 1000;

    public int nItemID { get; init; }
    public string strName { get; init; } = "";

    /// <summary>An <see cref="EAttireLv"/>: 1 is the best.</summary>
    public int nLv { get; init; }

    /// <summary>An <see cref="EAvtPart"/>.</summary>
    public int nPart { get; init; } = (int)EAvtPart.AVTMAX;

    /// <summary>The gold that it sells for.</summary>
    public int nPrice { get; init; }

    /// <summary>What it is bought with: 1 gold, 2 gems.</summary>
    public int nDBuyMoneyType { get; init; } = 1;

    public int nDbuyPrice { get; init; }
    public int nCanSale { get; init; }
    public string strDesc { get; init; } = "";

    /// <summary>An <see cref="EAttirePopular"/>.</summary>
    public int nPopular { get; init; } = 1;

    public int nRecipeID { get; init; }

    /// <summary>How many must be sold for the sale prize; 0 when it has none.</summary>
    public int nAchieve { get; init; }

    /// <summary>An <see cref="EAttireAchieveRw"/>.</summary>
    public int nAchieveRwType { get; init; }

    public int nAchieveRwNum { get; init; }
    public string strBundle { get; init; } = "";
    public int nOrigin { get; init; }

    /// <summary>The mission whose point unlocks it.</summary>
    public int nMissionAcitve { get; init; }

    /// <summary>What it adds to an outfit's clothes score.</summary>
    public int nCMark { get; init; }
}
