namespace Dravo.Game;

/// <summary>The lucky wheel: its prizes and the free spins left, which the server decides.</summary>
public sealed class LuckyRoulHelper : Singleton<LuckyRoulHelper>
{
    public LuckyRoulHelper()
    {
        Recovery.After<CSAskLuckyNewPrize>(() => OnAskLuckyRoulInit(null));
        Recovery.After<CSAskLuckyDraw>(() => OnAskLuckyRoulInit(null));
        Recovery.After<CSAskLuckyDrawTen>(() => OnAskLuckyRoulInit(null));
    }

    public int mFreeCount { get; private set; }

    /// <summary>In the order of the wheel's cells.</summary>
    public List<ItemDesc> mPrizes { get; } = [];

    public void OnAskLuckyRoulInit(Action<Reply>? cb) =>
        new CSAskLuckyRoulInit().PostLit(
            reply =>
            {
                mFreeCount = reply.Int("freeLuckRoulCount");
                ReplacePrizes(reply);
            },
            cb
        );

    public void OnAskLuckyRoulNewPrize(Action<Reply>? cb) =>
        new CSAskLuckyNewPrize().Post(
            reply =>
            {
                ReplacePrizes(reply);
                PlayerHelper.InStance.SetGem(reply.Int("gem"));
            },
            cb
        );

    public void OnAskLuckyRoulDraw(Action<Reply>? cb) =>
        new CSAskLuckyDraw().Post(
            reply =>
            {
                PlayerHelper.InStance.AddItem(reply.Read<ItemDesc>("item"));
                PlayerHelper.InStance.SetGem(reply.Int("gems"));
                if (mFreeCount > 0)
                    mFreeCount--;
            },
            cb
        );

    /// <summary>Ten spins are always paid, and leave the free spins as they are.</summary>
    public void OnAskLuckyRoulDrawTen(Action<Reply>? cb) =>
        new CSAskLuckyDrawTen().Post(
            reply =>
            {
                foreach (var item in reply.Items("items"))
                    PlayerHelper.InStance.AddItem(item);
                PlayerHelper.InStance.SetGem(reply.Int("gems"));
            },
            cb
        );

    /// <summary>The next account asks for its own wheel.</summary>
    public void Clear()
    {
        mFreeCount = 0;
        mPrizes.Clear();
    }

    private void ReplacePrizes(Reply reply)
    {
        mPrizes.Clear();
        mPrizes.AddRange(reply.Items("prize"));
    }
}
