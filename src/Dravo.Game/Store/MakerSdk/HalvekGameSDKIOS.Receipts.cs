/*
 * Verifies iPhone payments. VerfiyCert checks the shape of a stored receipt and gives it to
 * IAP_Manager. GetVerifyCert posts a receipt to the order's callbackurl; NetRequest waits for the
 * answer and hands CertRequestDis one text made of a kind and its content. The stored receipt is
 * forgotten when it is malformed or when the server's verdict is "0".
 */
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

public sealed partial class HalvekGameSDKIOS
{
    private const float RequestSeconds = 25;

    // A request's result is one of these kinds and a text, joined by the separator.
    private const string ResultSeparator = "@:@";
    private const string Answered = "succees";
    private const string TimedOut = "timeout";
    private const string NetworkError = "wwwerror";

    /// <summary>
    /// Runs as a task, one step per frame, and calls back exactly once if it is run to its end,
    /// whether the request was answered, failed or ran out of time.
    /// </summary>
    public static IEnumerable<Wait> NetRequest(
        string url,
        string packet,
        HalvekGamePayIOSData data,
        Action<string, HalvekGamePayIOSData> callback
    )
    {
        using var request = App.Web.Post(url, Utils.Str2Bytes(packet));
        // Measured from the start of the request: begun at 100, it is given up at the first frame
        // from 125 on.
        var deadline = App.Clock.RealTime + RequestSeconds;
        while (!request.IsDone && App.Clock.RealTime < deadline)
            yield return Wait.Frame;
        callback(ResultOf(request), data);
    }

    public override void VerfiyCert(string strData)
    {
        // Needs at least eight parts, of which only the first two are used; further parts are
        // allowed.
        if (strData.Split(StoredReceipt.Separator) is [var receipt, var productId, _, _, _, _, _, _, ..])
        {
            IAP_Manager.Instance.ProvideContent(receipt, productId);
            return;
        }
        App.Log.Info("保存的支付凭证格式有误");
        // A malformed text would fail the same way on each later try, so it is dropped.
        StoredReceipt.Forget();
    }

    /// <summary>
    /// The SDK is no scene component, so the task runs on the SDKCallBack singleton.
    /// </summary>
    [Kept(KeptFor.OtherPlatform)]
    public void GetVerifyCert(HalvekGamePayIOSData data, string strParam) =>
        SDKCallBack.Instance.StartTask(NetRequest(data.callbackurl ?? "", strParam, data, CertRequestDis));

    public void CertRequestDis(string result, HalvekGamePayIOSData data)
    {
        // For example, succees@:@{"err":"0"} splits into the kind "succees" and the JSON that
        // ReadVerdict gets.
        switch (result.Split(ResultSeparator))
        {
            case [NetworkError, var error, ..]:
                ReportFailure($"网络错误：{error}");
                break;
            case [TimedOut, ..]:
                ReportFailure("连接游戏服务器超时");
                break;
            case [Answered, var text, ..]:
                // The verbatim string removes the four typed characters \r\n, not real line
                // breaks.
                ReadVerdict(JsonData.ParseOrNothing(text.Replace(@"\r\n", "")), data);
                break;
            default:
                App.Log.Info($"未知错误：{result}");
                break;
        }
    }

    private static string ResultOf(Download request)
    {
        if (!request.IsDone)
        {
            App.Log.Info("超时");
            return $"{TimedOut}{ResultSeparator}网络超时";
        }
        // An empty answer without an error falls through and is reported as a network error with
        // no reason.
        if (request is { Error: null, Text: not "" })
            return $"{Answered}{ResultSeparator}{request.Text}";
        App.Log.Info($"www error:{request.Error}");
        return $"{NetworkError}{ResultSeparator}{request.Error}";
    }

    private void ReportFailure(string reason) => OnIOSPayCallback?.Invoke(new(IOSPayCodes.Failed, reason, reason));

    /// <summary>Any verdict but "0" keeps the stored receipt for a later try.</summary>
    private void ReadVerdict(JsonData verdict, HalvekGamePayIOSData order)
    {
        switch (verdict.Has("err") ? verdict.Text("err") : null)
        {
            case null:
                App.Log.Info("服务器返回的结果有错误");
                break;
            case "0":
                App.Log.Info("支付验证成功");
                // Forgotten before the listener is told, so that a listener which looks for a
                // stored receipt no longer finds this one.
                StoredReceipt.Forget();
                OnIOSPayCallback?.Invoke(new(IOSPayCodes.Verified, "服务器返回成功", order.cpOrderId));
                break;
            case "1" or "2":
                if (verdict.Has("msg"))
                    App.Log.Info(verdict.Text("msg"));
                break;
            case var other:
                App.Log.Info($"支付回调解析问题，返回的是:{other}");
                break;
        }
    }
}
