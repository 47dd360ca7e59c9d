namespace Dravo.Protocol;

public sealed class CSAskMagicRoomInitialize() : PlayerRequest<SCRetMagicRoomInitialize>(4100, 7101);

public sealed class SCRetMagicRoomInitialize() : ResultRecord(4101)
{
    public int mi;
    public int ha;
    public int freemi;
    public int freeha;
    public int micost;
    public int mecost;
    public int hufree;

    /// <summary>The gem prices: from the third entry, the first paid draw's, the second's, then every later one's.</summary>
    public int[] hucost = [];
}

public sealed class CSAskMagicRoomExeMI() : PlayerRequest<SCRetMagicRoomExeMI>(4102, 7102, Traits.ChangesPlayer);

public sealed class SCRetMagicRoomExeMI() : ResultRecord(4103)
{
    public int time;
    public int cost;
    public ItemDesc item = new();
}

public sealed class CSAskMagicRoomExeMeng() : PlayerRequest<SCRetMagicRoomExeMeng>(4104, 7103, Traits.ChangesPlayer)
{
    public int hits;
}

public sealed class SCRetMagicRoomExeMeng() : ResultRecord(4105)
{
    public int cost;
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskMagicRoomExeHuan() : PlayerRequest<SCRetMagicRoomExeHuan>(4106, 7104, Traits.ChangesPlayer);

public sealed class SCRetMagicRoomExeHuan() : ResultRecord(4107)
{
    public int time;
    public int gen;
    public ItemDesc prize = new();
}

public sealed class CSAskInvestContent() : PlayerRequest<SCRetInvestContent>(4800, 8601);

public sealed class SCRetInvestContent() : ResultRecord(4801)
{
    public int time;
    public int[] prizes = new int[5];
}

public sealed class CSAskInvestExe() : PlayerRequest<SCRetInvestExe>(4802, 8602, Traits.ChangesPlayer);

public sealed class SCRetInvestExe() : ResultRecord(4803, Notice.ENotice_OK)
{
    public int times;
    public int gems;
}

public sealed class CSAskCoilBankPrize() : Request<SCRetCoilBankPrize>(5208, 8608, Traits.ChangesPlayer);

public sealed class SCRetCoilBankPrize() : GameAssumpsit(5209)
{
    public int money;
    public int gems;
    public int pmoney;
    public int pgems;
}

public sealed class CSAskLuckyRoulInit() : Request<SCRetLuckyRoulInit>(5218, 8611);

public sealed class SCRetLuckyRoulInit() : GameAssumpsit(5219)
{
    public int freeLuckRoulCount;
    public List<ItemDesc> prize = [];
}

public sealed class CSAskLuckyNewPrize() : Request<SCRetLuckyNewPrize>(5220, 8612, Traits.ChangesPlayer);

public sealed class SCRetLuckyNewPrize() : GameAssumpsit(5221)
{
    public List<ItemDesc> prize = [];
    public int gem;
}

public sealed class CSAskLuckyDraw() : Request<SCRetLuckyDraw>(5222, 8613, Traits.ChangesPlayer);

public sealed class SCRetLuckyDraw() : GameAssumpsit(5223)
{
    public int lucky;
    public int gems;
    public ItemDesc item = new();
}

public sealed class CSAskLuckyDrawTen() : Request<SCRetLuckyDrawTen>(5224, 8614, Traits.ChangesPlayer);

public sealed class SCRetLuckyDrawTen() : GameAssumpsit(5225)
{
    public int lucky;
    public int gems;
    public List<ItemDesc> items = [];
}

public sealed class CSAskSpringInitialize() : Request<SCRetSpringInitialize>(5230, 8617);

public sealed class SCRetSpringInitialize() : GameAssumpsit(5231)
{
    public int ocost;
    public int acost;
    public List<SpringFestSuit> prize = [];
    public List<int> rec = [];
}

public sealed class CSAskSpringFireOneSquib() : Request<SCRetSpringFireOneSquib>(5232, 8618, Traits.ChangesPlayer);

/// <summary>What a firing costs and leaves, whether of one firecracker or of all.</summary>
public abstract class SquibFiring(int op) : GameAssumpsit(op)
{
    /// <summary>Her gems after paying.</summary>
    public int gem;

    /// <summary>The material found, or 0 for nothing.</summary>
    public int item;

    public int num;
    public int total;
}

public sealed class SCRetSpringFireOneSquib() : SquibFiring(5233);

public sealed class CSAskSpringFireAllSquib() : Request<SCRetSpringFireAllSquib>(5234, 8619, Traits.ChangesPlayer);

public sealed class SCRetSpringFireAllSquib() : SquibFiring(5235);

public sealed class CSAskSpringExchangePrize() : Request<SCRetSpringExchangePrize>(5236, 8620, Traits.ChangesPlayer)
{
    public int suit;
    public int cloth;
}

public sealed class SCRetSpringExchangePrize() : GameAssumpsit(5237)
{
    public int costid;
    public int costhas;
    public int prizeid;
    public int prizeHas;
}

public sealed class CSAskValentineInit() : Request<SCRetValentineInit>(5238, 8621);

/// <summary>
/// The reply carries more than this record: her pay during the event ("pay"), today's roses ("bluet", "pinkt"), the
/// top-up gifts ("paygift") and those claimed ("regi"), which the event reads by key.
/// </summary>
public sealed class SCRetValentineInit() : GameAssumpsit(5239)
{
    public List<ValentinePrize> prizes = [];
    public List<int> rec = [];
}

public sealed class CSAskValentineExchange() : Request<SCRetValentineExchange>(5240, 8622, Traits.ChangesPlayer)
{
    public int id;
}

public sealed class SCRetValentineExchange() : GameAssumpsit(5241)
{
    public int prize;
    public int costid;
    public int costhas;
}

public sealed class CSAskValentinePayGift() : Request<SCRetValentinePayGift>(5242, 8623, Traits.ChangesPlayer)
{
    public int id;
}

public sealed class SCRetValentinePayGift() : GameAssumpsit(5243)
{
    public int id;
    public List<ItemDesc> prize = [];
}

/// <summary>
/// It has no reply record: the pieces on offer ("info"), those taken ("rec") and today's star light ("td") are read by
/// key.
/// </summary>
public sealed class CSAskAiresInitialize() : Request<AnyReply>(5244, 8624);

/// <summary>
/// It has no reply record: the material paid ("mate", "mateHas") and the piece got ("cloth", "clotHas") are read by
/// key.
/// </summary>
public sealed class CSAskAiresExchange() : Request<AnyReply>(5246, 8625, Traits.ChangesPlayer)
{
    public int id;
}

/// <summary>
/// It has no reply record: the current gift ("id"), its time left ("time") and the gifts ("gift") are read by key.
/// </summary>
public sealed class CSAskOnlineGiftInit() : Request<AnyReply>(5248, 8627);

/// <summary>
/// It has no reply record: the next gift ("next") and the prizes ("prize") are read by key.
/// </summary>
public sealed class CSAskOnlineGiftPrize() : Request<AnyReply>(5249, 8626, Traits.ChangesPlayer)
{
    public int id;
}

public sealed class LadiesActivitiesStatus
{
    public int type;
    public int time;
}

public sealed class ValentinePrize
{
    public int id;
    public int cloth;
    public int costid;
    public int costnum;
}

public sealed class SpringFestSuit
{
    public int id;
    public string name = "";
    public int[] cloth = new int[6];
    public int[] cost = new int[6];
}
