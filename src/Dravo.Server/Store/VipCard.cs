/*
 * Keeps the VIP card, which is stored only as the first day it no longer pays, and hands out its
 * daily gems. Extend moves that day, DaysLeft derives the rest from it, and ClaimVipGems pays once
 * per day while days are left.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

internal static class VipCard
{
    private const int Days = 30;

    /// <summary>Today counts as one.</summary>
    public static int DaysLeft(Call call) =>
        Math.Max(call.Player.Store.VipCardEnds.DayNumber - call.Today.DayNumber, 0);

    /// <summary>
    /// Days still left are kept: on 10 June with 5 left, the end moves to 15 July. A lapsed card
    /// counts as 0 left and starts from today.
    /// </summary>
    public static void Extend(Call call) => call.Player.Store.VipCardEnds = call.Today.AddDays(DaysLeft(call) + Days);

    public static SCRetVipCardInfo Describe(Call call) =>
        new() { vipCardDay = DaysLeft(call), vipCardReward = call.Player.Today.VipGemsTaken ? 1 : 0 };
}

internal sealed class GetVipCard : Command<CSAskVipCardInfo, SCRetVipCardInfo>
{
    protected override SCRetVipCardInfo Answer(Call call, CSAskVipCardInfo request) => VipCard.Describe(call);
}

internal sealed class ClaimVipGems : Command<CSAskVipCardPrize, SCRetVipCardPrize>
{
    private const int DailyGems = 50;
    private const string NoCard = "还没有开通会员月卡哦。开通后的30天里，每天都能来领50颗宝石。";

    protected override SCRetVipCardPrize Answer(Call call, CSAskVipCardPrize request)
    {
        if (VipCard.DaysLeft(call) == 0)
            throw new Refusal(Notice.ENotice_DIY, NoCard);
        Refusal.If(call.Player.Today.VipGemsTaken, Notice.ENotice_Valentine_PayGiftHasGet);
        call.Player.Today.VipGemsTaken = true;
        call.Purse.Grant(Reward.Gems(DailyGems));
        return new SCRetVipCardPrize { gem = DailyGems, sum = call.Player.Gems };
    }
}
