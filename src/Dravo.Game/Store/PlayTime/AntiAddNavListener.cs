/*
 * Controls play time through the host, while payment checks and warnings go to the server over
 * HTTP. AskHost sends each request to the host and registers the handler for its answer. A
 * report's answer goes to Judge, which records the two identity flags and either fetches a warning
 * or switches the control off. From then on AskHost sends nothing until BindReportCallback sets up
 * the next account.
 */
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>The play-time control for which the host keeps the time. It switches itself off for a verified adult.</summary>
public sealed class AntiAddNavListener : PlayTimeControl<AntiAddNavListener>
{
    private bool enable = true;
    private bool isSandbox;
    private int IsRealName;
    private int IsAdult;

    public override void BindReportCallback(
        Action<AntiAddInfoVo> callback,
        Action<AntiAddErrVo> errCallback,
        int antiaddSandTest
    )
    {
        base.BindReportCallback(callback, errCallback, antiaddSandTest);

        // An adult who played before on this device must not lift the limits of the next account.
        (enable, isSandbox, IsRealName, IsAdult) = (true, antiaddSandTest > 0, 0, 0);
    }

    protected override void SendStart() => AskHost("anti_game_start", OnStarted);

    protected override void SendEnd(Action<JsonData> answered) => AskHost("anti_game_end", answered);

    protected override void SendReport(uint seconds) =>
        AskHost("anti_report", OnSuccess(answer => Judge(answer["data"])));

    /// <summary>
    /// Sends the flags from the last report, both 0 until one has been answered.
    /// </summary>
    protected override string PaymentAddress(int amount) =>
        QueryAddress.Of(
            Endpoint("checkpayment.php"),
            ("uid", Uid),
            ("amount", amount),
            (nameof(IsRealName), IsRealName),
            (nameof(IsAdult), IsAdult),
            ("sig", Key)
        );

    private static string Endpoint(string page) => Config.InStance.antiurl.Replace("antiaddict.php", page);

    private void AskHost(string method, Action<JsonData> answered)
    {
        // Once the control is off, answered is not called either.
        if (!enable)
            return;
        // Registered before the call, under the method's name, which the host must repeat as the
        // answer's "type".
        PlatformManager.Instance.RegisterNavtiveFuncCallback(method, json => answered(JsonData.Parse(json)));
        PlatformManager.Instance.CallJavaFunction(method);
    }

    private void OnStarted(JsonData answer)
    {
        if (AntiAddErrVo.Of(answer).code != AntiAddErrCode.antiaddcancel)
            OnSuccess(_ => _report())(answer);
        else if (isSandbox)
            App.Log.Info("================>当前为沙箱环境, 防沉迷监听继续启用中..");
        else
            SwitchOff();
    }

    private void Judge(JsonData player)
    {
        (IsRealName, IsAdult) = (player.Int(nameof(IsRealName)), player.Int(nameof(IsAdult)));
        // Outside the sandbox, flags of 1 and 1 switch the control off, while 1 and 0 still fetch
        // a warning.
        if (IsRealName == 0 || IsAdult == 0 || isSandbox)
            Fetch(
                QueryAddress.Of(Endpoint("getantiinfo.php"), ("gametime", player.Text("PlayerDuration"))),
                TakeWarning
            );
        else
            SwitchOff();
    }

    private void SwitchOff()
    {
        App.Log.Info("================>已实名, 正在申请取消防沉迷监听..");
        // Must come before enable is cleared, or AskHost would drop the request that ends the
        // period.
        SetGameEnd();
        enable = false;
    }
}
