using Dravo.Game.Net;

namespace Dravo.Game.Store;

/// <summary>The outcome of a request to the payment service, which may ask for another try.</summary>
public abstract record TencentAttempt(bool needTry, int secondDelay);

public sealed record TencentPayInfoVo(bool needTry) : TencentAttempt(needTry, secondDelay: 3);

/// <param name="balance">In yuan.</param>
/// <param name="save_amt">Grows when a top-up arrives.</param>
/// <param name="diff">Its growth since the last successful poll of this purchase.</param>
public sealed record TencentBalanceInfoVo(bool needTry, int balance = 0, int save_amt = 0, int diff = 0)
    : TencentAttempt(needTry, secondDelay: 10);

/// <summary>The two requests that the game server passes on to the channel's payment service.</summary>
public static class PayProxy
{
    private const string Code = "ret";

    private static TencentBalanceInfoVo? _lst
    {
        get => App.Shared<LastPoll>().Info;
        set => App.Shared<LastPoll>().Info = value;
    }

    public static void ClrLstBalanceInfo() => _lst = null;

    /// <param name="payed">The poll waits for a top-up, and asks for another try until that shows.</param>
    public static void TryGetBalance(TencentCredentials credentials, Action<TencentBalanceInfoVo> callback, bool payed)
    {
        if (!payed)
            ClrLstBalanceInfo();
        Ask(credentials.Sign(new CSGetBalance()), answer => callback(ReadBalance(answer, payed)));
    }

    [Kept(KeptFor.Host)]
    public static void TryGetPayedBalance(TencentCredentials credentials, Action<TencentBalanceInfoVo> callback) =>
        TryGetBalance(credentials, callback, payed: true);

    /// <param name="amount">In fen.</param>
    public static void PayTencent(
        TencentCredentials credentials,
        int amount,
        int itemId,
        int itemNum,
        Action<TencentPayInfoVo> callback
    ) =>
        Ask(
            credentials.Sign(
                new CSPayTencent
                {
                    amount = amount,
                    itemId = itemId,
                    itemNum = itemNum,
                }
            ),
            answer =>
            {
                var code = answer.AsInt();
                if (code != 0)
                    App.Log.Warning($"腾讯平台发起支付失败!错误码:{code}");
                callback(new TencentPayInfoVo(needTry: code != 0));
            }
        );

    /// <summary>A reply without the service's answer is the game server's own refusal, and ends the purchase.</summary>
    private static void Ask(BalanceRequest request, Action<JsonData> answered) =>
        request.Post(cb: reply =>
        {
            if (reply.Has(Code))
                answered(reply[Code]);
            else
                GameData.ShowNotice((int)Notice.ENotice_Failed);
        });

    private static TencentBalanceInfoVo ReadBalance(JsonData answer, bool payed)
    {
        if (answer.Int(Code) != 0)
            return new TencentBalanceInfoVo(needTry: true);
        var (balance, saved) = (answer.Int("balance"), answer.Int("save_amt"));
        var diff = saved - _lst?.save_amt ?? 0;
        if (balance > 0)
            App.Log.Warning($"腾讯平台余额有剩余!当前余额为:{balance}");
        return _lst = new TencentBalanceInfoVo(needTry: payed && diff <= 0, balance, saved, diff);
    }

    private sealed class LastPoll
    {
        public TencentBalanceInfoVo? Info { get; set; }
    }
}
