using System.Text.Json.Nodes;
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>What the receipt service says of an iPhone's receipt.</summary>
public enum ReceiptVerdict
{
    Verified = 0,
    SendAgain = -1,
    Rejected = -2,
}

// Tokens and receipts are worth money: neither they nor the addresses that carry them are logged. Each carries the
// player's key, for the services tell an order's state only to the one who paid it.
public sealed partial class ShareManager
{
    /// <summary>Has a purchase verified, and reports it whatever the verdict: the game server decides.</summary>
    public void Pay_Huawei5(string info) => Pay_Huawei5(info, _ => onBuySuccess(info));

    /// <param name="info">Purchase token, product id and account flag, joined by "_".</param>
    public void Pay_Huawei5(string info, Action<string> callback)
    {
        if (info.Split('_') is not [var token, var product, var flag, ..])
            return;
        var address = QueryAddress.Of(
            Config.InStance.huawei5pay,
            ("purchaseToken", token),
            ("productId", product),
            ("accountFlag", flag),
            ("option", "verifyToken"),
            ("uid", GetPlatformUID()),
            ("sig", Conversation.InStance.Key)
        );
        Verify(nameof(Pay_Huawei5), address, callback);
    }

    /// <summary>Follows up an order that the host has found unfinished.</summary>
    public void QueryOrder(string channel, string token) =>
        Verify(
            nameof(QueryOrder),
            QueryAddress.Of(
                Config.InStance.queryorder,
                ("plat", channel),
                ("token", Base64Util.Encode(token)),
                ("sig", Conversation.InStance.Key)
            ),
            _ => onBuySuccess(token)
        );

    public void PayGoods_iOS(string user, string receipt, string productId, int area, Action<ReceiptVerdict> callback)
    {
        var post = new JsonObject
        {
            ["user"] = user,
            ["data"] = receipt,
            ["item"] = productId,
            ["area"] = area,
        };
        ResourceHelper.Instance.LoadText(
            Config.InStance.iospay,
            reply =>
            {
                App.Log.Info($"[PayGoods_iOS]::{reply}");
                callback(VerdictOf(reply.Trim()));
            },
            [new("post", Base64Util.Encode(new JsonData(post).ToString())), new("sig", Conversation.InStance.Key)]
        );
    }

    private static ReceiptVerdict VerdictOf(string reply) =>
        reply == "succeed" ? ReceiptVerdict.Verified
        : reply.StartsWith("Message", StringComparison.Ordinal) ? ReceiptVerdict.SendAgain
        : ReceiptVerdict.Rejected;

    private static void Verify(string operation, string address, Action<string> callback) =>
        ResourceHelper.Instance.LoadText(
            address,
            reply =>
            {
                App.Log.Info($"================>收到的{operation}验证信息为：{reply}");
                callback(reply);
            }
        );
}
