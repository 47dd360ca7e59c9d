namespace Dravo.Protocol;

public sealed class CSAskGameVersion() : Request<SCRetGameVersion>(1888, 6001)
{
    public string version = "";
    public int resource;

    [MayBeLeftOut]
    public string plat = "";

    [MayBeLeftOut]
    public int simple;
}

/// <summary>The reply also says what kind of package it offers ("type"), which the update reads by key.</summary>
public sealed class SCRetGameVersion() : ResultRecord(1889)
{
    public string ver = "";
    public string url = "";
    public int size;
    public string sum = "";
}

public sealed class CSAskLogin() : PlayerRequest<SCLoginResult>(2000, 6002)
{
    public string version = "";

    [MayBeLeftOut]
    public int resource;

    [MayBeLeftOut]
    public string loginType = "";
}

public sealed class SCLoginResult() : ResultRecord(2001)
{
    public int lockState;
}

public sealed class CSAskCreateLady() : PlayerRequest<SCRetCreateLady>(2002, 6003)
{
    /// <summary>The widest name, in half-width letters.</summary>
    public const int WidestName = 16;

    public string name = "";

    /// <summary>A Chinese character is as wide as two letters.</summary>
    public static int WidthOf(string name) => name.EnumerateRunes().Sum(letter => letter.IsAscii ? 1 : 2);
}

public sealed class SCRetCreateLady() : ResultRecord(2003);

public sealed class CSAskLadiesInfo() : PlayerRequest<SCRetLadiesInfo>(2004, 6004, Traits.ChangesPlayer);

public sealed class SCRetLadiesInfo() : GameAssumpsit(2005)
{
    public string name = "";
    public int gold;
    public int gem;
    public int power;
    public int powermax;
    public int pos;
    public int vip;
    public int eye;
    public int mouth;
    public int adorn;
    public List<int> oncelist = [];
    public int coilb;
}

public sealed class CSAskBindAccount() : Request<SCRetBindAccount>(2006, 6006)
{
    public string suid = "";
    public string puid = "";
}

public sealed class SCRetBindAccount() : GameAssumpsit(2007)
{
    public string uid = "";
}

public sealed class CSAskTidings() : PlayerRequest<SCRetTidings>(2200, 6801)
{
    public int status;
}

/// <summary>
/// The reply carries more than this record: her power ("power") and the arena's ticket ("heartinfo"), which the hub
/// reads by key.
/// </summary>
public sealed class SCRetTidings() : ResultRecord(2201)
{
    public List<LadiesTidings> tidings = [];
    public List<ActivityCtx> activities = [];
}

public sealed class CSAskPrize() : PlayerRequest<SCRetPrize>(2300, 6802)
{
    public int flag;
}

public sealed class SCRetPrize() : ResultRecord(2301)
{
    public List<LaidesPrize> prizes = [];
}

public sealed class CSAskGetPrize() : PlayerRequest<SCRetGetPrize>(2302, 6803, Traits.ChangesPlayer)
{
    public int flag;
}

public sealed class SCRetGetPrize() : ResultRecord(2303)
{
    public int flag;
    public List<ItemDesc> items = [];
}

public sealed class CSAskAnnouncement() : Request<SCRetAnnouncement>(3400, 6901);

public sealed class SCRetAnnouncement() : ResultRecord(3401)
{
    public List<LadiesAnnouncement> ctx = [];
}

public sealed class CSAskCommitPowerRecover() : PlayerRequest<SCRetCommitPowerRecover>(4700, 6005, Traits.ChangesPlayer)
{
    /// <summary>What the client counts; the server keeps its own count.</summary>
    [MayBeLeftOut]
    public int power;
}

/// <summary>
/// Its reply also carries the tag of paid goods waiting ("tag"), which the request layer reads from every reply; so the
/// server answers with its keys by name, and the power clock reads "power" by key.
/// </summary>
public sealed class SCRetCommitPowerRecover() : ResultRecord(4701)
{
    public int power;
}

public sealed class CSAskVipCardInfo() : Request<SCRetVipCardInfo>(5210, 8610);

public sealed class SCRetVipCardInfo() : GameAssumpsit(5211)
{
    public int vipCardDay;
    public int vipCardReward;
}

public sealed class CSAskVipCardPrize() : Request<SCRetVipCardPrize>(5212, 8609, Traits.ChangesPlayer);

public sealed class SCRetVipCardPrize() : GameAssumpsit(5213)
{
    public int gem;
    public int sum;
}

public sealed class CSAskDailyPowerInfo() : Request<SCRetDailyPowerInfo>(5226, 8615);

public sealed class SCRetDailyPowerInfo() : GameAssumpsit(5227)
{
    public int active;
    public int prize;
}

public sealed class CSAskDailyPowerGet() : Request<SCRetDailyPower>(5228, 8616, Traits.ChangesPlayer);

public sealed class SCRetDailyPower() : GameAssumpsit(5229)
{
    public int power;
}

public sealed class CSAskLogout() : Request<AnyReply>(8890, 6007, Traits.FailsSilently);

public sealed class CSAskRequestAgain() : Request<AnyReply>(9901, 9901)
{
    public string? paras;
}

public sealed class LadiesAnnouncement
{
    public string title = "";
    public string ctx = "";
}

public sealed class LadiesTidings
{
    public int indx;
    public int type = 8;
    public string param = "";
    public string time = "";
    public string title = "";
    public string content = "";
}

public sealed class LaidesPrize
{
    public int flag;
    public int origin;
    public string desc = "";
    public string time = "";
    public string title = "";
    public string content = "";
    public List<ItemDesc> item = [];
}

public sealed partial class ActivityCtx
{
    public int id;
    public DateTime start;
    public DateTime end;
    public string flag = "";
}

/// <summary>Checks an in-house account's name and password.</summary>
public sealed class CSVerify() : Request<AnyReply>(6009, 6009)
{
    public string account = "";
    public string pass = "";
}
