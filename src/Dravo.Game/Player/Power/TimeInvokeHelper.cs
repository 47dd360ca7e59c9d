using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Player;

/// <summary>The power timer. It runs from log-in to log-out, through the scene loads of a battle.</summary>
public sealed class TimeInvokeHelper : SceneSingleton<TimeInvokeHelper>
{
    public static TimeInvokeHelper CreateInstance() => Instance;

    public void Initialize()
    {
        Clear();
        Every(Common.InStance.nPowerRecoverTime, OnPowerRecover, firstAfter: Common.InStance.nPowerRecoverTime);
    }

    public void Clear() => Cancel();

    /// <summary>Claims a point. The power changes only when the server answers with its own figure.</summary>
    public void OnPowerRecover()
    {
        var player = PlayerHelper.InStance;
        var claimed = player.mPower < player.mPowerMax ? player.mPower + 1 : player.mPower;
        DebugLogManager.Log($"请求回复体力, 当前体力值:{claimed}");
        new CSAskCommitPowerRecover { power = claimed }.PostLit(reply =>
        {
            player.mPower = reply.Int("power");
            GameEventDispatcher.InStance.OnActiveEvent(
                EGameActionDefine.EACTION_LADIES_POWERRECOVER,
                player.mPower,
                player.mPowerMax
            );
        });
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();
}
