using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <summary>The purchase report. It delivers what the ledger holds and believes none of its own figures.</summary>
internal sealed class CollectOrders : Command<CSAskPayRMB, SCRetPayRMB>
{
    /// <summary>Goods 0 and 1 stand for "whatever is waiting".</summary>
    private const int LastPlaceholder = 1;

    protected override SCRetPayRMB Answer(Call call, CSAskPayRMB request)
    {
        var orders = call.Orders.Waiting(call.Player.Uid);
        // On success the client marks the goods it reported as bought.
        Refusal.If(orders.Count == 0 && request.goodsid > LastPlaceholder, Notice.ENotice_Failed);

        var prizes = orders.SelectMany(order => Deliver(order, call)).ToList();
        return new SCRetPayRMB
        {
            gem = call.Player.Gems,
            prizes = Reward.Items(prizes),
            rmb = orders.Sum(order => order.Fen),
            goodsid = orders.LastOrDefault()?.Goods ?? 0,
        };
    }

    private static Reward[] Deliver(Order order, Call call)
    {
        var store = call.Player.Store;
        var pack = call.Tables.Packs[order.Goods];
        Reward[] prizes = [Reward.Gems(GemsOf(pack, call)), .. pack.Items];
        call.Purse.Grant(prizes);

        if (pack.OnceFlag is { } flag)
            store.OnceFlags.Add(flag);
        else if (pack.Id == Pack.VipCardId)
            VipCard.Extend(call);
        else if (Checkout.IsShelfGoods(pack, call.Tables))
            store.Shelf.Sold.Add(pack.Id);

        store.PaidFen += order.Fen;
        if (call.FindActivity(ActivityKind.Valentine) is not null)
            store.ValentineFen += order.Fen;
        call.Orders.MarkDelivered(order);
        call.Report(new PlayerEvent(PlayerEventKind.FenPaid, order.Fen, pack.Id));
        return prizes;
    }

    private static int GemsOf(Pack pack, Call call)
    {
        if (pack.IsGemPack && !call.Player.Store.OnceFlags.Contains(StoreRecord.FirstChargeFlag))
            return pack.Gems * Pack.FirstChargeMultiple;
        var festival = call.FindActivity(ActivityKind.SpringFestival) is not null;
        return pack.Gems + pack.Bonus + (festival ? pack.FestivalBonus : 0);
    }
}
