/*
 * Defines battle and hero requests with the ops 5250 to 5257 and no gaps, so the number after a
 * request's op belongs to the next request. None of them carries a uid.
 */
namespace Dravo.Game;

public sealed class CSAskFightResult() : GameAssumpsit(5250)
{
    public int win;
    /// <summary>
    /// Null until the sender sets it, which keeps unset apart from empty.
    /// </summary>
    public string? oid;
}

public sealed class CSAskFightStart() : GameAssumpsit(5251)
{
    public string? oid;
}

public sealed class CSAskFightRecords() : GameAssumpsit(5252);

public sealed class CSAskLevelRink() : GameAssumpsit(5253);

public sealed class CSAskChooseEle() : GameAssumpsit(5254)
{
    public int ele;
}

public sealed class CSAskUnlockHero() : GameAssumpsit(5255)
{
    public int tid;
}

public sealed class CSAskUpgradeHero() : GameAssumpsit(5256)
{
    public int iid;
}

public sealed class CSAskExchangeMainEle() : GameAssumpsit(5257)
{
    public int ele;
}
