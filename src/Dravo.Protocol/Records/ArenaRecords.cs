namespace Dravo.Protocol;

public sealed class CSAskJoinHeartMatch() : PlayerRequest<SCRetJoinHeartMatch>(3300, 6301, Traits.ChangesPlayer);

/// <summary>
/// The server's run carries its token as a number, the ticket's kind ("type") beside its cost and the free entries
/// left ("freeCount"), and no honour; the arena reads the join by key.
/// </summary>
public sealed class SCRetJoinHeartMatch() : ResultRecord(3301)
{
    public int cost;
    public string token = "";
    public int honor;
    public List<int> gems = [];
    public List<int> cloth = [];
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
/// The server's match carries no honour, and a search that found nobody yet carries the match ("match") alone; the
/// arena reads the search by key.
/// </summary>
public sealed class SCRetSearchHeartMatch() : ResultRecord(3307)
{
    public string match = "";
    public string uid = "";
    public string name = "";
    public int score;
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

/// <summary>A commit too late to be judged may carry the verdict's keys ("succ", "money" and the outfits), read by key.</summary>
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

/// <summary>The server sends the ticket's terms under "ctx", with the free entries left ("freeCount"), read by key.</summary>
public sealed class SCRetHeartArenaMatchInfo() : GameAssumpsit(3319)
{
    public int type;
    public int cost;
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
