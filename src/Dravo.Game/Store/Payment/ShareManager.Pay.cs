using Dravo.Game.Data;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public sealed partial class ShareManager
{
    public const int FenPerYuan = 100;

    /// <summary>The purchase that was started last; its amount is in fen.</summary>
    private int amountMoney;
    private int goodsID;
    private int goodsCount;

    /// <summary>The id under which a channel sells the goods.</summary>
    public static string correctPlatGoodsId(int goodsId, string channel)
    {
        var ids = ConstHelper.InStance.GetGoodsMapConst(goodsId);
        if (ids is null)
            App.Log.Warning($"[correctPlatGoodsId]::查找不到对应的商品映射关系!!!返还原值:{goodsId}");
        if (ids?.Has(channel) != true)
            return $"{goodsId}";
        var id = $"{ids[channel].Node}";
        App.Log.Warning($"[correctPlatGoodsId]::平台[{channel}]下商品[{goodsId}]映射值为:{id}");
        return id;
    }

    /// <summary>Starts a purchase for real money. One that needs a log-in first is dropped, and she buys again.</summary>
    public void Pay_360(int amountFen, int goodsId, int count)
    {
        if (App.Host.System != HostSystem.Android)
            return;
        (amountMoney, goodsID, goodsCount) = (amountFen, goodsId, count);
        var channel = PlatformManager.Instance.GetPlatformName();
        if (channel == Channels.Tencent)
            BalancePurchase.Start(goodsId);
        else if (State.bPlatformLogIn && State.iPlatform == PlatformKind.Android)
            PayThroughHost(channel);
        else
            Login360();
    }

    public static readonly Message<string> OnBuySuccessMessage = new(nameof(onBuySuccess));

    /// <param name="order">May hold a purchase token, so it stays out of the log.</param>
    [Message]
    public void onBuySuccess(string order)
    {
        OnAskBuyGem(order, amountMoney, goodsID, goodsCount);
        DebugLogManager.Log("支付成功_");
    }

    public static readonly Message<string> OnBuyFailureMessage = new(nameof(onBuyFailure));

    [Message]
    public void onBuyFailure(string msg) => DebugLogManager.Log($"支付失败_{msg}");

    public static readonly Message<string> OnBuyPayCancelMessage = new(nameof(onBuyPayCancel));

    [Message]
    public void onBuyPayCancel(string msg) => DebugLogManager.Log($"用户取消支付_{msg}");

    /// <summary>A callback for <see cref="PlatformManager.Pay"/> that goes on only when money has changed hands.</summary>
    internal static Action<string> WhenPaid(Action<string> paid) =>
        order =>
        {
            if (order == "")
                CueWindow.GetInit().Open("测试包暂不支持支付功能！");
            else
                paid(order);
        };

    private void PayThroughHost(string channel)
    {
        var itemName = $" {amountMoney / FenPerYuan}元{(PaidGoods.IsGemPack(goodsID) ? "宝石" : "礼包")}";
        StatAgent.Pay_360(amountMoney, goodsID, goodsCount, itemName, Owner.Name);
        PlatformManager.Instance.Pay(
            $"{amountMoney}",
            itemName,
            correctPlatGoodsId(goodsID, channel),
            $"{goodsCount}",
            WhenPaid(channel == Channels.Huawei ? Pay_Huawei5 : onBuySuccess)
        );
    }
}
