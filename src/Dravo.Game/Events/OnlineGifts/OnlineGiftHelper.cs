namespace Dravo.Game;

/// <param name="time">Seconds to wait for it.</param>
public sealed record OnlineGift(int id, int time, List<ItemDesc> prize);

/// <summary>The gifts for time spent in the game.</summary>
public sealed class OnlineGiftHelper : Singleton<OnlineGiftHelper>
{
    public List<OnlineGift> mOnlineGifts { get; } = [];

    /// <summary>The number of the gift that is next.</summary>
    public int mOnlineGiftSession { get; private set; }

    /// <summary>Seconds until that gift.</summary>
    public int mOnlineLeftTime { get; private set; }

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
}
