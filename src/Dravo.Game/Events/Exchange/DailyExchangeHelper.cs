using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The day's theme exchange: the outfit she may have, and the clothes she hands in for it.</summary>
public sealed class DailyExchangeHelper : Singleton<DailyExchangeHelper>
{
    public int mExchangeID { get; private set; }

    /// <summary>True while today's exchange is still to be made.</summary>
    public bool mbExChangeToday { get; private set; } = true;

    public List<int> mExchangeTheme { get; } = [];
    public List<int> mExchangeNeed { get; } = [];

    /// <summary>The theme has been asked since the last log-in and is still the day's.</summary>
    public bool HasTheme { get; private set; }

    public void OnAskDailyExchangeDetail(Action<Reply> callback) =>
        new CSAskDailyExchangeTheme().Post(
            reply =>
            {
                var theme = reply.Record<SCRetDailyExchangeTheme>();
                (mExchangeID, mbExChangeToday) = (theme.id, theme.flag);
                mExchangeTheme.Clear();
                mExchangeNeed.Clear();
                mExchangeTheme.AddRange(theme.theme.Take(Common.nDailyExchangeSuiteMaxNum));
                mExchangeNeed.AddRange(theme.param.Take(Common.nDailyExchangeThemeParamMax));
                HasTheme = true;
            },
            callback
        );

    public void OnAskExchange(Action<Reply> callback) =>
        new CSAskDailyExchange { theme = mExchangeID }.Post(
            reply =>
            {
                mbExChangeToday = false;
                PlayerHelper.InStance.AddMaterialToDepot(
                    Common.nMaterialStarID,
                    reply.Record<SCRetDailyExchange>().stars
                );
                foreach (var cloth in mExchangeTheme)
                    AttrireDepotHelper.InStance.AddCloth(cloth, 1);
                foreach (var cloth in mExchangeNeed)
                    AttrireDepotHelper.InStance.AddCloth(cloth, -1);
                GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_DAILYEXCHANGE_COMPLETE, 0, 0);
            },
            reply =>
            {
                // A theme of another day is asked anew at the next showing.
                if (reply.Result == (int)Notice.ENotice_DailyExchange_InvalidTheme)
                {
                    App.Log.Info("兑换主题数据已过期");
                    HasTheme = false;
                }
                callback(reply);
            }
        );

    public void Clear()
    {
        (mExchangeID, mbExChangeToday, HasTheme) = (0, true, false);
        mExchangeTheme.Clear();
        mExchangeNeed.Clear();
    }
}
