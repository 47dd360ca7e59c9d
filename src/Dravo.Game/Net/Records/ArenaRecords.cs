/*
 * Holds the heart arena's message records, which carry data and no logic. An even op is a request
 * and the next odd op its reply, as with 3306 and 3307, so a new pair has to keep that step. The
 * op is fixed by each constructor, and the fields are filled by whoever sends or reads the record.
 * Strings start empty and so do the lists, apart from one declared nullable.
 */
namespace Dravo.Game;

public sealed class CSAskJoinHeartMatch() : PlayerRequest(3300);

public sealed class SCRetJoinHeartMatch() : ResultRecord(3301)
{
    public int cost;
    public string token = "";
    public int honor;
    public List<int> gems = [];
    public List<int> cloth = [];
}

public sealed class CSAskHeartArenaNewPrize() : PlayerRequest(3304)
{
    public string token = "";
}

public sealed class SCRetHeartArenaNewPrize() : ResultRecord(3305)
{
    public int rgems;
    public List<int> gems = [];
    public List<int> cloth = [];
}

public sealed class CSAskSearchHeartMatch() : PlayerRequest(3306)
{
    public string token = "";
    public int time;
}

public sealed class SCRetSearchHeartMatch() : ResultRecord(3307)
{
    public string match = "";
    public string uid = "";
    public string name = "";
    public int score;
    public int honor;
    public int themeid;
    public string theme = "";
    /// <summary>
    /// Null until assigned, unlike the lists that start empty, so check it before walking it.
    /// </summary>
    public List<int>? cloths;
}

public sealed class CSAskCommitHeartMatchScore() : PlayerRequest(3308)
{
    public string match = "";
    public string token = "";
    public string avt = "";
    public int themeid;
}

/// <summary>
/// Adds no field, so the result code is its whole answer; the scores and money of a match are
/// fields of 3311.
/// </summary>
public sealed class SCRetHeartArenaCommitResult() : ResultRecord(3309);

public sealed class CSAskHeartArenaMatchResult() : PlayerRequest(3310)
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

public sealed class CSAskHeartArenaRanking() : PlayerRequest(3312);

public sealed class SCRetHeartArenaRanking() : ResultRecord(3313)
{
    public List<LadiesHeartArenaRankingScore> ranking = [];
}

public sealed class CSAskGetHeartArenaPrize() : PlayerRequest(3314)
{
    public string token = "";
}

public sealed class SCRetGetHeartArenaPrize() : ResultRecord(3315)
{
    public int gems;
    public int cloth;
}

public sealed class CSAskHeartArenaAgain() : PlayerRequest(3316)
{
    public string token = "";
}

public sealed class SCRetHeartArenaAgain() : ResultRecord(3317)
{
    public int gem;
}

/// <summary>
/// Derives from GameAssumpsit directly, so it carries no uid, and its reply 3319 has no result code
/// to test.
/// </summary>
public sealed class CSAskHeartArenaMatchInfo() : GameAssumpsit(3318);

public sealed class SCRetHeartArenaMatchInfo() : GameAssumpsit(3319)
{
    public int type;
    public int cost;
}

/// <summary>
/// An entry of the ranking list in 3313. It has no op, because it travels only inside that reply.
/// </summary>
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
