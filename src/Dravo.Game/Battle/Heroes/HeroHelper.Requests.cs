/*
 * Sends the player's hero requests and applies the replies to the local roster. Unlocking and
 * upgrading share PayForLevel, which stores the returned hero and then takes its price off her
 * dust; the two element requests apply their replies themselves. Answer builds the roster for the
 * callers that want one.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;

namespace Dravo.Game.Battle;

/// <summary>Gets a request's result code and the roster after it, which is empty unless the request succeeded.</summary>
public delegate void RosterCallback(int result, HeroGroupInfoVo roster);

public sealed partial class HeroHelper
{
    public void OnAskChooseEle(int ele, RosterCallback? cb) =>
        new CSAskChooseEle { ele = ele }.Post(
            reply =>
            {
                var chosen = reply.Record<SCRetChooseEle>();
                mainEle = chosen.ele;
                // This merges by instance id, so heroes already held under other ids stay.
                Initialize(chosen.herolist);
            },
            reply => Answer(reply, cb)
        );

    public void OnAskUnlockHero(int tid, RosterCallback? cb) =>
        PayForLevel(
            new CSAskUnlockHero { tid = tid },
            reply => reply.Record<SCRetUnlockHero>().hero,
            nameof(OnAskUnlockHero),
            cb
        );

    public void OnAskUpgradeHero(int iid, RosterCallback? cb) =>
        PayForLevel(
            new CSAskUpgradeHero { iid = iid },
            reply => reply.Record<SCRetUpgradeHero>().hero,
            nameof(OnAskUpgradeHero),
            cb
        );

    public void OnAskExchangeMainEle(int ele, Action<bool>? cb) =>
        new CSAskExchangeMainEle { ele = ele }.Post(
            reply =>
            {
                PlayerHelper.InStance.SetGem(reply.Record<SCRetExchangeMainEle>().gem);
                // Only the gems are read from the reply, so the heroes are converted here from the
                // templates.
                ExchangeAllHerosEle(ele);
            },
            reply => cb?.Invoke(reply.Ok)
        );

    /// <summary>The reply carries no dust, so the price is taken off here just as the server did.</summary>
    private void PayForLevel(Request request, Func<Reply, HeroRecord> paidFor, string asker, RosterCallback? cb) =>
        request.Post(cb: reply =>
        {
            if (reply.Ok)
            {
                if (updateHero(paidFor(reply)) is not { tle: { } template } hero)
                {
                    App.Log.Error($"[{asker}]::英雄数据装载有误!!!");
                    return;
                }
                // The stored hero already has its new level, while prices go by the level left:
                // reaching 4 charges entry 3, unlocking at 1 charges entry 0.
                PlayerHelper.InStance.dust -= template.getUpgradeCost(hero._lv - 1);
            }
            Answer(reply, cb);
        });

    /// <summary>
    /// On success the roster's heroList is the live dictionary, so later changes show in it.
    /// </summary>
    private void Answer(Reply reply, RosterCallback? cb) =>
        cb?.Invoke(reply.Result, reply.Ok ? getHeroGroupInfoVo() : new HeroGroupInfoVo());
}
