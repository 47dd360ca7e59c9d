/*
 * Holds the magic room's free draws, prices and draws made, and sends the requests that read them
 * or play a round. OnAskMagicRoomInitialize fills the whole state; a gold or gem draw afterwards
 * updates only its own count. Every play handler takes the cost from the purse, adds the prizes
 * and then raises an event for the finished round. The two price properties are worked out from
 * counts and prices at each read, so they follow a draw without being set. Before the first good
 * reply all figures are 0, and so are the prices.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The magic room's prices and the draws she has made today, as the server last said.</summary>
public sealed class MagicRoomHelper : Singleton<MagicRoomHelper>
{
    /// <summary>
    /// Index in the server's price list where the paid prices begin. Entries 2, 3 and 4 are read,
    /// which is why at least five must be sent.
    /// </summary>
    private const int FirstPaidGemPrice = 2;
    private const int PricesSent = 5;

    public int mMiRoomDailyFreeTimes { get; private set; }
    public int mMiRoomTicketGold { get; private set; }
    public int mMengRoomTicketGold { get; private set; }
    public int mHuanRoomDailyFreeTimes { get; private set; }
    /// <summary>
    /// Used as a full price and not as a reduction: GemDrawPrice returns it unchanged for the first
    /// paid draw, and the next field for the second.
    /// </summary>
    public int mHuanRoomSecondTimesAgio { get; private set; }
    public int mHuanRoomThirdTimesAgio { get; private set; }
    public int mHuanRoomTicketGems { get; private set; }
    public int mMiRollTime { get; private set; }
    public int mHuanRollTime { get; private set; }

    /// <summary>After a draw that may or may not have been made, the counts are asked anew.</summary>
    public MagicRoomHelper()
    {
        Recovery.After<CSAskMagicRoomExeMI>(() => OnAskMagicRoomInitialize(null));
        Recovery.After<CSAskMagicRoomExeMeng>(() => OnAskMagicRoomInitialize(null));
        Recovery.After<CSAskMagicRoomExeHuan>(() => OnAskMagicRoomInitialize(null));
    }

    /// <summary>The price of the next gold draw: nothing while free draws are left.</summary>
    public int GoldDrawPrice => FreeLeft(mMiRollTime, mMiRoomDailyFreeTimes) > 0 ? 0 : mMiRoomTicketGold;

    /// <summary>The price of the next gem draw, rising over the first two paid ones.</summary>
    public int GemDrawPrice =>
        (mHuanRollTime - mHuanRoomDailyFreeTimes) switch
        {
            < 0 => 0,
            0 => mHuanRoomSecondTimesAgio,
            1 => mHuanRoomThirdTimesAgio,
            _ => mHuanRoomTicketGems,
        };

    /// <summary>
    /// The smaller of the two is taken off, so draws beyond the free ones give 0 and not a negative
    /// number: 3 made of 5 leaves 2, 7 made of 5 leaves 0.
    /// </summary>
    public static int FreeLeft(int made, int free) => free - Math.Min(made, free);

    public void OnAskMagicRoomInitialize(Action<Reply>? cb) =>
        new CSAskMagicRoomInitialize().Post(
            reply =>
            {
                var room = reply.Record<SCRetMagicRoomInitialize>();
                // Checked before anything is assigned, so a list that is too short leaves all
                // counts and prices as they were instead of half replaced.
                if (room.hucost.Length < PricesSent)
                {
                    App.Log.Info($"魔法屋宝石价格数量错误:{room.hucost.Length}");
                    return;
                }
                (mMiRollTime, mHuanRollTime) = (room.mi, room.ha);
                (mMiRoomDailyFreeTimes, mHuanRoomDailyFreeTimes) = (room.freemi, room.freeha);
                // Both keys carry the gem draws' free count; the later one holds.
                mHuanRoomDailyFreeTimes = room.hufree;
                (mMiRoomTicketGold, mMengRoomTicketGold) = (room.micost, room.mecost);
                (mHuanRoomSecondTimesAgio, mHuanRoomThirdTimesAgio, mHuanRoomTicketGems) = (
                    room.hucost[FirstPaidGemPrice],
                    room.hucost[FirstPaidGemPrice + 1],
                    room.hucost[FirstPaidGemPrice + 2]
                );
                App.Log.Info(
                    $"魔法屋基本数据：{mMiRollTime} {mHuanRollTime} {mMiRoomDailyFreeTimes} {mHuanRoomDailyFreeTimes}"
                );
            },
            cb
        );

    /// <summary>A draw counts for the goals only once the server has made it.</summary>
    public void OnAskMi(Action<Reply>? cb) =>
        new CSAskMagicRoomExeMI().Post(
            reply =>
            {
                var draw = reply.Record<SCRetMagicRoomExeMI>();
                // The reply's figure replaces the count of draws made, and the next price follows
                // from it.
                mMiRollTime = draw.time;
                Spend(EGameItemType.EITEM_TYPE_MONEY, draw.cost);
                PlayerHelper.InStance.AddItem(draw.item);
                Raise(EGameActionDefine.EACTION_EVENT_MAGICROOM_MICOMPLETE);
            },
            cb
        );

    /// <summary>
    /// The tap game keeps no count of rounds here and has no free ones; its price is the plain
    /// ticket. The hits are the taps counted by Gaming_CrazyGold.
    /// </summary>
    public void OnAskMeng(int hits, Action<Reply>? cb) =>
        new CSAskMagicRoomExeMeng { hits = hits }.Post(
            reply =>
            {
                var game = reply.Record<SCRetMagicRoomExeMeng>();
                Spend(EGameItemType.EITEM_TYPE_MONEY, game.cost);
                foreach (var prize in game.prizes)
                    PlayerHelper.InStance.AddItem(prize);
                Raise(EGameActionDefine.EACTION_EVENT_MAGICROOM_MECOMPLETE);
            },
            cb
        );

    public void OnAskHuan(Action<Reply>? cb) =>
        new CSAskMagicRoomExeHuan().Post(
            reply =>
            {
                var draw = reply.Record<SCRetMagicRoomExeHuan>();
                mHuanRollTime = draw.time;
                // The reply gives the amount spent, not the gems left, so it is subtracted from
                // what the player holds.
                Spend(EGameItemType.EITEM_TYPE_GEM, draw.gen);
                PlayerHelper.InStance.AddItem(draw.prize);
                Raise(EGameActionDefine.EACTION_EVENT_MAGICROOM_HACOMPLETE);
            },
            cb
        );

    /// <summary>
    /// The tuple must list the fields and the zeros in equal number, so a new field needs an entry
    /// on both sides. The window asks for fresh figures at each Reset.
    /// </summary>
    public void Clear() =>
        (
            mMiRoomDailyFreeTimes,
            mMiRoomTicketGold,
            mMengRoomTicketGold,
            mHuanRoomDailyFreeTimes,
            mHuanRoomSecondTimesAgio,
            mHuanRoomThirdTimesAgio,
            mHuanRoomTicketGems,
            mMiRollTime,
            mHuanRollTime
        ) = (0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// Money is the only currency named; any other value is taken from the gems. Holding 500 and
    /// paying 30 sets 470.
    /// </summary>
    private static void Spend(EGameItemType currency, int amount)
    {
        var player = PlayerHelper.InStance;
        if (currency == EGameItemType.EITEM_TYPE_MONEY)
            player.SetMoney(player.GetMoney() - amount);
        else
            player.SetGem(player.GetGem() - amount);
    }

    /// <summary>
    /// Called last in each handler, when the cost and the prizes are already booked, so that
    /// listeners find the new state.
    /// </summary>
    private static void Raise(EGameActionDefine happening) =>
        GameEventDispatcher.InStance.OnActiveEvent(happening, 0, 0);
}
