using System.Buffers.Text;
using System.Text;
using Dravo.Server.Accounts;
using Dravo.Server.Data;
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Server.Store;

/// <summary>The channel's side of a simulated payment: the host files orders here, and receipts are checked against them.</summary>
internal sealed class PaymentService(World world)
{
    public WebReply FileOrder(WebRequest request) => world.Saves.Transact(db => FileOrder(request, db));

    public WebReply VerifyPurchase(WebRequest request) =>
        Verdict(IsPaid(request.Query("purchaseToken"), request.Query("uid"), Caller(request.Query)));

    public WebReply QueryOrder(WebRequest request)
    {
        var token = request.Query("token");
        return Verdict(
            Base64.IsValid(token)
                && IsPaid(Encoding.UTF8.GetString(Convert.FromBase64String(token)), caller: Caller(request.Query))
        );
    }

    public WebReply VerifyReceipt(WebRequest request)
    {
        var receipt = WireJson.ReadBase64(request.Form("post"))?.Member("data").AsText();
        return WebReply.Text(
            receipt is not null && IsPaid(receipt, caller: Caller(request.Form)) ? "succeed" : "failed"
        );
    }

    private WebReply FileOrder(WebRequest request, Database db)
    {
        var (players, orders) = (new Players(db), new OrderLedger(db));
        var (uid, channel) = (request.Form("uid"), request.Form("channel"));
        var fen = WebRequest.Number(request.Form("amount")) ?? 0;
        if (!IsPayer(request, db, uid, channel) || players.Find(uid) is not { } player)
            return Declined("请先登录游戏");
        if (world.Tables.FindPack(channel, request.Form("goods")) is not { } pack)
            return Declined("没有这件商品");
        if (Checkout.IsSoldOut(pack, player, orders, world.Tables))
            return Declined("这件商品已经买过了");

        var isTopUp = channel == GetBalance.Channel;
        var amountFits = isTopUp ? fen > 0 && fen <= pack.Fen : fen == pack.Fen;
        if (!amountFits || request.Form("count") != "1")
            return Declined("支付金额与商品不符");
        if (new SpendingLimits(db).Check(player.Uid, fen, world.Now) is { } refusal)
            return Declined(refusal.Reason);
        if (!isTopUp)
            return Accepted(orders.File(player.Uid, pack.Id, fen, world.Now));

        player.Store.BalanceFen += fen;
        player.Store.ToppedUpFen += fen;
        players.Store(player);
        return Accepted(orders.FileTopUp(player.Uid, fen, world.Now));
    }

    /// <summary>
    /// The channel files an order for its account, shown by the session id of the account's secret; the game for its
    /// player, shown by her key. A stranger would spend her first-charge bonus and her monthly limit.
    /// </summary>
    private static bool IsPayer(WebRequest request, Database db, string uid, string channel) =>
        Caller(request.Form).Proves(db, uid, channel);

    /// <summary>Who asks after an order: the key or the channel's session id that the request shows.</summary>
    private static Payer Caller(Func<string, string> field) => new(field("sig"), field("sid"));

    /// <summary>
    /// Whether a receipt or token names a filed order, of the given player if there is one, that the caller paid.
    /// Order numbers count up, so a stranger hears of somebody else's order what she hears of none.
    /// </summary>
    private bool IsPaid(string receipt, string uid = "", Payer caller = default) =>
        world.Saves.Transact(db =>
            new OrderLedger(db).OwnersNamedIn(receipt, uid).Any(owner => caller.Proves(db, owner))
        );

    private static WebReply Verdict(bool paid) =>
        paid ? WebReply.Json(new { code = 0, msg = "" }) : Declined("没有这笔订单");

    private static WebReply Accepted(string order) => WebReply.Json(new { code = 0, order });

    private static WebReply Declined(string msg) => WebReply.Json(new { code = -1, msg });
}

/// <summary>What a caller shows to ask after an order: her key, or the channel's session id of her account.</summary>
internal readonly record struct Payer(string Key, string SessionId)
{
    /// <param name="channel">The channel that the session id is of; by default the one that the uid names.</param>
    public bool Proves(Database db, string uid, string? channel = null) =>
        ChannelAccount.Proves(db, SessionId ?? "", channel ?? ChannelAccount.ChannelOf(uid), uid)
        || new Sessions(db).Proves(Key ?? "", uid);
}
