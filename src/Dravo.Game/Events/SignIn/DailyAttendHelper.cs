using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The seven-day sign-in.</summary>
public sealed class DailyAttendHelper : Singleton<DailyAttendHelper>
{
    /// <summary>The value of <see cref="mHasAttendToday"/> when there is nothing to sign.</summary>
    public const int SignedIn = -1;

    /// <summary>The log-in data's "week": whether the player is still offered the sign-in.</summary>
    public int mRequstDailyAttendFlag { get; set; }

    /// <summary>Today's day of the seven, from 0, until she has signed in.</summary>
    public int mHasAttendToday { get; set; } = SignedIn;

    /// <summary>Leaves today's sign-in to be asked for afresh, once the log-in has loaded her.</summary>
    public void ForgetToday()
    {
        App.Log.Info($"是否需要申请7天奖励{mRequstDailyAttendFlag}");
        mHasAttendToday = -1;
    }

    /// <summary>Bit n is set when day n, from 0, is signed.</summary>
    public int mDailyFlag { get; private set; }

    /// <summary>The prizes of the last answer, in its order.</summary>
    public List<DailyAttendPrize> mAttendCtx { get; } = [];

    public bool isDayAttend(int day) => (mDailyFlag & 1 << day) != 0;

    public void OnAskDailyAttendInfo(Action<Reply>? callback) =>
        new CSAskDailyAttendInfo().PostLit(
            reply =>
            {
                var week = reply.Record<SCRetDailyAttendInfo>();
                (mHasAttendToday, mDailyFlag) = (week.sign, week.flag);
                mAttendCtx.Clear();
                mAttendCtx.AddRange(week.prizes);
            },
            callback
        );

    public void OnAskAttend(Action<Reply>? callback) =>
        new CSAskSignDailyAttend().Post(
            reply =>
            {
                var signed = reply.Record<SCRetSignDailyAttend>();
                var (type, num) = ((EGameItemType)signed.type, signed.num);
                var player = PlayerHelper.InStance;
                if (type == EGameItemType.EITEM_TYPE_MONEY)
                    player.SetMoney(player.GetMoney() + num);
                else if (type == EGameItemType.EITEM_TYPE_GEM)
                    player.SetGem(player.GetGem() + num);
                mHasAttendToday = SignedIn;
            },
            callback
        );
}
