/*
 * Holds the messages for visiting, decorating and trading in player shops, and for shopping in the
 * street, as data without logic. The first two requests, 2600 and 2601, come before one shop
 * reply, 2602, which shifts the numbering: up to 2620 an odd op is a request and the even op after
 * it the reply. From 4300 on, requests are even again. Slot arrays start with six entries.
 */
namespace Dravo.Game;

public sealed class CSAskOtherLadyShopInfo() : PlayerRequest(2600);

public sealed class CSAskRandomLadyShopInfo() : PlayerRequest(2601);

public sealed class SCLadyShopInfo() : ResultRecord(2602)
{
    public string uid = "";
    public string name = "";
    public int floor;
    public int carpet;
    public int[] slots = new int[6];
    /// <summary>
    /// Six entries, as in slots, so one index from 0 to 5 is in range for both.
    /// </summary>
    public int[] price = new int[6];
}

public sealed class CSModifyShopFloor() : PlayerRequest(2603)
{
    public int floor;
}

public sealed class SCRetModifyShopFloor() : ResultRecord(2604)
{
    public int floor;
    public int money;
}

public sealed class CSModifyShopCarpet() : PlayerRequest(2605)
{
    public int carpet;
}

public sealed class SCRetModifyShopCarpet() : ResultRecord(2606)
{
    public int carpet;
    public int money;
}

public sealed class CSAskAddOnlineSale() : PlayerRequest(2607)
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

public sealed class CSAskOffOnlineSale() : PlayerRequest(2609)
{
    public int indx;
}

public sealed class SCOffOnlineSaleResult() : ResultRecord(2610)
{
    public int indx;
    public int iid;
}

/// <summary>
/// Has two ids of its own in place of the uid that a PlayerRequest carries. Both start empty, and
/// the sender has to set them.
/// </summary>
public sealed class CSAskBuyOnlineGoods() : GameAssumpsit(2611)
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
    /// Spelled without the n of owneruid in the request. Each name is a key on the wire, so the two
    /// have to stay different.
    /// </summary>
    public string oweruid = "";
    public int indx;
    public int iid;
    public int price;
}

public sealed class CSAskOnlineWhoisInfo() : PlayerRequest(2613);

public sealed class SCRetOnlineWhoisInfo() : ResultRecord(2614)
{
    public int[] slots = new int[6];
    public int[] price = new int[6];
}

public sealed class CSAskOfflineWhoisInfo() : PlayerRequest(2615);

public sealed class SCRetOfflineWhoisInfo() : ResultRecord(2616)
{
    public int floor;
    public int carpet;
    public int[] slots = new int[6];
    public int[] num = new int[6];
    public int time;
}

public sealed class CSAskOfflineShopSale() : PlayerRequest(2617)
{
    /// <summary>
    /// Entries that the sender leaves alone stay 0, and the array keeps its six places, as num
    /// does.
    /// </summary>
    public int[] ids = new int[6];
    public int[] num = new int[6];
}

public sealed class SCRetOfflineShopSale() : ResultRecord(2618)
{
    public int time;
}

public sealed class CSAskOfflineShopPrize() : PlayerRequest(2619);

public sealed class SCRetOfflineShopPrize() : ResultRecord(2620)
{
    public int param;
}

public sealed class CSAskBStreetInfo() : PlayerRequest(4300);

public sealed class SCRetBStreetInfo() : ResultRecord(4301)
{
    public List<int> street = [];
}

public sealed class CSAskBStreetShopping() : PlayerRequest(4302)
{
    public int street;
}

/// <summary>
/// Has no result code, although its request names the player as the 4300 request does, so a handler
/// cannot test for a refusal here.
/// </summary>
public sealed class SCRetBStreetShopping() : GameAssumpsit(4303)
{
    public int lucky;
    public int power;
    public List<ItemDesc> prize = [];
}

/// <summary>
/// Unlike the single request 4302 it carries no uid, and its reply leaves out lucky.
/// </summary>
public sealed class CSAskBStreetTenShopping() : GameAssumpsit(4304)
{
    public int street;
}

public sealed class SCRetBStreetTenShopping() : GameAssumpsit(4305)
{
    public int power;
    public List<ItemDesc> prize = [];
}
