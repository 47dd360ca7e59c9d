/*
 * Keeps the consigned clothes and their prices, and asks the server to list, fill or empty the
 * slots. Each request gives Post two handlers: one that brings the arrays and the wardrobe in line
 * with the reply, and the caller's own. Asking alone changes nothing here.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;

namespace Dravo.Game.Shop;

/// <summary>Her consignment slots, which other players can buy from for gems.</summary>
public sealed partial class ShopHelper
{
    /// <summary>
    /// Indexed by slot, with 0 for an empty one; mOnlineSalePrize holds the price at the same
    /// index.
    /// </summary>
    public int[] mOnlineSaleItemID { get; } = new int[OfflineCounters];
    public int[] mOnlineSalePrize { get; } = new int[OfflineCounters];

    public void OnAskOnlineShopContent(Action<Reply>? cb) =>
        new CSAskOnlineWhoisInfo().Post(
            reply =>
            {
                var offered = reply.Record<SCRetOnlineWhoisInfo>();
                var (slots, prices) = (offered.slots, offered.price);
                // Goes through every slot even if the reply lists fewer, so the missing ones
                // become 0 and no old cloth stays behind.
                for (var i = 0; i < OfflineCounters; i++)
                    (mOnlineSaleItemID[i], mOnlineSalePrize[i]) = (
                        slots.ElementAtOrDefault(i),
                        prices.ElementAtOrDefault(i)
                    );
            },
            cb
        );

    /// <summary>Offers one piece of a cloth in a slot; what the slot held comes back to the wardrobe.</summary>
    public void OnAskOnlineAddItem(int indx, int iid, int price, Action<Reply>? cb) =>
        new CSAskAddOnlineSale
        {
            indx = indx,
            iid = iid,
            price = price,
        }.Post(
            reply =>
            {
                var consigned = reply.Record<SCAddOnlineSaleResult>();
                var (slot, cloth, old) = (consigned.indx, consigned.iid, consigned.oiid);
                (mOnlineSaleItemID[slot], mOnlineSalePrize[slot]) = (cloth, consigned.price);
                // If cloth 7 replaces cloth 5, the wardrobe loses one 7 and gains one 5. An id of
                // 0 stands for no cloth and is skipped.
                if (cloth != 0)
                    PlayerHelper.InStance.AddClothToDepot(cloth, -1);
                if (old != 0)
                    PlayerHelper.InStance.AddClothToDepot(old, 1);
            },
            cb
        );

    public void OnAskOnlineRemoveItem(int indx, Action<Reply>? cb) =>
        new CSAskOffOnlineSale { indx = indx }.Post(
            reply =>
            {
                // The slot and the cloth are taken from the reply, not from the request.
                var withdrawn = reply.Record<SCOffOnlineSaleResult>();
                (mOnlineSaleItemID[withdrawn.indx], mOnlineSalePrize[withdrawn.indx]) = (0, 0);
                PlayerHelper.InStance.AddClothToDepot(withdrawn.iid, 1);
            },
            cb
        );

    /// <summary>
    /// Empties the slots without returning any cloth to the wardrobe.
    /// </summary>
    private void ClearConsignment()
    {
        Array.Clear(mOnlineSaleItemID);
        Array.Clear(mOnlineSalePrize);
    }
}
