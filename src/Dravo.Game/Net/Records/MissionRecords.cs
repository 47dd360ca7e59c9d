/*
 * Holds the messages for missions, shop orders, daily shop missions, the mission lotto and mission
 * gifts, as data without logic. An even op is a request and the odd op after it the reply. Whether
 * a message has a uid or a result code depends on its base type, and the two sides of a pair need
 * not match: 4502 sends no uid, yet 4503 returns a result. The types at the end have no op and
 * serve as entries of the lists and arrays in the replies.
 */
namespace Dravo.Game;

public sealed class CSAskMissionRanking() : PlayerRequest(2500)
{
    public int mission;
}

public sealed class SCMissionRanking() : ResultRecord(2501)
{
    public int mission;
    public int srank;
    public List<LadiesMissionScore> ranking = [];
}

public sealed class CSAskUpdateMissionScore() : PlayerRequest(2502)
{
    public int mission;
    public int score;
}

public sealed class SCUpdateMissionScoreResult() : ResultRecord(2503)
{
    public bool flag;
    public int power;
    public List<ItemDesc> gift = [];
    public List<ItemDesc> prize = [];
}

public sealed class CSAskMissionInitialize() : PlayerRequest(2504);

public sealed class SCRetMissionInitialize() : ResultRecord(2505)
{
    public List<MissionStatus> info = [];
    /// <summary>
    /// The spelling is the key on the wire and differs from outpostid in 2508, so it cannot be
    /// corrected on the client alone.
    /// </summary>
    public List<int> outpust = [];
}

public sealed class CSAskMissionBuyTip() : GameAssumpsit(2506)
{
    public int mission;
    public int mod;
}

/// <summary>
/// Has no result field, so a handler has only the mission, gold and gem values to go by.
/// </summary>
public sealed class SCRetMissionBuyTip() : GameAssumpsit(2507)
{
    public int mission;
    public int gold;
    public int gem;
}

public sealed class CSAskOutpostPrize() : GameAssumpsit(2508)
{
    public int outpostid;
}

public sealed class SCRetOutpostPrize() : GameAssumpsit(2509)
{
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskShopOrderMissionInit() : PlayerRequest(4200);

public sealed class SCRetShopOrderMissionInit() : ResultRecord(4201)
{
    public List<int> orders = [];
}

public sealed class CSAskFinishShopOrderMission() : PlayerRequest(4202)
{
    public int order;
    public int cloth;
}

public sealed class SCRetFinishShopOrderMission() : ResultRecord(4203)
{
    public int order;
    public int cloth;
    public int flag;
    public int gold;
}

public sealed class CSAskShopDailyMission() : PlayerRequest(4204);

public sealed class SCRetShopDailyMission() : ResultRecord(4205)
{
    public int id;
    /// <summary>
    /// Three zeros at first, as in num and status, so the indexes 0 to 2 are in range for all three
    /// arrays before a reply fills them.
    /// </summary>
    public int[] item = new int[3];
    public int[] num = new int[3];
    public int[] status = new int[3];
    public int gem;
    public int prize;
}

public sealed class CSAskShopDailyMissionPrize() : PlayerRequest(4206);

public sealed class SCRetShopDailyMissionPrize() : ResultRecord(4207)
{
    public int gem;
}

/// <summary>
/// Carries a prize in the request as well as in the reply. The field starts as a blank ItemDesc, so
/// a sender that leaves it alone still has an object there, not null.
/// </summary>
public sealed class CSAskMissionSEvaLotto() : PlayerRequest(4500)
{
    public int times;
    public ItemDesc prize = new();
}

public sealed class SCRetMissionSEvaLotto() : ResultRecord(4501)
{
    public int gems;
    public ItemDesc prize = new();
}

/// <summary>
/// Names no player, unlike the single request 4500, and takes two lists that start empty, which the
/// sender has to fill.
/// </summary>
public sealed class CSAskMissionSEvaLottoBatch() : GameAssumpsit(4502)
{
    public List<int> types = [];
    public List<int> paramlist = [];
}

public sealed class SCRetMissionSEvaLottoBatch() : ResultRecord(4503)
{
    public int gold;
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskMissionGift() : PlayerRequest(4900);

public sealed class SCRetMissionGift() : ResultRecord(4901)
{
    /// <summary>
    /// Six nulls at first, since a new array of a class holds no objects, so test each entry before
    /// reading its lv or cloth.
    /// </summary>
    public MissionGift?[] prize = new MissionGift[6];
    public int mask;
}

public sealed class CSAskGetMissionGift() : PlayerRequest(4902)
{
    public int part;
}

public sealed class SCRetGetMissionGift() : ResultRecord(4903)
{
    public int mask;
    public int cloth;
}

public sealed class LadiesMissionScore
{
    public string uid = "";
    public string name = "";
    public int score;
}

public sealed partial class MissionStatus
{
    public int id;
    public int score;
    public int goldAd;
    public int gemAd;
}

public sealed partial class MissionGift
{
    public int lv;
    public int cloth;
}
