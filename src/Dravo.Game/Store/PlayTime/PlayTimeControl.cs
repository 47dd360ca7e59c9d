using System.Text.Json.Nodes;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>What both controls share: the rhythm of reports within a play period, and the reading of the answers.</summary>
public abstract class PlayTimeControl<T> : SceneSingleton<T>, AntiAddHandler
    where T : PlayTimeControl<T>, new()
{
    private const int secondDelay = 120;
    private const int ReportSeconds = 660;

    private Action<AntiAddInfoVo>? _reportCallback;
    private Action<AntiAddErrVo>? _errorCallback;
    private uint _lastTimeSpan;

    /// <summary>Counts the play periods, so that a late answer to the end of one cannot stop the next.</summary>
    private int period;

    protected static string Uid => PlatformHelper.Instance.PlatformUserID();

    /// <summary>The service hears only from the player herself, who shows the key of her log-in.</summary>
    protected static string Key => Conversation.InStance.Key;

    protected string plat { get; private set; } = "";

    public virtual void BindReportCallback(
        Action<AntiAddInfoVo> callback,
        Action<AntiAddErrVo> errCallback,
        int antiaddSandTest
    )
    {
        (_reportCallback, _errorCallback) = (callback, errCallback);
        (plat, _lastTimeSpan) = (PlatformHelper.Instance.PlatformName(), 0);
    }

    public void Dismiss()
    {
        (_reportCallback, _errorCallback) = (null, null);
        Cancel();
    }

    public void SetGameStart()
    {
        period++;
        SendStart();
    }

    public void SetGameEnd()
    {
        var ended = period;
        SendEnd(
            OnSuccess(_ =>
            {
                if (period == ended)
                    Cancel();
            })
        );
    }

    public void CheckPayment(int amount, Action<AntiAddErrVo> callback) =>
        ResourceHelper.Instance.LoadText(
            PaymentAddress(amount),
            reply => callback(AntiAddErrVo.Of(JsonData.ParseOrNothing(reply))),
            failed: _ => callback(new AntiAddErrVo(AntiAddErrCode.failed, "网络连接异常"))
        );

    /// <summary>A reply that is no JSON object counts as lost.</summary>
    protected static void Fetch(string address, Action<JsonData> answered) =>
        ResourceHelper.Instance.LoadText(
            address,
            text =>
            {
                if (JsonData.ParseOrNothing(text) is { Node: JsonObject } reply)
                    answered(reply);
            }
        );

    protected abstract void SendStart();

    protected abstract void SendEnd(Action<JsonData> answered);

    /// <param name="seconds">Since the last report; 0 for the first.</param>
    protected abstract void SendReport(uint seconds);

    protected abstract string PaymentAddress(int amount);

    protected override void OnAwake() => Owner.KeepAcrossScenes();

    /// <summary>A handler that goes on after code 0, and reports any other code as an error.</summary>
    protected Action<JsonData> OnSuccess(Action<JsonData> then) =>
        reply =>
        {
            if (AntiAddErrVo.Of(reply) is { Succeeded: false } error)
                _errorCallback?.Invoke(error);
            else
                then(reply);
        };

    protected void _report()
    {
        if (_reportCallback is null)
            return;
        var now = PlayerHelper.InStance.GetCurrentUnixTimeStamp();
        var interval = now - _lastTimeSpan;
        if (interval < ReportSeconds)
        {
            App.Log.Info($"report时间间隔为:{interval}, 继续执行轮训");
            PollLater();
            return;
        }
        var isFirst = _lastTimeSpan == 0;
        _lastTimeSpan = now;
        SendReport(isFirst ? 0 : interval);
    }

    protected void TakeWarning(JsonData warning)
    {
        if (new AntiAddInfoVo().InitInfo(warning) is { needShowModal: true } info)
            _reportCallback?.Invoke(info);
        PollLater();
    }

    private void PollLater()
    {
        Cancel();
        After(secondDelay, _report);
    }
}
