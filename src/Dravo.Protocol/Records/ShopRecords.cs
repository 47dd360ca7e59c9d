/*
 * Declares the messages for visiting, furnishing and trading in player shops, and for shopping in
 * the streets. Each request names its reply type, and its constructor sets the op, the server
 * command and the traits. Requests that only look something up keep the default Traits.None, while
 * those that alter a shop, a sale or a purchase carry ChangesPlayer. Shop contents are held in
 * arrays of six, indexed from 0 to 5.
 */
namespace Dravo.Protocol;

/// <summary>A named player's shop. The caller is the sender, as always; the shop's owner has a key of her own.</summary>
public sealed class CSAskOtherLadyShopInfo() : PlayerRequest<SCLadyShopInfo>(2600, 6502)
{
    /// <summary>
    /// SignFor fills only the inherited uid, so the caller must set this one; left alone, it is
    /// sent as an empty text.
    /// </summary>
    public string owneruid = "";
}

public sealed class CSAskRandomLadyShopInfo() : PlayerRequest<SCLadyShopInfo>(2601, 6501);

/// <summary>
/// Answers both 2600 and 2601, so a reply's op cannot be worked out as the request's plus one: for
/// 2600 that would give 2601, which is the random-shop request.
/// </summary>
public sealed class SCLadyShopInfo() : ResultRecord(2602)
{
    public string uid = "";
    public string name = "";
    public int floor;
    public int carpet;
    public int[] slots = new int[6];
    public int[] price = new int[6];
}

public sealed class CSModifyShopFloor() : PlayerRequest<SCRetModifyShopFloor>(2603, 6507, Traits.ChangesPlayer)
{
    public int floor;
}

public sealed class SCRetModifyShopFloor() : ResultRecord(2604)
{
    public int floor;
    public int money;
}

public sealed class CSModifyShopCarpet() : PlayerRequest<SCRetModifyShopCarpet>(2605, 6508, Traits.ChangesPlayer)
{
    public int carpet;
}

public sealed class SCRetModifyShopCarpet() : ResultRecord(2606)
{
    public int carpet;
    public int money;
}

public sealed class CSAskAddOnlineSale() : PlayerRequest<SCAddOnlineSaleResult>(2607, 6509, Traits.ChangesPlayer)
{
    public int indx;
    public int iid;
    public int price;
}

public sealed class SCAddOnlineSaleResult() : ResultRecord(2608)
{
    public int indx;
    public int iid;
    public int price;
    public int oiid;
}

public sealed class CSAskOffOnlineSale() : PlayerRequest<SCOffOnlineSaleResult>(2609, 6510, Traits.ChangesPlayer)
{
    public int indx;
}

public sealed class SCOffOnlineSaleResult() : ResultRecord(2610)
{
    public int indx;
    public int iid;
}

/// <summary>
/// Names the buyer in askeruid instead of the inherited uid. It does not implement INamesPlayer, so
/// posting it fills in no name and the caller must set both uids.
/// </summary>
public sealed class CSAskBuyOnlineGoods() : Request<SCBuyOnlineSaleResult>(2611, 6511, Traits.ChangesPlayer)
{
    public string askeruid = "";
    public string owneruid = "";
    public int indx;
    public int iid;
    public int price;
}

public sealed class SCBuyOnlineSaleResult() : ResultRecord(2612)
{
    /// <summary>
    /// The key is oweruid here and owneruid in the request, so each must be read by its own
    /// spelling.
    /// </summary>
    public string oweruid = "";
    public int indx;
    public int iid;
    public int price;
}

public sealed class CSAskOnlineWhoisInfo() : PlayerRequest<SCRetOnlineWhoisInfo>(2613, 6504);

public sealed class SCRetOnlineWhoisInfo() : ResultRecord(2614)
{
    public int[] slots = new int[6];
    public int[] price = new int[6];
}

[Kept(KeptFor.Declared)]
public sealed class CSAskOfflineWhoisInfo() : PlayerRequest<SCRetOfflineWhoisInfo>(2615, 6503);

public sealed class SCRetOfflineWhoisInfo() : ResultRecord(2616)
{
    public int floor;
    public int carpet;
    public int[] slots = new int[6];
    public int[] num = new int[6];
    public int time;
}

public sealed class CSAskOfflineShopSale() : PlayerRequest<SCRetOfflineShopSale>(2617, 6505, Traits.ChangesPlayer)
{
    /// <summary>
    /// Both arrays start as six zeros, so slots that the caller leaves untouched are still sent, as
    /// 0.
    /// </summary>
    public int[] ids = new int[6];
    public int[] num = new int[6];
}

public sealed class SCRetOfflineShopSale() : ResultRecord(2618)
{
    public int time;
}

public sealed class CSAskOfflineShopPrize() : PlayerRequest<SCRetOfflineShopPrize>(2619, 6506, Traits.ChangesPlayer);

public sealed class SCRetOfflineShopPrize() : ResultRecord(2620)
{
    public int param;
}

public sealed class CSAskBStreetInfo() : PlayerRequest<SCRetBStreetInfo>(4300, 6601);

/// <summary>The server sends the street ids as decimal texts, which the record reads as numbers.</summary>
public sealed class SCRetBStreetInfo() : ResultRecord(4301)
{
    public List<int> street = [];
}

public sealed class CSAskBStreetShopping() : PlayerRequest<SCRetBStreetShopping>(4302, 6602, Traits.ChangesPlayer)
{
    public int street;
}

/// <summary>
/// Extends GameAssumpsit rather than ResultRecord, as does the ten-fold reply, so handling written
/// for ResultRecord covers neither.
/// </summary>
public sealed class SCRetBStreetShopping() : GameAssumpsit(4303)
{
    public int lucky;
    public int power;
    public List<ItemDesc> prize = [];
}

/// <summary>
/// Unlike the single purchase, this one extends Request and so carries no uid; the street is its
/// only declared key.
/// </summary>
public sealed class CSAskBStreetTenShopping() : Request<SCRetBStreetTenShopping>(4304, 6603, Traits.ChangesPlayer)
{
    public int street;
}

/// <summary>
/// Has no lucky key, which the single purchase's reply does have.
/// </summary>
public sealed class SCRetBStreetTenShopping() : GameAssumpsit(4305)
{
    public int power;
    public List<ItemDesc> prize = [];
}
