namespace Dravo.Protocol;

public sealed class CSAskFightResult() : Request<SCRetFightResult>(5250, 7301, Traits.ChangesPlayer)
{
    public int win;
    public string? oid;
}

/// <summary>Her level and currencies after the fight, totals all; the match's prizes are credited already.</summary>
public sealed class SCRetFightResult() : ResultRecord(5251)
{
    public int level;
    public int exp;
    public int expmax;
    public int addexp;
    public int gold;
    public int gem;
    public List<ItemDesc> items = [];

    /// <summary>The matches left today.</summary>
    public int battlecount;
}

public sealed class CSAskFightStart() : Request<SCRetFightStart>(5251, 7302)
{
    public string? oid;
}

/// <summary>Both sides of a match; the outfits are avatar strings.</summary>
public sealed class SCRetFightStart() : ResultRecord(5252)
{
    /// <summary>The matches left today, this one spent.</summary>
    public int battlecount;

    public string selfoid = "";
    public string selfname = "";
    public int selflevel;
    public string selfcloth = "";
    public string selfcolor = "";
    public string otheroid = "";
    public string othername = "";
    public int otherlevel;
    public string othercloth = "";
    public string othercolor = "";

    /// <summary>The factor on the opponent's hit points, attack and defence.</summary>
    public float aiweaken;
    public int otherele;

    /// <summary>The opponent's units: each level by template id.</summary>
    public Dictionary<int, int> otherarmy = [];
}

public sealed class CSAskFightRecords() : Request<SCRetFightRecords>(5252, 7303);

/// <summary>Her last fights, the oldest first.</summary>
public sealed class SCRetFightRecords() : ResultRecord(5253)
{
    public List<FightRecord> reclist = [];
}

/// <summary>One fight: both players and at most six units of each, their levels by template id.</summary>
public sealed class FightRecord
{
    public string myoid = "";
    public string myname = "";
    public Dictionary<int, int> myarmy = [];
    public string otoid = "";
    public string otname = "";
    public Dictionary<int, int> otarmy = [];

    /// <summary>1 when she won.</summary>
    public int win;

    /// <summary>Seconds since 1970.</summary>
    public long ts;
}

public sealed class CSAskLevelRink() : Request<SCRetLevelRink>(5253, 7304);

/// <summary>The highest levels, the highest first.</summary>
public sealed class SCRetLevelRink() : ResultRecord(5254)
{
    public List<LevelRinkEntry> rinkInfo = [];
}

public sealed class LevelRinkEntry
{
    public string oid = "";
    public string name = "";
    public int vip;
    public int tsreq;
    public int level;
    public FriendRoleEx roleEx = new();
}

public sealed class CSAskChooseEle() : Request<SCRetChooseEle>(5254, 7401, Traits.ChangesPlayer)
{
    public int ele;
}

/// <summary>The element chosen and the units that come with it, by instance id.</summary>
public sealed class SCRetChooseEle() : ResultRecord(5255)
{
    public int ele;
    public Dictionary<int, HeroRecord> herolist = [];
}

public sealed class CSAskUnlockHero() : Request<SCRetUnlockHero>(5255, 7402, Traits.ChangesPlayer)
{
    public int tid;
}

/// <summary>The unit unlocked. The dust it cost is not in the reply: the client takes off what the server did.</summary>
public sealed class SCRetUnlockHero() : ResultRecord(5256)
{
    public HeroRecord hero = new();
}

public sealed class CSAskUpgradeHero() : Request<SCRetUpgradeHero>(5256, 7403, Traits.ChangesPlayer)
{
    public int iid;
}

/// <summary>The unit at its new level; as with an unlock, the reply carries no dust.</summary>
public sealed class SCRetUpgradeHero() : ResultRecord(5257)
{
    public HeroRecord hero = new();
}

public sealed class CSAskExchangeMainEle() : Request<SCRetExchangeMainEle>(5257, 7404, Traits.ChangesPlayer)
{
    public int ele;
}

/// <summary>Her gems after the change; the client turns her units into the new element's itself.</summary>
public sealed class SCRetExchangeMainEle() : ResultRecord(5258)
{
    public int gem;
}

/// <summary>One of her units. Its keys are properties, so that it reads alike in the log-in reply, which is no record.</summary>
public sealed class HeroRecord
{
    public int iid { get; init; }
    public int tid { get; init; }
    public int level { get; init; }
}
