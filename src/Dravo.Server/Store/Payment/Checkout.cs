using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

internal static class Checkout
{
    /// <summary>Whether the pack is one that sells once, and she has it already or has paid for it.</summary>
    public static bool IsSoldOut(Pack pack, PlayerSave player, OrderLedger orders, GameTables tables)
    {
        var isGiftPack = pack.Id == Pack.GiftPackId;
        if (!isGiftPack && !IsShelfGoods(pack, tables))
            return false;
        var store = player.Store;
        var bought = isGiftPack
            ? store.OnceFlags.Contains(StoreRecord.GiftPackFlag)
            : store.Shelf.Sold.Contains(pack.Id);
        return bought || orders.Waiting(player.Uid).Exists(order => order.Goods == pack.Id);
    }

    /// <summary>
    /// Her flags, with those of the orders that still wait. The client sets none when it collects an order, and would
    /// go on promising the first charge's bonus.
    /// </summary>
    public static IEnumerable<int> OnceFlags(Call call) =>
        call.Player.Store.OnceFlags.Union(
            call.Orders.Waiting(call.Player.Uid).Select(order => call.Tables.Packs[order.Goods].OnceFlag).OfType<int>()
        );

    public static bool IsShelfGoods(Pack pack, GameTables tables) =>
        tables.Goods.GetValueOrDefault(pack.Id)?.Counter == Counter.Shelf;
}
