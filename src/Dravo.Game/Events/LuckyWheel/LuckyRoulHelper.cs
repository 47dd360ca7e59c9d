/*
 * Keeps the wheel's prizes and the count of free spins, and sends the four requests that change
 * them. Each request passes a handler that copies the reply into this state and into the player's
 * items and gems, along with the caller's own callback. LuckyRollWindow reads the state to draw
 * itself and asks for it when the prize list is empty.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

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
                var wheel = reply.Record<SCRetLuckyRoulInit>();
                mFreeCount = wheel.freeLuckRoulCount;
                ReplacePrizes(wheel.prize);
            },
            cb
        );

    public void OnAskLuckyRoulNewPrize(Action<Reply>? cb) =>
        new CSAskLuckyNewPrize().Post(
            reply =>
            {
                var renewed = reply.Record<SCRetLuckyNewPrize>();
                ReplacePrizes(renewed.prize);
                // The reply's figure is set as the gems held, with nothing subtracted here.
                PlayerHelper.InStance.SetGem(renewed.gem);
            },
            cb
        );

    public void OnAskLuckyRoulDraw(Action<Reply>? cb) =>
        new CSAskLuckyDraw().Post(
            reply =>
            {
                var spin = reply.Record<SCRetLuckyDraw>();
                PlayerHelper.InStance.AddItem(spin.item);
                PlayerHelper.InStance.SetGem(spin.gems);
                // The reply's free count is not read, so it is lowered here: 1 becomes 0, and a
                // paid spin at 0 leaves it at 0.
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
                var spins = reply.Record<SCRetLuckyDrawTen>();
                foreach (var item in spins.items)
                    PlayerHelper.InStance.AddItem(item);
                PlayerHelper.InStance.SetGem(spins.gems);
            },
            cb
        );

    /// <summary>The next account asks for its own wheel.</summary>
    public void Clear()
    {
        // The empty prize list is also what makes the window ask the server again when it is next
        // enabled.
        mFreeCount = 0;
        mPrizes.Clear();
    }

    private void ReplacePrizes(List<ItemDesc> prizes)
    {
        // The same list is emptied and refilled, so it must not be passed in as its own
        // replacement: Clear would leave nothing to copy.
        mPrizes.Clear();
        mPrizes.AddRange(prizes);
    }
}
