/*
 * Lets a player offer clothes for gems, take them back and be paid when they sell. The commands
 * and SettleSales share three arrays in her shop record, holding cloth, price and time by slot,
 * and a cloth of 0 marks a slot as empty. A piece on offer has left her wardrobe: it comes back
 * when withdrawn or replaced, and becomes gems when sold.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Server.Shop;

/// <summary>The clothes she offers other players in her consignment slots.</summary>
internal sealed class GetConsignments : Command<CSAskOnlineWhoisInfo, SCRetOnlineWhoisInfo>
{
    protected override SCRetOnlineWhoisInfo Answer(Call call, CSAskOnlineWhoisInfo request) =>
        new() { slots = call.Player.Shop.ConsignedCloth, price = call.Player.Shop.ConsignedPrice };
}

/// <summary>Offers one piece of a cloth in a slot, for gems; what the slot held goes back to her wardrobe.</summary>
internal sealed class Consign : Command<CSAskAddOnlineSale, SCAddOnlineSaleResult>
{
    public const int LeastPrice = 100;
    public const int MostPrice = 9999;
    private const int MayConsignPrivilege = 5;

    public override object RefusalData =>
        new
        {
            indx = 0,
            iid = 0,
            price = 0,
            oiid = 0,
        };

    /// <summary>
    /// Every check stands before the first change, so a refused offer leaves wardrobe and slot as
    /// they were.
    /// </summary>
    protected override SCAddOnlineSaleResult Answer(Call call, CSAskAddOnlineSale request)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        Refusal.Unless(Consignment.HasRight(call, MayConsignPrivilege), Notice.ENotice_Heart_InvalidOpt);
        var (slot, cloth, price) = (Consignment.Slot(request.indx), request.iid, request.price);
        Refusal.Unless(price is >= LeastPrice and <= MostPrice, Notice.ENotice_Invalid_Param);
        // The piece must be in her wardrobe now; one already in the slot does not count. To
        // reprice her only piece she has to withdraw it first.
        Refusal.Unless(
            player.Clothes.TryGetValue(cloth, out var owned) && owned.Count > 0,
            Notice.ENotice_OnlineGoods_InvalidGoods
        );

        // Read before the slot is overwritten, since both the return to her wardrobe and the
        // reply's oiid need it.
        var old = shop.ConsignedCloth[slot];
        owned.Count--;
        if (old != 0)
            player.AddCloth(old);
        (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot], shop.ConsignedAt[slot]) = (cloth, price, call.Now);
        return new()
        {
            indx = slot,
            iid = cloth,
            price = price,
            oiid = old,
        };
    }
}

/// <summary>Takes a consigned cloth back into her wardrobe.</summary>
internal sealed class Withdraw : Command<CSAskOffOnlineSale, SCOffOnlineSaleResult>
{
    public override object RefusalData => new { indx = 0, iid = 0 };

    /// <summary>
    /// Asks for no consignment right, unlike Consign. The slot's time stays behind, which does no
    /// harm: an empty slot is skipped by its cloth, and the next offer sets a new time.
    /// </summary>
    protected override SCOffOnlineSaleResult Answer(Call call, CSAskOffOnlineSale request)
    {
        var shop = call.Player.Shop;
        var slot = Consignment.Slot(request.indx);
        var cloth = shop.ConsignedCloth[slot];
        Refusal.If(cloth == 0, Notice.ENotice_OnlineGoods_None);
        call.Player.AddCloth(cloth);
        (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot]) = (0, 0);
        return new() { indx = slot, iid = cloth };
    }
}

internal static class Consignment
{
    /// <summary>
    /// Hands the index back once it is in range, so callers can check and use it in one expression
    /// before touching the arrays.
    /// </summary>
    public static int Slot(int slot)
    {
        Refusal.Unless(slot is >= 0 and < ShopRecord.Slots, Notice.ENotice_OnlineGoods_InvalidIndx);
        return slot;
    }

    /// <summary>The made-up players buy what has been on offer long enough, and pay its price in gems.</summary>
    public static readonly TimeSpan BoughtAfter = TimeSpan.FromHours(2);

    public static void SettleSales(Call call)
    {
        var (player, now) = (call.Player, call.Now);
        var shop = player.Shop;
        for (var slot = 0; slot < ShopRecord.Slots; slot++)
        {
            // A piece offered at 10:00 is still hers to withdraw at 11:59 and counts as sold from
            // 12:00 on, at the first settling after that.
            if (shop.ConsignedCloth[slot] == 0 || now - shop.ConsignedAt[slot] < BoughtAfter)
                continue;
            call.Purse.Grant(Reward.Gems(shop.ConsignedPrice[slot]));
            // The slot is added to the seed so that pieces settled in the same second draw their
            // buyers from different seeds.
            var buyer = call.World.Rivals[
                call.World.ChanceFor(now.ToUnixTimeSeconds() + slot).Next(call.World.Rivals.Count)
            ];
            // The payment and this message read the slot, so it is emptied last; emptying it also
            // keeps the next settling from paying again.
            player.Tell(Tiding.Consigned, now, buyer.Uid, buyer.Name, shop.ConsignedCloth[slot], 1);
            (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot]) = (0, 0);
        }
    }

    /// <summary>Whether her VIP level grants one of the consignment rights.</summary>
    public static bool HasRight(Call call, int privilege) => Vip.Privilege(call, privilege) > 0;
}
