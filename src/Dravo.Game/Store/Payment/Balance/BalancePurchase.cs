/*
 * Carries one purchase through the balance channel, with all amounts in fen. Start looks up the
 * goods, AskBalance fetches the balance, and Settle either pays at once or tops up the difference
 * and polls until it arrives. The last step reports through ShareManager, which uses the amount
 * and goods that Pay_360 noted before calling Start.
 */
namespace Dravo.Game.Store;

/// <summary>A purchase on the channel that keeps a balance: top up what is missing, wait for it, pay from the balance.</summary>
public sealed class BalancePurchase(RMBGoodsCtx goods)
{
    private const string OrderText = "Tencent Pay Succeed!";

    public static void Start(int goodsId) =>
        StoreHelper.InStance.WithContent(() =>
        {
            if (StoreHelper.InStance.GetRMBGoodsInfo(goodsId) is { } goods)
                new BalancePurchase(goods).AskBalance();
            else
                App.Log.Error($"商品信息缺失!!!!...{goodsId}");
        });

    private static void Log(string step) => App.Log.Info($"----------->[PayGoods]::{step}");

    private void AskBalance()
    {
        Log("拉取当前余额");
        GetBalanceM_Tencent.Instance._execute(payed: false, info => Settle(info.balance * ShareManager.FenPerYuan));
    }

    private void Settle(int balanceFen)
    {
        Log($"当前余额为:{balanceFen}");
        // With a price of 3000 and a balance of 1000, 2000 are topped up. Zero or less means the
        // balance covers the price.
        var missing = goods.price - balanceFen;
        if (missing <= 0)
        {
            Log("当前余额充足，直接开始执行扣费发货流程...");
            PayFromBalance();
            return;
        }
        Log($"当前余额不足，需充值:{missing}");
        PlatformManager.Instance.Pay(
            $"{missing}",
            goods.name,
            $"{goods.id}",
            "1",
            ShareManager.WhenPaid(_ => AwaitTopUp())
        );
    }

    /// <summary>
    /// The poll ends when the saved amount has grown since the last successful poll, so it needs
    /// the figure that AskBalance left behind.
    /// </summary>
    private void AwaitTopUp() =>
        GetBalanceM_Tencent.Instance._execute(
            payed: true,
            _ =>
            {
                Log("余额已到账，开始发起支付...");
                PayFromBalance();
            }
        );

    private void PayFromBalance() =>
        PayM_Tencent.Instance._execute(
            goods.price,
            goods.id,
            itemNum: 1,
            _ =>
            {
                Log("支付成功!!请调用方开始拉取订单列表...");
                ShareManager.GetInit().onBuySuccess(OrderText);
            }
        );
}
