/*
 * Holds the messages for attendance, invite codes, daily exchanges, dwarf treasure, achievements,
 * enliven prizes and gift codes, as data without logic. An even op is a request and the odd op
 * after it the reply, from 2100 up to 5203. A PlayerRequest may be posted with its uid left empty,
 * while 3700 and 5202 have no uid at all. Replies carry a result code, except 5203. The types
 * without an op at the end are the entries of lists in these replies.
 */
namespace Dravo.Game;

public sealed class CSAskDailyAttendInfo() : PlayerRequest(2100);

public sealed class SCRetDailyAttendInfo() : ResultRecord(2101)
{
    public int sign;
    public int flag;
    /// <summary>
    /// Starts empty, so a loop over it does nothing until a reply has filled it.
    /// </summary>
    public List<DailyAttendPrize> prizes = [];
}

public sealed class CSAskSignDailyAttend() : PlayerRequest(2102);

public sealed class SCRetSignDailyAttend() : ResultRecord(2103)
{
    public int type;
    public int num;
}

public sealed class CSAskInviteCode() : PlayerRequest(2400);

public sealed class SCRetInviteCode() : ResultRecord(2401)
{
    public string code = "";
}

public sealed class CSAskUseInviteCode() : PlayerRequest(2402)
{
    public string code = "";
}

public sealed class SCRetUseInviteCode() : ResultRecord(2403)
{
    public int gems;
}

public sealed class CSAskDailyExchangeTheme() : PlayerRequest(2800);

public sealed class SCRetDailyExchangeTheme() : ResultRecord(2801)
{
    public bool flag;
    public int id;
    /// <summary>
    /// A list of ids beside the single id above; the request 2802 sends back one theme, not a list.
    /// </summary>
    public List<int> theme = [];
    public List<int> param = [];
}

public sealed class CSAskDailyExchange() : PlayerRequest(2802)
{
    public int theme;
}

public sealed class SCRetDailyExchange() : ResultRecord(2803)
{
    public int stars;
}

public sealed class CSAskMonthlyContent() : PlayerRequest(3500);

public sealed class SCRetMonthlyContent() : ResultRecord(3501)
{
    public List<LadiesMonthlyAttendCtx> ctx = [];
    public int days;
    public int flag;
}

public sealed class CSAskMonthlyAttend() : PlayerRequest(3502)
{
    public int days;
}

/// <summary>
/// The class name is spelled unlike its request's, so a search for Monthly misses it; the op, 3502
/// plus 1, ties the two together.
/// </summary>
public sealed class SCRetMontylyAttend() : ResultRecord(3503)
{
    public int day;
    public ItemDesc item = new();
    public int vipgem;
}

public sealed class CSAskMonthlyReAttend() : PlayerRequest(3504)
{
    public int day;
}

/// <summary>
/// Differs from the plain attendance reply 3503 in its last field: cost here, vipgem there.
/// </summary>
public sealed class SCRetMonthlyReAttend() : ResultRecord(3505)
{
    public int day;
    public ItemDesc item = new();
    public int cost;
}

/// <summary>
/// Carries no uid, while the exchange request 3702 does, although both belong to the same feature.
/// </summary>
public sealed class CSAskDwarfTreasureCtx() : GameAssumpsit(3700);

public sealed class SCRetDwarfTreasureCtx() : ResultRecord(3701)
{
    public List<DwarfTreasureCtx> ctx = [];
}

public sealed class CSAskExchangeDwarfTreasure() : PlayerRequest(3702)
{
    public int id;
}

public sealed class SCRetExchangeDwarfTreasure() : ResultRecord(3703)
{
    public int cloth;
    public int cost;
}

public sealed class CSAskAchieveInitialize() : PlayerRequest(3800);

public sealed class SCRetAchieveInitialize() : ResultRecord(3801)
{
    public List<LadiesAchieveStatus> infos = [];
    /// <summary>
    /// Starts as 44 zeros, so the indexes 0 to 43 can be read before a reply fills it. Code that
    /// indexes it must keep within that range.
    /// </summary>
    public int[] cens = new int[44];
}

public sealed class CSAskGetAchievePrize() : PlayerRequest(3802)
{
    public int aid;
}

public sealed class SCRetGetAchievePrize() : ResultRecord(3803)
{
    public int aid;
    public ItemDesc item = new();
}

public sealed class CSAskSuitHornorInitialize() : PlayerRequest(3804);

public sealed class SCRetSuitHornorInitialize() : ResultRecord(3805)
{
    public List<LadiesAchieveSuitStatus> info = [];
}

public sealed class CSAskGetSuitPrize() : PlayerRequest(3806)
{
    public int sid;
}

/// <summary>
/// The result starts as ENotice_OK, unlike that of the achievement prize 3803, which starts as
/// ENotice_None. An instance that nothing has assigned therefore reads as a success here and not
/// there.
/// </summary>
public sealed class SCRetGetSuitPrize() : ResultRecord(3807, Notice.ENotice_OK)
{
    public int sid;
    public ItemDesc item = new();
}

public sealed class CSAskEnlivenContent() : PlayerRequest(5000);

public sealed class SCRetEnlivenContent() : ResultRecord(5001)
{
    public int val;
    public int prize;
    /// <summary>
    /// Twelve zeros until a reply fills it, so the indexes 0 to 11 are in range from the start.
    /// </summary>
    public int[] status = new int[12];
}

public sealed class CSAskEnlivenPrize() : PlayerRequest(5004)
{
    public int prize;
}

public sealed class SCRetEnlivenPrize() : ResultRecord(5005)
{
    public int prize;
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskUseDCode() : GameAssumpsit(5202)
{
    public string code = "";
}

/// <summary>
/// Has no result field, so an empty prizes list is all that an unfilled reply shows.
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
/// Has the same fields as LadiesAchieveStatus but a type of its own, so the suit list of 3805 and
/// the achievement list of 3801 cannot be mixed up in code.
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
