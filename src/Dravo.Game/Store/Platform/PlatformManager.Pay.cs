/*
 * Takes a purchase from the game to the payment route of the current system. Pay first puts the
 * amount through PlatformHelper's play-time check, and only an approved purchase reaches Charge,
 * which chooses between the editor, IAP_Manager on iPhone and the Android host. On Android the
 * result comes back later as a message, and PaySuccess hands the order to the callback that Charge
 * stored.
 */
namespace Dravo.Game.Store;

public sealed partial class PlatformManager
{
    /// <summary>
    /// Belongs to the latest Android purchase; the failure and cancel messages are only logged and
    /// do not call it.
    /// </summary>
    private Action<string>? mPayCallBack;

    /// <param name="moneyAmount">In fen.</param>
    /// <param name="ac">Gets the channel's order reference, or an empty text when no channel takes payments.</param>
    public void Pay(string moneyAmount, string strItemName, string strItemID, string strItemCount, Action<string> ac) =>
        PlatformHelper.Instance.CheckPayment(
            int.Parse(moneyAmount),
            () => Charge(moneyAmount, strItemName, strItemID, strItemCount, ac)
        );

    public static readonly Message<string> PaySuccessMessage = new(nameof(PaySuccess));

    /// <param name="order">May hold a purchase token, so it stays out of the log.</param>
    [Message]
    public void PaySuccess(string order)
    {
        App.Log.Info("支付成功_");
        mPayCallBack?.Invoke(order);
    }

    public static readonly Message<string> PayFailureMessage = new(nameof(PayFailure));

    [Message]
    public void PayFailure(string message) => App.Log.Info($"支付失败_{message}");

    public static readonly Message<string> PayCancelMessage = new(nameof(PayCancel));

    [Message]
    public void PayCancel(string message) => App.Log.Info($"用户取消支付_{message}");

    public static readonly Message<string> PayingMessage = new(nameof(Paying));

    [Message]
    public void Paying(string message) => App.Log.Info($"用户正在支付中......{message}");

    public static readonly Message<string> OnHuawei5ObtainOwnedPurchasesMessage = new(
        nameof(OnHuawei5ObtainOwnedPurchases)
    );

    [Message]
    public void OnHuawei5ObtainOwnedPurchases(string info) => ShareManager.GetInit().Pay_Huawei5(info);

    public static readonly Message<string> OnQueryOrderMessage = new(nameof(OnQueryOrder));

    /// <summary>
    /// An answer without "plat" is passed on with an empty platform name.
    /// </summary>
    [Message]
    public void OnQueryOrder(string json) => ShareManager.GetInit().QueryOrder(MemberOf(json, "plat"), json);

    private void Charge(string fen, string name, string goods, string count, Action<string> paid)
    {
        if (App.Host.IsEditor)
        {
            paid("");
        }
        else if (App.Host.System == HostSystem.IPhone)
        {
            // This route needs a numeric goods id and does not use paid.
            IAP_Manager.Instance.BuyItem(int.Parse(goods));
        }
        else if (OnAndroid)
        {
            // Stored before the call, because PaySuccess reads it when the host's answer arrives.
            mPayCallBack = paid;
            if (CallJavaFunction("doSdkPay", fen, name, goods, count))
                return;
            App.Log.Info("未接入平台，转为内置支付!");
            // A host that refused the call sends no answer, so the caller is told here.
            paid("");
        }
    }
}
