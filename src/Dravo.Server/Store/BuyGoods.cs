using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <summary>Buys from the mall or the shelf. The reply is what changed, not the new totals.</summary>
internal sealed class BuyGoods : Command<CSAskStoreBuy, SCRetStoreBuy>
{
    protected override SCRetStoreBuy Answer(Call call, CSAskStoreBuy request)
    {
        var store = call.Player.Store;
        var goods = Find(request.iid, call) ?? throw new Refusal(Notice.ENotice_Store_InvalidIID);
        Refusal.If(goods.VipLevel > Vip.LevelOf(call.Player, call.Tables), Notice.ENotice_Heart_InvalidOpt);
        Refusal.If(goods.VipLevel > 0 && !store.VipGoodsBought.Add(goods.Id), Notice.ENotice_Valentine_PayGiftHasGet);
        Refusal.If(
            goods.Counter == Counter.Shelf && !store.Shelf.Sold.Add(goods.Id),
            Notice.ENotice_Valentine_PayGiftHasGet
        );

        call.Purse.Pay(goods.Price);
        call.Purse.Grant(goods.Items);
        return new SCRetStoreBuy
        {
            currency = (int)goods.Price.Currency,
            price = goods.Price.Amount,
            item = Reward.Items(goods.Items),
        };
    }

    private static Goods? Find(int id, Call call) =>
        Shelf.Offers(id, call.Player, call.Now)
            ? Shelf.Find(id, call.Tables)
            : call.Tables.Goods.Values.FirstOrDefault(goods => goods.Id == id && goods.Counter != Counter.Shelf);
}
