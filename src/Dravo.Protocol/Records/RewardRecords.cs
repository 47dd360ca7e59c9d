/*
 * Declares the messages for attendance, invite codes, exchanges, achievements and code redemption
 * in pairs: a request and the reply type that its generic argument names. A request's constructor
 * fixes its op, server command and traits, and each reply's op is its request's plus one, so 2100
 * is answered by 2101. Public fields are the keys, so renaming one changes the message. Requests
 * built on PlayerRequest also carry a uid, which SignFor fills in when it is empty. The plain
 * classes at the end have no op and serve as entries of the reply lists.
 */
namespace Dravo.Protocol;

public sealed class CSAskDailyAttendInfo() : PlayerRequest<SCRetDailyAttendInfo>(2100, 6902);

public sealed class SCRetDailyAttendInfo() : ResultRecord(2101)
{
    public int sign;
    public int flag;
    public List<DailyAttendPrize> prizes = [];
}

/// <summary>
/// Sends no key beyond the inherited uid. ChangesPlayer says that after a failure client and server
/// may disagree about what she has; without it the request would count as a mere query.
/// </summary>
public sealed class CSAskSignDailyAttend() : PlayerRequest<SCRetSignDailyAttend>(2102, 6903, Traits.ChangesPlayer);

public sealed class SCRetSignDailyAttend() : ResultRecord(2103)
{
    public int type;
    public int num;
}

public sealed class CSAskInviteCode() : PlayerRequest<SCRetInviteCode>(2400, 8603);

public sealed class SCRetInviteCode() : ResultRecord(2401)
{
    public string code = "";
}

public sealed class CSAskUseInviteCode() : PlayerRequest<SCRetUseInviteCode>(2402, 8604, Traits.ChangesPlayer)
{
    public string code = "";
}

public sealed class SCRetUseInviteCode() : ResultRecord(2403)
{
    public int gems;
}

public sealed class CSAskDailyExchangeTheme() : PlayerRequest<SCRetDailyExchangeTheme>(2800, 6907);

public sealed class SCRetDailyExchangeTheme() : ResultRecord(2801)
{
    public bool flag;
    public int id;
    public List<int> theme = [];
    public List<int> param = [];
}

public sealed class CSAskDailyExchange() : PlayerRequest<SCRetDailyExchange>(2802, 6908, Traits.ChangesPlayer)
{
    public int theme;
}

public sealed class SCRetDailyExchange() : ResultRecord(2803)
{
    public int stars;
}

public sealed class CSAskMonthlyContent() : PlayerRequest<SCRetMonthlyContent>(3500, 6904);

public sealed class SCRetMonthlyContent() : ResultRecord(3501)
{
    public List<LadiesMonthlyAttendCtx> ctx = [];
    public int days;
    public int flag;
}

public sealed class CSAskMonthlyAttend() : PlayerRequest<SCRetMontylyAttend>(3502, 6905, Traits.ChangesPlayer)
{
    /// <summary>
    /// The key is days here but day in the reply and in CSAskMonthlyReAttend, so the names cannot
    /// be swapped.
    /// </summary>
    public int days;
}

public sealed class SCRetMontylyAttend() : ResultRecord(3503)
{
    public int day;
    public ItemDesc item = new();
    public int vipgem;
}

public sealed class CSAskMonthlyReAttend() : PlayerRequest<SCRetMonthlyReAttend>(3504, 6906, Traits.ChangesPlayer)
{
    public int day;
}

public sealed class SCRetMonthlyReAttend() : ResultRecord(3505)
{
    public int day;
    public ItemDesc item = new();
    public int cost;
}

/// <summary>
/// Extends Request rather than PlayerRequest, so it has no uid key and no SignFor to fill one in.
/// </summary>
[Kept(KeptFor.Declared)]
public sealed class CSAskDwarfTreasureCtx() : Request<SCRetDwarfTreasureCtx>(3700, 6909);

public sealed class SCRetDwarfTreasureCtx() : ResultRecord(3701)
{
    public List<DwarfTreasureCtx> ctx = [];
}

