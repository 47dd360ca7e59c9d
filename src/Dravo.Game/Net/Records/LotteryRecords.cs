/*
 * Holds the messages of the prize draws, the invest feature and the seasonal exchanges, as plain
 * data. Records with ops up to 4803 name the player in the request and carry a result code in the
 * reply. Those from 5208 on derive from GameAssumpsit directly and have neither, so code that
 * handles their replies cannot test a result field. Small types without an op, at the end, are the
 * entries of lists in these replies or stand alone.
 */
namespace Dravo.Game;

public sealed class CSAskMagicRoomInitialize() : PlayerRequest(4100);

public sealed class SCRetMagicRoomInitialize() : ResultRecord(4101)
{
    public int mi;
    public int ha;
}

public sealed class CSAskMagicRoomExeMI() : PlayerRequest(4102);

public sealed class SCRetMagicRoomExeMI() : ResultRecord(4103)
{
    public int time;
    public int cost;
    /// <summary>
    /// Starts as a blank ItemDesc, not null, so its members can be read before a reply has filled
    /// it.
    /// </summary>
    public ItemDesc item = new();
}

public sealed class CSAskMagicRoomExeMeng() : PlayerRequest(4104)
{
    public int hits;
}

public sealed class SCRetMagicRoomExeMeng() : ResultRecord(4105)
{
    public int cost;
    public List<ItemDesc> prizes = [];
}

public sealed class CSAskMagicRoomExeHuan() : PlayerRequest(4106);

public sealed class SCRetMagicRoomExeHuan() : ResultRecord(4107)
{
    public int time;
    public int gen;
    public ItemDesc prize = new();
}

public sealed class CSAskInvestContent() : PlayerRequest(4800);

public sealed class SCRetInvestContent() : ResultRecord(4801)
{
    public int time;
    /// <summary>
    /// Starts as five zeros, so the indexes 0 to 4 can be read before a reply fills it.
    /// </summary>
    public int[] prizes = new int[5];
}

public sealed class CSAskInvestExe() : PlayerRequest(4802);

/// <summary>
/// The result starts as ENotice_OK, where the other result records here start as ENotice_None, so
/// an instance that nothing has assigned reads as a success.
/// </summary>
public sealed class SCRetInvestExe() : ResultRecord(4803, Notice.ENotice_OK)
{
    public int times;
    public int gems;
}

public sealed class CSAskCoilBankPrize() : GameAssumpsit(5208);

public sealed class SCRetCoilBankPrize() : GameAssumpsit(5209)
{
    public int money;
    public int gems;
    public int pmoney;
    public int pgems;
}

public sealed class CSAskLuckyRoulInit() : GameAssumpsit(5218);

public sealed class SCRetLuckyRoulInit() : GameAssumpsit(5219)
{
    public int freeLuckRoulCount;
    public List<ItemDesc> prize = [];
}

public sealed class CSAskLuckyNewPrize() : GameAssumpsit(5220);

public sealed class SCRetLuckyNewPrize() : GameAssumpsit(5221)
{
    public List<ItemDesc> prize = [];
    public int gem;
}

public sealed class CSAskLuckyDraw() : GameAssumpsit(5222);

public sealed class SCRetLuckyDraw() : GameAssumpsit(5223)
{
    public int lucky;
    public int gems;
    public ItemDesc item = new();
}

public sealed class CSAskLuckyDrawTen() : GameAssumpsit(5224);

public sealed class SCRetLuckyDrawTen() : GameAssumpsit(5225)
{
    public int lucky;
    public int gems;
    /// <summary>
    /// A list, where the single draw's reply 5223 has one item, so the two replies need separate
    /// handling although lucky and gems match.
    /// </summary>
    public List<ItemDesc> items = [];
}

public sealed class CSAskSpringInitialize() : GameAssumpsit(5230);

public sealed class SCRetSpringInitialize() : GameAssumpsit(5231)
{
    public int ocost;
    public int acost;
    public List<SpringFestSuit> prize = [];
    public List<int> rec = [];
}

public sealed class CSAskSpringFireOneSquib() : GameAssumpsit(5232);

public sealed class SCRetSpringFireOneSquib() : GameAssumpsit(5233)
{
    public int gem;
    public int item;
    public int num;
    public int total;
}

public sealed class CSAskSpringFireAllSquib() : GameAssumpsit(5234);

/// <summary>
/// Repeats the fields of 5233 in a type of its own, because each record's constructor fixes its op.
/// </summary>
public sealed class SCRetSpringFireAllSquib() : GameAssumpsit(5235)
{
    public int gem;
    public int item;
    public int num;
    public int total;
}

public sealed class CSAskSpringExchangePrize() : GameAssumpsit(5236)
{
    public int suit;
    public int cloth;
}

public sealed class SCRetSpringExchangePrize() : GameAssumpsit(5237)
{
    public int costid;
    public int costhas;
    public int prizeid;
    /// <summary>
    /// The capital H, unlike costhas above, is part of the key on the wire, so evening out the
    /// spelling would change the message.
    /// </summary>
    public int prizeHas;
}

public sealed class CSAskValentineInit() : GameAssumpsit(5238);

public sealed class SCRetValentineInit() : GameAssumpsit(5239)
{
    public List<ValentinePrize> prizes = [];
    public List<int> rec = [];
}

public sealed class CSAskValentineExchange() : GameAssumpsit(5240)
{
    public int id;
}

public sealed class SCRetValentineExchange() : GameAssumpsit(5241)
{
    public int prize;
    public int costid;
    public int costhas;
}

public sealed class CSAskValentinePayGift() : GameAssumpsit(5242)
{
    public int id;
}

public sealed class SCRetValentinePayGift() : GameAssumpsit(5243)
{
    public int id;
    public List<ItemDesc> prize = [];
}

public sealed class CSAskAiresInitialize() : GameAssumpsit(5244);

public sealed class CSAskAiresExchange() : GameAssumpsit(5246)
{
    public int id;
}

/// <summary>
/// The next number, 5249, is a request too, so the usual step of 1 from a request to its reply does
/// not show in this pair.
/// </summary>
public sealed class CSAskOnlineGiftInit() : GameAssumpsit(5248);

public sealed class CSAskOnlineGiftPrize() : GameAssumpsit(5249)
{
    public int id;
}

public sealed class LadiesActivitiesStatus
{
    public int type;
    public int time;
}

/// <summary>
/// An entry of the prizes list in 5239. Without an op it cannot be posted by itself.
/// </summary>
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
    /// <summary>
    /// Six zeros at first, as in cost, so one index from 0 to 5 is in range for both arrays.
    /// </summary>
    public int[] cloth = new int[6];
    public int[] cost = new int[6];
}
