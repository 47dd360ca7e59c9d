/*
 * Keeps the ids of the shop's open orders and talks to the server about them. One request replaces
 * the list; the other hands a cloth in and applies the server's verdict to the wardrobe, the gold
 * and the list. The caller's callback goes to Post beside the step that updates this state.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>The shop's open orders.</summary>
public sealed partial class PlayerMissionHelper
{
    public List<int> mOrders { get; } = [];

    public void OnAskOrderMissionContent(Action<Reply>? cb) =>
        new CSAskShopOrderMissionInit().Post(
            reply =>
            {
                mOrders.Clear();
                // Ids of 0 mark no order and are filtered out.
                mOrders.AddRange(reply.Record<SCRetShopOrderMissionInit>().orders.Where(id => id != 0));
            },
            cb
        );

    /// <summary>Hands a cloth in. It leaves the wardrobe and the order leaves the list, whether it met the order or not.</summary>
    public void OnAskFinishOrdersMission(int order, int cloth, Action<Reply>? cb) =>
        new CSAskFinishShopOrderMission { order = order, cloth = cloth }.Post(
            reply =>
            {
                var verdict = reply.Record<SCRetFinishShopOrderMission>();
                // The changes follow the ids in the reply, not the ones that were sent. A cloth id
                // of 0 takes nothing from the wardrobe.
                if (verdict.cloth != 0)
                    AttrireDepotHelper.InStance.AddCloth(verdict.cloth, -1);
                // Gold and the completion event depend on the flag, while the removal below
                // happens either way.
                if (verdict.flag != 0)
                {
                    PlayerHelper.InStance.mGold += verdict.gold;
                    GameEventDispatcher.InStance.OnActiveEvent(
                        EGameActionDefine.EACTION_EVENT_ORDERMISSION_COMPLETE,
                        verdict.order,
                        0
                    );
                }
                mOrders.Remove(verdict.order);
            },
            cb
        );
}
