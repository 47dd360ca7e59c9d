/*
 * Carries the requests and replies of the beauty contest, the outfit challenge, the staged
 * competition and the flashing ranking, as plain data without logic. A request names its reply as
 * the type argument of its base, and that ties the two, not their names, which sometimes differ.
 * The first number of a request is one below its reply's, as with 2700 and 2701. Field names serve
 * as the keys of the messages, so a rename changes what is sent and read. A competition run has an
 * order: the start opens it, and its stages and retries follow.
 */
namespace Dravo.Protocol;

public sealed class CSAskJoinBeautyContest() : PlayerRequest<SCRetJoinBeautyContest>(2700, 2700)
{
    public string name = "";
    public string avt = "";
}

/// <summary>
/// No fields of its own: it tells only what ResultRecord carries.
/// </summary>
public sealed class SCRetJoinBeautyContest() : ResultRecord(2701);

public sealed class CSAskABeautyLady() : PlayerRequest<SCRetBeautyLady>(2702, 2702);

public sealed class SCRetBeautyLady() : ResultRecord(2703)
{
    public string uid = "";
    public string name = "";
    public string avt = "";
    /// <summary>
    /// SCRetBeautyLadyEva brings free and time again, so a caller that keeps them takes the newer
    /// values after a rating; use comes only here.
    /// </summary>
    public int free;
    public int use;
    public int time;
}

public sealed class CSAskBeautyLadyEva() : PlayerRequest<SCRetBeautyLadyEva>(2704, 2704)
{
    /// <summary>
    /// The key is oid, although SCRetBeautyLady gives its player under uid; the two must not be
    /// swapped.
    /// </summary>
    public string oid = "";
    public int eva;
}

public sealed class SCRetBeautyLadyEva() : ResultRecord(2705)
{
    public int eva;
    public int free;
    public int time;
}

public sealed class CSAskLastWeenkRanking() : Request<SCRetLastWeekRanking>(2706, 2706);

public sealed class SCRetLastWeekRanking() : ResultRecord(2707)
{
    public List<LadiesBeautyContestScore> ranking = [];
}

public sealed class CSAskBeautyTodayRanking() : Request<SCRetBeautyTodayRanking>(2708, 2708);

public sealed class SCRetBeautyTodayRanking() : ResultRecord(2709)
{
    public List<LadiesBeautyContestScore> ranking = [];
}

public sealed class CSAskRaterPrize() : PlayerRequest<SCRetRaterPrize>(2710, 2710, Traits.ChangesPlayer);

public sealed class SCRetRaterPrize() : ResultRecord(2711)
{
    public int money;
    public int eva;
}

public sealed class CSAskBeautyTheme() : Request<SCRetBeautyTheme>(2712, 2712);

public sealed class SCRetBeautyTheme() : ResultRecord(2713)
{
    public int time;
    public string theme = "";
}

/// <summary>
/// The challenge requests have 7201 to 7203 as their second number, whereas the other requests here
/// repeat the first one, so neither number can be derived from the other.
/// </summary>
[Kept(KeptFor.Declared)]
public sealed class CSAskChallengeAvtInfo() : PlayerRequest<SCRetChallengeAvtInfo>(2900, 7201);

public sealed class SCRetChallengeAvtInfo() : ResultRecord(2901)
{
    public string avt = "";
    public int score;
    public int times;
}

public sealed class CSAskChallengeCommitAvt() : PlayerRequest<SCRetChallengeCommitAvt>(2902, 7202)
{
    public string name = "";
    public string avt = "";
    public int score;
}

public sealed class SCRetChallengeCommitAvt() : ResultRecord(2903);

public sealed class CSAskChallengeWithSB() : PlayerRequest<SCRetChallengeResult>(2904, 7203, Traits.ChangesPlayer)
{
    public string defier = "";
}

public sealed class SCRetChallengeResult() : ResultRecord(2905)
{
    public int win;
    public int star;
    public int times;
    /// <summary>
    /// An outfit and a score come twice, savt with sscore and avt with score, so the pairs must not
    /// be mixed.
    /// </summary>
    public string savt = "";
    public int sscore;
    public string uid = "";
    public string avt = "";
    public string name = "";
    public int score;
}

