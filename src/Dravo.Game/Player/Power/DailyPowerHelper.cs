using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Player;

/// <summary>The free portion of power that the player may take once a day.</summary>
public sealed class DailyPowerHelper : Singleton<DailyPowerHelper>
{
    /// <summary>A lost claim is claimed again: the server refuses a second one.</summary>
    public DailyPowerHelper() => Recovery.After<CSAskDailyPowerGet>(() => OnAskGetDailyPower());

    public void OnAskDailyPowerInfo(Action<Reply>? cb) => new CSAskDailyPowerInfo().PostLit(cb: cb);

    public void OnAskGetDailyPower(Action<Reply>? cb = null) =>
        new CSAskDailyPowerGet().Post(
            reply => PlayerHelper.InStance.mPower = reply.Record<SCRetDailyPower>().power,
            cb
        );
}
