/*
 * Carries the requests and replies for missions and what goes with them: rankings, scores, tips,
 * outpost prizes, shop orders, the daily shop mission, draws and gifts. It is plain data without
 * logic, and a request's type argument picks the reply record, whose number is one above its own,
 * as with 2500 and 2501. The second numbers do not follow the order of declaration: 6401 to 6411
 * are all in use here, and the gifts have 8605 and 8606.
 */
namespace Dravo.Protocol;

public sealed class CSAskMissionRanking() : PlayerRequest<SCMissionRanking>(2500, 6403)
{
    public int mission;
}

public sealed class SCMissionRanking() : ResultRecord(2501)
{
    /// <summary>
    /// Repeats the mission of the request, so that a ranking can be matched to what was asked.
    /// </summary>
    public int mission;
    public int srank;
    public List<LadiesMissionScore> ranking = [];
}

public sealed class CSAskUpdateMissionScore()
    : PlayerRequest<SCUpdateMissionScoreResult>(2502, 6402, Traits.ChangesPlayer)
{
    public int mission;
    public int score;
}

public sealed class SCUpdateMissionScoreResult() : ResultRecord(2503)
{
    /// <summary>
    /// A bool here, but an int under the same key in SCRetFinishShopOrderMission, so the two are
    /// not interchangeable.
    /// </summary>
    public bool flag;
    public int power;
    public List<ItemDesc> gift = [];
    public List<ItemDesc> prize = [];
}

[Kept(KeptFor.Declared)]
public sealed class CSAskMissionInitialize() : PlayerRequest<SCRetMissionInitialize>(2504, 6401);

public sealed class SCRetMissionInitialize() : ResultRecord(2505)
{
    public List<MissionStatus> info = [];
    public List<int> outpust = [];
}

public sealed class CSAskMissionBuyTip() : Request<SCRetMissionBuyTip>(2506, 6410, Traits.ChangesPlayer)
{
    public int mission;
    public int mod;
}

/// <summary>
/// Builds on GameAssumpsit, as SCRetOutpostPrize does, while the other replies here name
/// ResultRecord as their base.
/// </summary>
public sealed class SCRetMissionBuyTip() : GameAssumpsit(2507)
{
    public int mission;
    public int gold;
    public int gem;
}

public sealed class CSAskOutpostPrize() : Request<SCRetOutpostPrize>(2508, 6411, Traits.ChangesPlayer)
{
    public int outpostid;
}

public sealed class SCRetOutpostPrize() : GameAssumpsit(2509)
{
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskShopOrderMissionInit() : PlayerRequest<SCRetShopOrderMissionInit>(4200, 6407);

public sealed class SCRetShopOrderMissionInit() : ResultRecord(4201)
{
    public List<int> orders = [];
}

public sealed class CSAskFinishShopOrderMission()
    : PlayerRequest<SCRetFinishShopOrderMission>(4202, 6408, Traits.ChangesPlayer)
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

public sealed class CSAskShopDailyMission() : PlayerRequest<SCRetShopDailyMission>(4204, 6405);

public sealed class SCRetShopDailyMission() : ResultRecord(4205)
{
    public int id;
    /// <summary>
    /// This array, num and status have three slots each, all 0 in a fresh record; a loop over them
    /// by one index relies on their equal lengths.
    /// </summary>
    public int[] item = new int[3];
    public int[] num = new int[3];
    public int[] status = new int[3];
    public int gem;
    public int prize;
}

public sealed class CSAskShopDailyMissionPrize()
    : PlayerRequest<SCRetShopDailyMissionPrize>(4206, 6406, Traits.ChangesPlayer);

public sealed class SCRetShopDailyMissionPrize() : ResultRecord(4207)
{
    public int gem;
}

public sealed class CSAskMissionSEvaLotto() : PlayerRequest<SCRetMissionSEvaLotto>(4500, 6404, Traits.ChangesPlayer)
{
    /// <summary>The client's count of draws; the server prices a draw by its own.</summary>
    [MayBeLeftOut]
    public int times;
    /// <summary>
    /// Has no MayBeLeftOut, unlike times. The reply uses the same key for its own prize.
    /// </summary>
    public ItemDesc prize = new();
}

public sealed class SCRetMissionSEvaLotto() : ResultRecord(4501)
{
    public int gems;
    public ItemDesc prize = new();
}

public sealed class CSAskMissionSEvaLottoBatch() : Request<SCRetMissionSEvaLottoBatch>(4502, 6409, Traits.ChangesPlayer)
{
    /// <summary>The prizes that the client believes are left; the server knows which are.</summary>
    [MayBeLeftOut]
    public List<int> types = [];

    [MayBeLeftOut]
    public List<int> paramlist = [];
}

public sealed class SCRetMissionSEvaLottoBatch() : ResultRecord(4503)
{
    /// <summary>
    /// The batch reports gold, where the single draw's reply reports gems, so the two replies need
    /// separate handling.
    /// </summary>
    public int gold;
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskMissionGift() : PlayerRequest<SCRetMissionGift>(4900, 8605);

public sealed class SCRetMissionGift() : ResultRecord(4901)
{
    /// <summary>
    /// Six slots, each null in a fresh record, so a reader must test a slot before taking lv or
    /// cloth from it.
    /// </summary>
    public MissionGift?[] prize = new MissionGift[6];
    public int mask;
}

public sealed class CSAskGetMissionGift() : PlayerRequest<SCRetGetMissionGift>(4902, 8606, Traits.ChangesPlayer)
{
    public int part;
}

public sealed class SCRetGetMissionGift() : ResultRecord(4903)
{
    /// <summary>
    /// The same key as in SCRetMissionGift, so a kept copy can be renewed without asking for the
    /// gifts again.
    /// </summary>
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
    /// <summary>
    /// The entry names its mission itself, so a reader of SCRetMissionInitialize can go by this and
    /// not by the place in info.
    /// </summary>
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
