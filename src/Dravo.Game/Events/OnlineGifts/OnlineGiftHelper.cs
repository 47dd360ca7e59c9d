using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <param name="time">Seconds to wait for it once it is the current gift.</param>
public sealed record OnlineGift(int id, int time, List<ItemDesc> prize);

/// <summary>The gifts for time spent in the game, and the countdown of the current one.</summary>
public sealed class OnlineGiftHelper : Singleton<OnlineGiftHelper>
{
    public List<OnlineGift> mOnlineGifts { get; } = [];

    /// <summary>The number of the current gift; 0 for none.</summary>
    public int mOnlineGiftSession { get; private set; }

    /// <summary>Seconds left of the current gift when the list came.</summary>
    public int mOnlineLeftTime { get; private set; }

    /// <summary>The gift whose countdown runs; 0 until the first is shown.</summary>
    public int m_nCurGiftID { get; set; }

    /// <summary>When that gift may be taken, in Unix seconds on the clock of every countdown.</summary>
    public long m_CurTime { get; set; }

    public bool HasGiftLeft => FindOnlineGift(mOnlineGiftSession) is not null;

    public OnlineGift? FindOnlineGift(int id) => mOnlineGifts.Find(gift => gift.id == id);

    public void OnAskOnlineGiftInitialize(Action<Reply>? cb) =>
        new CSAskOnlineGiftInit().Post(
            reply =>
            {
                (mOnlineGiftSession, mOnlineLeftTime) = (reply.Int("id"), reply.Int("time"));
                mOnlineGifts.AddRange(reply.Read<List<OnlineGift>>("gift"));
            },
            cb
        );

    public void OnAskOnlineGiftPrize(int id, Action<Reply>? cb) =>
        new CSAskOnlineGiftPrize { id = id }.Post(
            reply =>
            {
                mOnlineGiftSession = reply.Int("next");
                foreach (var item in reply.List("prize").Select(entry => entry.As<ItemDesc>()))
                    PlayerHelper.InStance.AddItem(item);
            },
            cb
        );

    /// <summary>The next player asks for her own chain.</summary>
    public void Clear()
    {
        mOnlineGifts.Clear();
        (mOnlineGiftSession, mOnlineLeftTime, m_nCurGiftID, m_CurTime) = (0, 0, 0, default);
    }
}