[Kept(KeptFor.Declared)]
public sealed class CSAskExchangeDwarfTreasure() : PlayerRequest<SCRetExchangeDwarfTreasure>(3702, 6910)
{
    public int id;
}

/// <summary>
/// The request names the treasure by id alone, so the cloth and the cost are the server's word and
/// not an echo of what was asked.
/// </summary>
public sealed class SCRetExchangeDwarfTreasure() : ResultRecord(3703)
{
    public int cloth;
    public int cost;
}

[Kept(KeptFor.Declared)]
public sealed class CSAskAchieveInitialize() : PlayerRequest<SCRetAchieveInitialize>(3800, 6703);

public sealed class SCRetAchieveInitialize() : ResultRecord(3801)
{
    public List<LadiesAchieveStatus> infos = [];
    /// <summary>
    /// Starts as 44 zeros, so a new record can be indexed from 0 to 43 before a reply fills it.
    /// </summary>
    public int[] cens = new int[44];
}

public sealed class CSAskGetAchievePrize() : PlayerRequest<SCRetGetAchievePrize>(3802, 6704, Traits.ChangesPlayer)
{
    public int aid;
}

public sealed class SCRetGetAchievePrize() : ResultRecord(3803)
{
    public int aid;
    public ItemDesc item = new();
}

[Kept(KeptFor.Declared)]
public sealed class CSAskSuitHornorInitialize() : PlayerRequest<SCRetSuitHornorInitialize>(3804, 6701);

public sealed class SCRetSuitHornorInitialize() : ResultRecord(3805)
{
    public List<LadiesAchieveSuitStatus> info = [];
}

public sealed class CSAskGetSuitPrize() : PlayerRequest<SCRetGetSuitPrize>(3806, 6702, Traits.ChangesPlayer)
{
    public int sid;
}

/// <summary>
/// Hands ENotice_OK to the base constructor, an argument that the other replies here leave to its
/// default.
/// </summary>
public sealed class SCRetGetSuitPrize() : ResultRecord(3807, Notice.ENotice_OK)
{
    public int sid;
    public ItemDesc item = new();
}

[Kept(KeptFor.Declared)]
public sealed class CSAskEnlivenContent() : PlayerRequest<SCRetEnlivenContent>(5000, 7001);

public sealed class SCRetEnlivenContent() : ResultRecord(5001)
{
    public int val;
    public int prize;
    public int[] status = new int[12];
}

public sealed class CSAskEnlivenPrize() : PlayerRequest<SCRetEnlivenPrize>(5004, 7003, Traits.ChangesPlayer)
{
    public int prize;
}

public sealed class SCRetEnlivenPrize() : ResultRecord(5005)
{
    /// <summary>
    /// A single number, while prizes below is a list of items: the two keys differ by one letter
    /// and hold different types.
    /// </summary>
    public int prize;
    public List<ItemDesc> prizes = [];
}

/// <summary>
/// Changes the player yet carries no uid, because it extends Request directly; the code is its only
/// declared key.
/// </summary>
public sealed class CSAskUseDCode() : Request<SCRetUseDCode>(5202, 8607, Traits.ChangesPlayer)
{
    public string code = "";
}

/// <summary>
/// Built on GameAssumpsit directly, so code that handles replies as ResultRecord does not match
/// this one.
/// </summary>
public sealed class SCRetUseDCode() : GameAssumpsit(5203)
{
    public List<ItemDesc> prizes = [];
}

public sealed class LadiesAchieveStatus
{
    public int id;
    public int prize;
}

/// <summary>
/// Has the same two keys as LadiesAchieveStatus but stays a type of its own, so the suit list and
/// the achievement list cannot be mixed up.
/// </summary>
public sealed class LadiesAchieveSuitStatus
{
    public int id;
    public int prize;
}

public sealed class LadiesMonthlyAttendCtx
{
    public int days;
    public int ptype;
    public int param;
    public int param1;
    public int recost;
}

public sealed class DailyAttendPrize
{
    public int days;
    public int type;
    public int num;
}

public sealed class DwarfTreasureCtx
{
    public int id;
    public int cloth;
    public int cost;
}
