/*
 * Sends a request to the payment service again and again until its result asks for no further try.
 * A caller uses _execute, which checks the credentials, stores the arguments and hands over to
 * Begin; _do sends the request, and Conclude receives the result and either schedules _do again or
 * finishes. The arguments live in fields because each retry reads them anew.
 */
using System.Text.Json;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>Repeats a request to the payment service until it needs no further try, and then goes away.</summary>
public abstract class TencentErrand<T, TResult> : SceneSingleton<T>
    where T : TencentErrand<T, TResult>, new()
    where TResult : TencentAttempt
{
    private Action<TResult>? _callback;

    protected TencentCredentials Credentials { get; private set; } = null!;

    /// <returns>Whether the host has usable credentials.</returns>
    public bool _config()
    {
        if (PlatformManager.Instance.GetPlatformName() != Channels.Tencent)
            return false;
        if (TencentCredentials.Parse(PlatformManager.Instance.GetToken()) is not { } credentials)
        {
            CueWindow.GetInit().Open("获取Token异常!!!");
            return false;
        }
        Credentials = credentials;
        return true;
    }

    public abstract void _do();

    /// <summary>Takes the place of an errand that is waiting for its next try.</summary>
    protected void Begin(Action<TResult> callback)
    {
        _callback = callback;
        // Drops the scheduled retry of the earlier errand, which would otherwise send the new
        // arguments a second time.
        Cancel();
        _do();
    }

    protected void Conclude(TResult result)
    {
        App.Log.Info(JsonSerializer.Serialize(result));
        if (result.needTry)
        {
            // The result sets the pause: 3 seconds for a payment, 10 for a balance.
            After(result.secondDelay, _do);
            return;
        }
        // The object goes first, because the callback may need an errand of the same kind: a
        // balance query can lead to the poll for a top-up.
        Owner.Destroy();
        _callback?.Invoke(result);
    }
}

public sealed class GetBalanceM_Tencent : TencentErrand<GetBalanceM_Tencent, TencentBalanceInfoVo>
{
    private bool _payed;

    /// <param name="payed">Polls until a top-up shows.</param>
    public void _execute(bool payed, Action<TencentBalanceInfoVo> callback)
    {
        // Without usable credentials nothing is sent and the callback is not called.
        if (!_config())
            return;
        _payed = payed;
        Begin(callback);
    }

    public override void _do() => PayProxy.TryGetBalance(Credentials, Conclude, _payed);
}

public sealed class PayM_Tencent : TencentErrand<PayM_Tencent, TencentPayInfoVo>
{
    private int _amount;
    private int _itemId;
    private int _itemNum;

    /// <param name="amount">In fen.</param>
    public void _execute(int amount, int itemId, int itemNum, Action<TencentPayInfoVo> callback)
    {
        if (!_config())
            return;
        (_amount, _itemId, _itemNum) = (amount, itemId, itemNum);
        // Begin sends at once, so the fields must be set by now.
        Begin(callback);
    }

    public override void _do() => PayProxy.PayTencent(Credentials, _amount, _itemId, _itemNum, Conclude);
}
