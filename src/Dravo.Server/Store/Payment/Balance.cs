using Dravo.Server.Net;

namespace Dravo.Server.Store;

/// <summary>On one channel the host's payment only fills a balance, from which the game server then pays.</summary>
internal sealed class GetBalance : Command<CSGetBalance>
{
    public const string Channel = "tencent";

    protected override object Run(Call call, CSGetBalance request)
    {
        var store = call.Player.Store;
        return new
        {
            ret = new
            {
                ret = 0,
                balance = store.BalanceFen / Pack.FenPerYuan,
                save_amt = store.ToppedUpFen,
            },
        };
    }
}

/// <summary>Its refusals carry no "ret", which ends the purchase; any "ret" but 0 would be retried for ever.</summary>
internal sealed class PayFromBalance : Command<CSPayTencent>
{
    protected override object Run(Call call, CSPayTencent request)
    {
        var player = call.Player;
        Refusal.Unless(call.Tables.Packs.TryGetValue(request.itemId, out var pack), Notice.ENotice_Store_InvalidIID);
        Refusal.Unless(request.amount == pack.Fen && request.itemNum == 1, Notice.ENotice_Invalid_Param);
        Refusal.If(Checkout.IsSoldOut(pack, player, call.Orders, call.Tables), Notice.ENotice_Valentine_PayGiftHasGet);
        Refusal.If(player.Store.BalanceFen < pack.Fen, Notice.ENotice_Valentine_GetPayGiftMoreMoney);

        player.Store.BalanceFen -= pack.Fen;
        call.Orders.File(player.Uid, pack.Id, pack.Fen, call.Now);
        return new { ret = 0 };
    }
}
