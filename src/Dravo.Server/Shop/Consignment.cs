namespace Dravo.Server;

/// <summary>The clothes she offers other players in her consignment slots.</summary>
internal sealed class GetConsignments : ICommand
{
    public int Id => 6504;

    public object Run(Call call) =>
        new { slots = call.Player.Shop.ConsignedCloth, price = call.Player.Shop.ConsignedPrice };
}

/// <summary>Offers one piece of a cloth in a slot, for gems; what the slot held goes back to her wardrobe.</summary>
internal sealed class Consign : ICommand
{
    public const int LeastPrice = 100;
    public const int MostPrice = 9999;
    private const int MayConsignPrivilege = 5;

    public int Id => 6509;

    public object RefusalData =>
        new
        {
            indx = 0,
            iid = 0,
            price = 0,
            oiid = 0,
        };

    public object Run(Call call)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        Refusal.Unless(Consignment.HasRight(call, player, MayConsignPrivilege), ResultCode.NotAllowed);
        var (slot, cloth, price) = (Consignment.Slot(call), call.Int("iid"), call.Int("price"));
        Refusal.Unless(price is >= LeastPrice and <= MostPrice, ResultCode.InvalidParameter);
        Refusal.Unless(
            player.Clothes.TryGetValue(cloth, out var owned) && owned.Count > 0,
            ResultCode.InvalidConsignedGoods
        );

        var old = shop.ConsignedCloth[slot];
        owned.Count--;
        if (old != 0)
            player.AddCloth(old);
        (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot], shop.ConsignedAt[slot]) = (cloth, price, call.Now);
        return new
        {
            indx = slot,
            iid = cloth,
            price,
            oiid = old,
        };
    }
}

/// <summary>Takes a consigned cloth back into her wardrobe.</summary>
internal sealed class Withdraw : ICommand
{
    public int Id => 6510;

    public object RefusalData => new { indx = 0, iid = 0 };

    public object Run(Call call)
    {
        var shop = call.Player.Shop;
        var slot = Consignment.Slot(call);
        var cloth = shop.ConsignedCloth[slot];
        Refusal.If(cloth == 0, ResultCode.ConsignedGoodsGone);
        call.Player.AddCloth(cloth);
        (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot]) = (0, 0);
        return new { indx = slot, iid = cloth };
    }
}

internal static class Consignment
{
    public static int Slot(Call call)
    {
        var slot = call.Int("indx");
        Refusal.Unless(slot is >= 0 and < ShopRecord.Slots, ResultCode.InvalidConsignmentSlot);
        return slot;
    }

    /// <summary>The made-up players buy what has been on offer long enough, and pay its price in gems.</summary>
    public static readonly TimeSpan BoughtAfter = TimeSpan.FromHours(2);

    public static void SettleSales(PlayerSave player, DateTimeOffset now)
    {
        var shop = player.Shop;
        for (var slot = 0; slot < ShopRecord.Slots; slot++)
        {
            if (shop.ConsignedCloth[slot] == 0 || now - shop.ConsignedAt[slot] < BoughtAfter)
                continue;
            player.Gems = int.CreateSaturating((long)player.Gems + shop.ConsignedPrice[slot]);
            (shop.ConsignedCloth[slot], shop.ConsignedPrice[slot]) = (0, 0);
        }
    }

    /// <summary>Whether her VIP level grants one of the consignment rights.</summary>
    public static bool HasRight(Call call, PlayerSave player, int privilege) =>
        call.Tables.VipLevels[Vip.LevelOf(player, call.Tables)].Privileges[privilege] > 0;
}
