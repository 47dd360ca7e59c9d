namespace Dravo.Protocol;

public sealed class CSAskStoreContent() : Request<SCRetStoreContent>(3200, 8001);

/// <summary>
/// The mall's reply carries more than this record: the packs sold for real money ("pay") and the first charge's
/// multiple ("fpay"), which the mall reads by key.
/// </summary>
public sealed class SCRetStoreContent() : ResultRecord(3201, Notice.ENotice_OK)
{
    public List<LadiesStoreGoods> ltGoods = [];
}

public sealed class CSAskStoreBuy() : PlayerRequest<SCRetStoreBuy>(3202, 8002, Traits.ChangesPlayer)
{
    public int iid;
}

public sealed class SCRetStoreBuy() : ResultRecord(3203)
{
    public int currency;
    public int price;
    public List<ItemDesc> item = [];
}

public sealed class CSAskStoreSaleContent() : Request<SCRetStoreSaleContent>(3204, 8005);

/// <summary>
/// The shelf's reply carries more than this record: when it renews ("rtime"), its goods by id ("goods") and what is
/// sold of them ("sells"), which the shelf reads by key.
/// </summary>
public sealed class SCRetStoreSaleContent() : ResultRecord(3205, Notice.ENotice_OK)
{
    public List<LadiesStoreGoods> ltGoods = [];
}

public sealed class CSAskPurchaseForPower() : PlayerRequest<SCRetPurchaseForPower>(5100, 8801, Traits.ChangesPlayer)
{
    public int power;
}

public sealed class SCRetPurchaseForPower() : ResultRecord(5101)
{
    public int gems;
    public int power;
}

[Kept(KeptFor.Declared)]
public sealed class CSAskPurchaseForGem() : PlayerRequest<SCRetPurchaseForGem>(5102, 8802, Traits.ChangesPlayer)
{
    public int gems;
}

public sealed class SCRetPurchaseForGem() : ResultRecord(5103, Notice.ENotice_OK)
{
    public int gems;
}

public sealed class CSAskPurchaseForGold() : PlayerRequest<SCRetPurchaseForGold>(5104, 8803, Traits.ChangesPlayer)
{
    public int gold;
}

public sealed class SCRetPurchaseForGold() : ResultRecord(5105)
{
    public int gems;
    public int gold;
}

public sealed class CSAskPlatformShare() : PlayerRequest<SCAskPlatfromShare>(5200, 6911, Traits.ChangesPlayer);

/// <summary>The server counts no shares beyond a day's first, so its reply carries the new gem total ("gem") alone.</summary>
public sealed class SCAskPlatfromShare() : ResultRecord(5201)
{
    public int times;
    public int gem;
}

public sealed class CSAskBeautyGroupContent() : Request<SCRetBeautyGroupContent>(5214, 8003);

public sealed class SCRetBeautyGroupContent() : GameAssumpsit(5215)
{
    public List<GroupGoods> goods = [];
    public List<int> record = [];
}

public sealed class CSAskBeautyGroupBuy() : Request<SCRetBeautyGroupBuy>(5216, 8004, Traits.ChangesPlayer)
{
    public int id;
}

public sealed class SCRetBeautyGroupBuy() : GameAssumpsit(5217)
{
    public ItemDesc item = new();
    public int gem;
    public int gold;
}

/// <summary>A request that carries her credentials with the channel that keeps a balance. Its op is its command.</summary>
public abstract class BalanceRequest(int command, Traits traits = Traits.None)
    : Request<AnyReply>(command, command, traits)
{
    public string? accountType;
    public string? openid;
    public string? openkey;
    public string? pay_token;
    public string? pf;
    public string? pfkey;
}

public sealed class CSGetBalance() : BalanceRequest(8805);

public sealed class CSPayTencent() : BalanceRequest(8806, Traits.ChangesPlayer)
{
    public int amount;
    public int itemId;
    public int itemNum;
}

public sealed class CSAskPayRMB() : Request<SCRetPayRMB>(8888, 8804, Traits.ChangesPlayer)
{
    public string? strOrdreID;

    /// <summary>The server's ledger, not this figure, says what was paid.</summary>
    [MayBeLeftOut]
    public int rmb;
    public int goodsid;

    [MayBeLeftOut]
    public int num;
}

public sealed class SCRetPayRMB() : GameAssumpsit(8889)
{
    public int gem;
    public List<ItemDesc> prizes = [];
    public int rmb;
    public int goodsid;
}

public sealed partial class LadiesStoreGoods
{
    public int id;
    public int label;
    public string title = "";
    public string subtitle = "";
    public string desc = "";
    public int currency;
    public int price;
    public int agio;
    public int vip;
    public List<ItemDesc> items = [];
    public bool isSell;
}

public sealed partial class RMBGoodsCtx
{
    public int id;
    public string name = "";
    public int price;
    public int gem;
    public int dona;
    public List<ItemDesc> ctx = [];
    public int flag;
    public int label;
    public int spring;
}

public sealed partial class GroupGoods
{
    public int id;
    public int region;
    public int type;
    public int item;
    public int num;
    public int refer;
    public int ctype;
    public int price;
    public int cost;
}
