/*
 * Holds the festival state that both windows read and posts the festival's requests.
 * OnAskSpringFestInitialize replaces the costs, the suits and the exchanged list, so it has to run
 * before the windows have anything to show. Replies to firing and exchanging then update the
 * player's gems and the depots here, which leaves the callers' callbacks with display alone. The
 * firecracker count is not stored but read from the material depot each time.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>The spring festival: what firing costs, the suits on offer and the clothes already exchanged.</summary>
public sealed class SpringFestivalHelper : Singleton<SpringFestivalHelper>
{
    /// <summary>The firecrackers that both windows count.</summary>
    public const int Firecracker = 84;

    public int mFireOneSquibCostGem { get; private set; }
    public int mFrieAllSquibCostGem { get; private set; }

    /// <summary>By suit id, in the order the server gave.</summary>
    public OrderedDictionary<int, SpringFestSuit> mSpringPrizeCtx { get; } = [];

    /// <summary>Attire ids, so that a cloth in two suits is exchanged in both.</summary>
    public List<int> mSpringExchanged { get; } = [];

    /// <summary>
    /// A material that the depot does not hold counts as 0.
    /// </summary>
    public static int Firecrackers => MaterialDepotHelper.InStance.FindMaterial(Firecracker)?.num ?? 0;

    public void OnAskSpringFestInitialize(Action<Reply>? cb) =>
        new CSAskSpringInitialize().PostLit(
            reply =>
            {
                var festival = reply.Record<SCRetSpringInitialize>();
                // Without this, TryAdd below would keep the suits of an earlier load and ignore
                // their new contents.
                mSpringPrizeCtx.Clear();
                mSpringExchanged.Clear();
                (mFireOneSquibCostGem, mFrieAllSquibCostGem) = (festival.ocost, festival.acost);
                foreach (var entry in festival.prize)
                {
                    var suit = new SpringFestSuit { id = entry.id, name = entry.name };
                    // CopyTo throws when the source is longer than the target, so the list is cut
                    // to a page's places first: seven entries give six. Four entries leave the
                    // last two places as they were.
                    entry.cloth.Take(NewYear_Suit.Places).ToArray().CopyTo(suit.cloth, 0);
                    entry.cost.Take(NewYear_Suit.Places).ToArray().CopyTo(suit.cost, 0);
                    // A repeated id keeps the first suit, where Add would throw.
                    mSpringPrizeCtx.TryAdd(suit.id, suit);
                }
                mSpringExchanged.AddRange(festival.rec);
            },
            cb
        );

    public void OnAskFireOneSquib(Action<Reply>? cb) =>
        new CSAskSpringFireOneSquib().Post(reply => TakeFiring(reply.Record<SCRetSpringFireOneSquib>()), cb);

    public void OnAskFireAllSquib(Action<Reply>? cb) =>
        new CSAskSpringFireAllSquib().Post(reply => TakeFiring(reply.Record<SCRetSpringFireAllSquib>()), cb);

    public void OnAskExchangeSpringPrize(int suit, int cloth, Action<Reply>? cb) =>
        new CSAskSpringExchangePrize { suit = suit, cloth = cloth }.Post(
            reply =>
            {
                var exchanged = reply.Record<SCRetSpringExchangePrize>();
                mSpringExchanged.Add(cloth);
                // The reply gives the amount left and not the amount spent, so it is assigned,
                // never subtracted. Nothing happens if the depot lacks the material.
                MaterialDepotHelper.InStance.FindMaterial(exchanged.costid)?.num = exchanged.costhas;
                AttrireDepotHelper.InStance.AddCloth(exchanged.prizeid, 1);
                // The server's total replaces whatever count the add left.
                AttrireDepotHelper.InStance.FindAttireInstByID(exchanged.prizeid)?.nNum = exchanged.prizeHas;
            },
            cb
        );

    private static void TakeFiring(SquibFiring firing)
    {
        // The gems are the new balance and overwrite the old one, while the material's number is a
        // gain and is added. An item of 0 means that nothing was found.
        PlayerHelper.InStance.SetGem(firing.gem);
        if (firing.item is not 0)
            MaterialDepotHelper.InStance.AddMaterial(firing.item, firing.num);
    }
}
