namespace Dravo.Protocol;

public sealed class CSAskJoinHeartMatch() : PlayerRequest<SCRetJoinHeartMatch>(3300, 6301, Traits.ChangesPlayer);

/// <summary>
/// A run opened: its token, which the server keeps as a number and the client as its decimal text, the price that the
/// entry cost in its currency ("type", 0 for a free one), the free entries left and the ladder of prizes. The arena has no
/// honour, so the server leaves it out.
/// </summary>
public sealed class SCRetJoinHeartMatch() : ResultRecord(3301)
{
    public int cost;
    public int token;

    [MayBeLeftOut]
    public int honor;

    public List<int> gems = [];
    public List<int> cloth = [];
    public int type;
    public int freeCount;
}

public sealed class CSAskHeartArenaNewPrize() : PlayerRequest<SCRetHeartArenaNewPrize>(3304, 6302, Traits.ChangesPlayer)
{
    public string token = "";
}

public sealed class SCRetHeartArenaNewPrize() : ResultRecord(3305)
{
    public int rgems;
    public List<int> gems = [];
    public List<int> cloth = [];
}

public sealed class CSAskSearchHeartMatch() : PlayerRequest<SCRetSearchHeartMatch>(3306, 6303, Traits.FailsSilently)
{
    public string token = "";
    public int time;
}

/// <summary>
/// The match found: the opponent, the theme and the clothes it offers. A search that found nobody yet has every text
/// empty; the arena's helper takes the match ("match") alone and leaves the rest to its window.
/// </summary>
public sealed class SCRetSearchHeartMatch() : ResultRecord(3307)
{
    public string match = "";
    public string uid = "";
    public string name = "";
    public int score;

    [MayBeLeftOut]
    public int honor;

    public int themeid;
    public string theme = "";
    public List<int>? cloths;
}

public sealed class CSAskCommitHeartMatchScore()
    : PlayerRequest<SCRetHeartArenaCommitResult>(3308, 6304, Traits.FailsSilently)
{
    public string match = "";
    public string token = "";
    public string avt = "";
    public int themeid;
}

/// <summary>
/// A commit too late to be judged may carry the keys of its verdict (<see cref="SCRetHeartMatchResult"/>) but the theme
/// and the name, read by the names of that record.
/// </summary>
public sealed class SCRetHeartArenaCommitResult() : ResultRecord(3309);

public sealed class CSAskHeartArenaMatchResult()
    : PlayerRequest<SCRetHeartMatchResult>(3310, 6305, Traits.ChangesPlayer | Traits.FailsSilently)
{
    public string match = "";
}

public sealed class SCRetHeartMatchResult() : ResultRecord(3311)
{
    public string theme = "";
    public int succ;
    public int money;
    public string uid = "";
    public string name = "";
    public string avt = "";
    public int score;
    public string savt = "";
    public int sscore;
}

public sealed class CSAskHeartArenaRanking() : PlayerRequest<SCRetHeartArenaRanking>(3312, 6306);

public sealed class SCRetHeartArenaRanking() : ResultRecord(3313)
{
    public List<LadiesHeartArenaRankingScore> ranking = [];
}

public sealed class CSAskGetHeartArenaPrize() : PlayerRequest<SCRetGetHeartArenaPrize>(3314, 6307, Traits.ChangesPlayer)
{
    public string token = "";
}

public sealed class SCRetGetHeartArenaPrize() : ResultRecord(3315)
{
    public int gems;
    public int cloth;
}

public sealed class CSAskHeartArenaAgain() : PlayerRequest<SCRetHeartArenaAgain>(3316, 6308, Traits.ChangesPlayer)
{
    public string token = "";
}

public sealed class SCRetHeartArenaAgain() : ResultRecord(3317)
{
    public int gem;
}

public sealed class CSAskHeartArenaMatchInfo() : Request<SCRetHeartArenaMatchInfo>(3318, 6309);

/// <summary>
/// The ticket's terms, also under "ctx" with the free entries left, as the message centre's reply brings them. A reply
/// without "ctx" leaves the terms that the client has.
/// </summary>
public sealed class SCRetHeartArenaMatchInfo() : GameAssumpsit(3319)
{
    public int type;
    public int cost;
    public LadiesHeartTicket? ctx;
}

/// <summary>What an entry costs once the free ones are used, in its currency ("type"), and the free entries left.</summary>
public sealed class LadiesHeartTicket
{
    public int type;
    public int cost;
    public int freeCount;
}

public sealed class LadiesHeartArenaRankingScore
{
    public string name = "";
    public int score;
}

public sealed class LadiesHeartArenaPrize
{
    public int gems;
    public int cloth;
}
