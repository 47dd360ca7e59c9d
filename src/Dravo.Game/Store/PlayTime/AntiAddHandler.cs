using Dravo.Game.Net;

namespace Dravo.Game.Store;

/// <summary>A way of limiting a minor's play time and spending.</summary>
public interface AntiAddHandler
{
    /// <summary>Begins to watch over the account that has just logged in.</summary>
    /// <param name="antiaddSandTest">Above 0 in the service's test environment.</param>
    void BindReportCallback(Action<AntiAddInfoVo> callback, Action<AntiAddErrVo> errCallback, int antiaddSandTest);

    void SetGameStart();

    void SetGameEnd();

    /// <param name="amount">In fen.</param>
    void CheckPayment(int amount, Action<AntiAddErrVo> callback);

    /// <summary>Stops watching, because another account has logged in.</summary>
    void Dismiss();
}

public enum AntiAddErrCode
{
    succeed = 0,
    failed = -1,
    payforbid = -2,
    paymonthforbid = -3,

    /// <summary>The player needs no control.</summary>
    antiaddcancel = -4,
}

/// <summary>The play-time service's verdict on a request.</summary>
public sealed record AntiAddErrVo(AntiAddErrCode code, string msg)
{
    public bool Succeeded => code == AntiAddErrCode.succeed;

    /// <summary>A reply without a code counts as a failure.</summary>
    public static AntiAddErrVo Of(JsonData reply) =>
        new((AntiAddErrCode)reply.IntOr("code", (int)AntiAddErrCode.failed), reply.Has("msg") ? reply.Text("msg") : "");

    public override string ToString() => $"健康系统信息:{msg}({(int)code})";
}
