/*
 * Posts a floor or carpet change and copies the reply's id and money into ShopHelper and
 * PlayerHelper, whose values the shop scene and the refit list read.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Shop;

/// <summary>Changes the shop's floor and carpet, for gold.</summary>
public sealed class ShopAssistHelper : Singleton<ShopAssistHelper>
{
    public void OnAskChangeFloor(int floor, Action<Reply>? cb) =>
        new CSModifyShopFloor { floor = floor }.Post(
            reply =>
            {
                var laid = reply.Record<SCRetModifyShopFloor>();
                // Takes the id from the reply, not the one asked for; Choices then leaves this
                // floor out of the list.
                ShopHelper.InStance.mFloorID = laid.floor;
                PlayerHelper.InStance.SetMoney(laid.money);
            },
            cb
        );

    public void OnAskChangeCarpet(int carpet, Action<Reply>? cb) =>
        new CSModifyShopCarpet { carpet = carpet }.Post(
            reply =>
            {
                var laid = reply.Record<SCRetModifyShopCarpet>();
                ShopHelper.InStance.mCarpetID = laid.carpet;
                // The reply supplies the money, so no price is subtracted here.
                PlayerHelper.InStance.SetMoney(laid.money);
            },
            cb
        );
}
