/*
 * Keeps the client's copy of the Aries exchange as the server reports it. OnAskAiresInitialize
 * replaces the offer, the history and today's star light; OnAskAiresExchange then adjusts the
 * history, the material count and the wardrobe for a single trade. ConstellationWindow and its
 * cells read this state directly, and draw again from the callbacks they pass in.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>A piece of the Aries suit, offered for star light.</summary>
public sealed record AiresPrize(int id, int cloth, int cost);

/// <summary>The Aries exchange: the pieces on offer, those already taken and the star light found today.</summary>
public sealed class AiresHelper : Singleton<AiresHelper>
{
    /// <summary>The material that the pieces cost.</summary>
    public const int mAiresLightID = 87;

    public List<AiresPrize> mAiresPrizes { get; } = [];
    /// <summary>
    /// Holds prize ids, not cloth ids; a cell looks up its prize's id here to show the piece as
    /// taken.
    /// </summary>
    public List<int> mAiresExchangeHistory { get; } = [];
    public int mAiresLightToday { get; private set; }

    public void OnAskAiresInitialize(Action<Reply>? cb) =>
        new CSAskAiresInitialize().Post(
            reply =>
            {
                // The lists are cleared first because the window asks again each time it is
                // enabled, and the entries would otherwise pile up.
                mAiresPrizes.Clear();
                mAiresPrizes.AddRange(
                    reply
                        .List("info")
                        .Select(entry => new AiresPrize(entry.Int("id"), entry.Int("cloth"), entry.Int("cost")))
                );
                mAiresExchangeHistory.Clear();
                mAiresExchangeHistory.AddRange(reply.Ints("rec"));
                mAiresLightToday = reply.Int("td");
            },
            cb
        );

    public void OnAskAiresExchange(int pID, Action<Reply>? cb) =>
        new CSAskAiresExchange { id = pID }.Post(
            reply =>
            {
                mAiresExchangeHistory.Add(pID);
                // If no entry for the material is found, the assignment is skipped.
                MaterialDepotHelper.InStance.FindMaterial(reply.Int("mate"))?.num = reply.Int("mateHas");
                var cloth = reply.Int("cloth");
                AttrireDepotHelper.InStance.AddCloth(cloth, 1);
                // Set after AddCloth, so that the server's count is the one that stands.
                AttrireDepotHelper.InStance.FindAttireInstByID(cloth)?.nNum = reply.Int("clotHas");
            },
            cb
        );
}