public sealed class CSAskCompetitionTheme() : Request<SCRetCompetitionTheme>(3000, 3000);

public sealed class SCRetCompetitionTheme() : ResultRecord(3001)
{
    /// <summary>
    /// Numbers, where SCRetBeautyTheme gives its single theme as text, so the two cannot be read
    /// alike.
    /// </summary>
    public List<int> themes = [];
}

public sealed class CSAskCompetitionCommitScore()
    : PlayerRequest<SCRetCompetitionCommitScore>(3002, 3002, Traits.ChangesPlayer)
{
    public string name = "";
    public int score;
}

public sealed class SCRetCompetitionCommitScore() : ResultRecord(3003);

/// <summary>Pays a run's stars and opens it, so that the server counts its stages.</summary>
public sealed class CSAskCompetitionStart() : PlayerRequest<SCRetCompetitionStart>(3006, 3006, Traits.ChangesPlayer);

public sealed class SCRetCompetitionStart() : ResultRecord(3007)
{
    /// <summary>The stars she has left.</summary>
    public int star;
}

/// <summary>A stage of the open run passed, from 0; a stage that carries a prize sends it to the prize centre.</summary>
public sealed class CSAskCompetitionStage() : PlayerRequest<SCRetCompetitionStage>(3008, 3008, Traits.ChangesPlayer)
{
    /// <summary>
    /// Counted from 0: the third stage passed is sent as 2, and the default 0 means the first
    /// stage, not none.
    /// </summary>
    public int stage;
    public int score;
}

/// <summary>
/// Brings no prize, since a stage's prize goes to the prize centre.
/// </summary>
public sealed class SCRetCompetitionStage() : ResultRecord(3009);

/// <summary>A retry of a failed stage once the free ones are used up, for gems.</summary>
public sealed class CSAskCompetitionRetry() : PlayerRequest<SCRetCompetitionRetry>(3010, 3010, Traits.ChangesPlayer);

public sealed class SCRetCompetitionRetry() : ResultRecord(3011)
{
    /// <summary>The gems she has left.</summary>
    public int gem;
}

/// <summary>
/// Holds 3004 and 3005 with its reply, which is why the run's own messages go on from 3006.
/// </summary>
public sealed class CSAskCompetitionRanking() : PlayerRequest<SCRetCompetitionRanking>(3004, 3004);

public sealed class SCRetCompetitionRanking() : ResultRecord(3005)
{
    public int mineranking;
    public List<LadiesCompetitionScore> ranking = [];
}

public sealed class CSAskJoinFlashing() : PlayerRequest<SCRetJoinFlashing>(3100, 3100)
{
    public string name = "";
    public string avt = "";
    public int score;
}

public sealed class SCRetJoinFlashing() : ResultRecord(3101)
{
    /// <summary>Her outfit's score as the server counts it, which ranks her, whatever the request claimed.</summary>
    public int score;
}

public sealed class CSAskFlashingRanking() : PlayerRequest<SCRetFlashingRanking>(3102, 3102);

public sealed class SCRetFlashingRanking() : ResultRecord(3103)
{
    /// <summary>
    /// A single number here, while the rows are under flashingranking; in SCRetLastFlashingRanking
    /// the same key holds the rows.
    /// </summary>
    public int ranking;
    public List<LadiesFlashingScore> flashingranking = [];
}

public sealed class CSAskLastFlashingRanking() : Request<SCRetLastFlashingRanking>(3104, 3104);

public sealed class SCRetLastFlashingRanking() : ResultRecord(3105)
{
    public List<LadiesFlashingScore> ranking = [];
}

/// <summary>A row of a contest's ranking: the entry's player, its outfit and its score.</summary>
public abstract class ContestScore
{
    public string uid = "";
    public string name = "";
    public string avt = "";
    public int score;
}

public sealed class LadiesBeautyContestScore : ContestScore;

public sealed class LadiesFlashingScore : ContestScore;

/// <summary>
/// Not a ContestScore, because a competition's score is committed without an outfit and so its rows
/// have no avt.
/// </summary>
public sealed class LadiesCompetitionScore
{
    public string uid = "";
    public string name = "";
    public int score;
}
