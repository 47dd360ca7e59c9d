/*
 * Keeps the month's sign-in state in memory: today's day, a mask of signed days and the server's
 * prize calendar. OnAskMonthlyAttendContent replaces all three from one reply; the two signing
 * requests then change only the mask and the player's goods. Signing for today sends mToday, so
 * the content has to be loaded first.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The monthly sign-in: the server's calendar of this month, a prize a day.</summary>
public sealed class MonthlyAttendHelper : Singleton<MonthlyAttendHelper>
{
    public int mToday { get; private set; }

    /// <summary>Bit n is set when day n is signed; day 31 is the sign bit.</summary>
    public int mAttendFlag { get; private set; }

    public List<LadiesMonthlyAttendCtx> mAttendInfos { get; } = [];

    /// <summary>
    /// The shift binds before the &amp;: a flag of 10 has bits 1 and 3, so day 3 tests 8 and is
    /// signed. Comparing with != 0 matters for day 31, whose bit gives a negative number.
    /// </summary>
    public bool IsAttendAtDays(int day) => (mAttendFlag & 1 << day) != 0;

    public void OnAskMonthlyAttendContent(Action<Reply>? callback) =>
        new CSAskMonthlyContent().PostLit(
            reply =>
            {
                var month = reply.Record<SCRetMonthlyContent>();
                // The list lives as long as the helper, so without this a second load would append
                // the month again.
                mAttendInfos.Clear();
                (mToday, mAttendFlag) = (month.days, month.flag);
                mAttendInfos.AddRange(month.ctx);
            },
            callback
        );

    public void OnAskAttendMonthyPrize(Action<Reply>? callback) =>
        new CSAskMonthlyAttend { days = mToday }.Post(
            reply =>
            {
                var signed = reply.Record<SCRetMontylyAttend>();
                mAttendFlag |= 1 << signed.day;
                PlayerHelper.InStance.AddItem(signed.item);
                var player = PlayerHelper.InStance;
                player.SetGem(player.GetGem() + signed.vipgem);
            },
            callback
        );

    public void OnAskReAttendMonthyAttend(int day, Action<Reply>? callback) =>
        new CSAskMonthlyReAttend { day = day }.Post(
            reply =>
            {
                var resigned = reply.Record<SCRetMonthlyReAttend>();
                // The mask takes the day that was asked for; the reply supplies only the cost and
                // the item.
                mAttendFlag |= 1 << day;
                var player = PlayerHelper.InStance;
                player.SetGem(player.GetGem() - resigned.cost);
                player.AddItem(resigned.item);
            },
            callback
        );

    public void Clear()
    {
        (mToday, mAttendFlag) = (0, 0);
        mAttendInfos.Clear();
    }
}
