/*
 * Shows other players' shops to a visitor and sells her the clothes consigned there. Both visit
 * commands go through OtherShops.Describe, which looks among the made-up players first and then
 * among the real ones. A made-up player's offer is not stored but worked out again at each call,
 * less the visitor's purchases of the day, while a real player's offer is read from her
 * ShopRecord. BuyConsigned checks the slot against the same sources and takes the gems; then it
 * either notes the purchase on the buyer, or empties the owner's slot, credits her and stores her.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Social;

namespace Dravo.Server.Shop;

/// <summary>
/// Other players' shops as a visitor sees them. A made-up player offers a few clothes of her wardrobe each day; what
/// a visitor buys there is gone for that visitor only.
/// </summary>
internal static class OtherShops
{
    private const int RivalOffers = 4;
    private const int LeastPrice = 100;
    /// <summary>
    /// Both bounds can be drawn, and the price is then cut down to a multiple of ten: 237 becomes
    /// 230.
    /// </summary>
    private const int MostPrice = 400;

    public static SCLadyShopInfo? Describe(Call call, string uid)
    {
        if (call.World.Rivals.FindByUid(uid) is (var index, var rival))
        {
            var (slots, prices) = RivalOffer(call, index, rival);
            return Shop(rival.Uid, rival.Name, Decoration(call, rival), slots, prices);
        }
        // The caller's own uid and an unknown one both give null, which the visit commands turn
        // into a refusal.
        if (uid == call.Caller || call.Players.Find(uid) is not { } owner)
            return null;
        return Shop(
            owner.Uid,
            owner.Name,
            (owner.Shop.Floor, owner.Shop.Carpet),
            owner.Shop.ConsignedCloth,
            owner.Shop.ConsignedPrice
        );
    }

    /// <summary>What a made-up player offers today, less what the caller has bought from her.</summary>
    public static (int[] Slots, int[] Prices) RivalOffer(Call call, int index, Rival rival)
    {
        // The seed is made of the day and the player's index alone, so showing the shop and buying
        // from it find the same clothes in the same slots. The shift leaves the low 8 bits to the
        // index, which keeps days apart for indexes below 256.
        var chance = call.World.ChanceFor(((long)call.Today.DayNumber << 8) + index);
        var (slots, prices) = (new int[ShopRecord.Slots], new int[ShopRecord.Slots]);
        var offered = rival.Wardrobe.Where(cloth => !cloth.IsStarter).OrderBy(_ => chance.Next()).Take(RivalOffers);
        foreach (var (i, cloth) in offered.Index())
        {
            // Spreads the four offers over the six slots: 0, 1, 3 and 4. With fewer offers the
            // later slots stay 0, meaning empty.
            var slot = i * ShopRecord.Slots / RivalOffers;
            if (call.Player.Today.BoughtFromRivals.Contains($"{rival.Uid}/{slot}"))
                continue;
            (slots[slot], prices[slot]) = (cloth.Id, chance.Next(LeastPrice, MostPrice + 1) / 10 * 10);
        }
        return (slots, prices);
    }

    private static (int Floor, int Carpet) Decoration(Call call, Rival rival)
    {
        // The sum of the character codes gives a made-up player the same floor and carpet at each
        // visit while the tables stay the same. For "ab" it is 195: with 4 floors and 4 carpets,
        // she gets floor index 3 and, from 195 / 3 = 65, carpet index 1.
        var hash = rival.Uid.Sum(letter => letter);
        var (floors, carpets) = (call.Tables.Floors.Keys.ToList(), call.Tables.Carpets.Keys.ToList());
        return (floors[hash % floors.Count], carpets[hash / 3 % carpets.Count]);
    }

    private static SCLadyShopInfo Shop(
        string uid,
        string name,
        (int Floor, int Carpet) decoration,
        int[] slots,
        int[] prices
    ) =>
        new()
        {
            uid = uid,
            name = name,
            floor = decoration.Floor,
            carpet = decoration.Carpet,
            slots = slots,
            price = prices,
        };
}

/// <summary>A random other shop: a made-up player's, or a real player's who offers something.</summary>
internal sealed class VisitRandomShop : Command<CSAskRandomLadyShopInfo, SCLadyShopInfo>
{
    protected override SCLadyShopInfo Answer(Call call, CSAskRandomLadyShopInfo request)
    {
        List<string> shops = [.. call.World.Rivals.Select(rival => rival.Uid), .. call.Players.Consigning(call.Caller)];
        Refusal.If(shops.Count == 0, Notice.ENotice_OnlineGoods_RandomShopFaild);
        var chosen = shops[call.World.ChanceFor(call.Now.UtcTicks).Next(shops.Count)];
        // Describe may still return null for the chosen uid, so that case is refused here too.
        return OtherShops.Describe(call, chosen) ?? throw new Refusal(Notice.ENotice_OnlineGoods_RandomShopFaild);
    }
}

/// <summary>A named player's shop, a made-up one's or a real one's; her own is no visit.</summary>
internal sealed class VisitNamedShop : Command<CSAskOtherLadyShopInfo, SCLadyShopInfo>
{
    protected override SCLadyShopInfo Answer(Call call, CSAskOtherLadyShopInfo request) =>
        OtherShops.Describe(call, request.owneruid) ?? throw new Refusal(Notice.ENotice_OnlineGoods_RandomShopFaild);
}

/// <summary>Buys a cloth from another shop's consignment slot, for its price in gems, which its owner receives.</summary>
internal sealed class BuyConsigned : Command<CSAskBuyOnlineGoods, SCBuyOnlineSaleResult>
{
    private const int MayBuyPrivilege = 6;

    public override object RefusalData =>
        new
        {
            oweruid = "",
            indx = 0,
            iid = 0,
            price = 0,
        };

    protected override SCBuyOnlineSaleResult Answer(Call call, CSAskBuyOnlineGoods request)
    {
        var buyer = call.Player;
        Refusal.Unless(Consignment.HasRight(call, MayBuyPrivilege), Notice.ENotice_Heart_InvalidOpt);
        var (ownerUid, slot, cloth) = (request.owneruid, Consignment.Slot(request.indx), request.iid);
        Refusal.If(ownerUid == call.Caller, Notice.ENotice_Heart_InvalidOpt);

        int price;
        if (call.World.Rivals.FindByUid(ownerUid) is (var index, var rival))
        {
            var (slots, prices) = OtherShops.RivalOffer(call, index, rival);
            // An empty slot and a slot holding another cloth than the buyer asked for get
            // different notices, so the empty one is tested first.
            Refusal.Unless(slots[slot] != 0, Notice.ENotice_OnlineGoods_None);
            Refusal.Unless(slots[slot] == cloth, Notice.ENotice_OnlineGoods_InvalidGoods);
            price = prices[slot];
            RefuseIfChanged(price, request.price);
            call.Purse.Pay(Price.Gems(price));
            // The key must have the same form as the one RivalOffer looks up, or the cloth would
            // stay on offer.
            buyer.Today.BoughtFromRivals.Add($"{rival.Uid}/{slot}");
        }
        else
        {
            var owner = call.Players.Find(ownerUid) ?? throw new Refusal(Notice.ENotice_OnlineGoods_None);
            var shop = owner.Shop;
            Refusal.Unless(shop.ConsignedCloth[slot] != 0, Notice.ENotice_OnlineGoods_None);
            Refusal.Unless(shop.ConsignedCloth[slot] == cloth, Notice.ENotice_OnlineGoods_InvalidGoods);
            price = shop.ConsignedPrice[slot];
            RefuseIfChanged(price, request.price);
            call.Purse.Pay(Price.Gems(price));
            // Added as a long and saturated, so an owner near the int limit ends at the limit
            // instead of wrapping to a negative balance.
            owner.Gems = int.CreateSaturating((long)owner.Gems + price);
            (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot]) = (0, 0);
            owner.Tell(Tiding.Consigned, call.Now, buyer.Uid, buyer.Name, cloth, 1);
            // The owner is not the caller, so she is stored explicitly, after her gems, her slot
            // and her message have all been changed.
            call.Players.Store(owner);
        }
        call.Purse.Grant(Reward.Cloth(cloth));
        return new()
        {
            oweruid = ownerUid,
            indx = slot,
            iid = cloth,
            price = price,
        };
    }

    /// <summary>A seller may withdraw a cloth and offer it again dearer while the buyer looks at the old price.</summary>
    private static void RefuseIfChanged(int price, int seen)
    {
        // Any difference refuses, a lower price too: seen at 200 and now 180, the buyer must look
        // again.
        if (price != seen)
            throw new Refusal(Notice.ENotice_DIY, $"这件衣服现在的价格是{price}宝石，和你看到的不一样了，请再看一看。");
    }
}
