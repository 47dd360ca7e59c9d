using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>Where the counters' sale stands.</summary>
public enum CounterSale
{
    /// <summary>No counter holds a cloth.</summary>
    Idle,
    Selling,

    /// <summary>The end time has passed and the takings wait to be claimed.</summary>
    Over,
}

public sealed partial class ShopHelper
{
    public CounterSale SaleState =>
        !Array.Exists(mOffLineSaleItemID, id => id > 0) ? CounterSale.Idle
        : Countdown.Until(mTimes) > 0 ? CounterSale.Selling
        : CounterSale.Over;

    /// <summary>The counter slots that hold a cloth.</summary>
    public List<int> FilledCounters() =>
        [.. Enumerable.Range(0, OfflineCounters).Where(slot => mOffLineSaleItemID[slot] > 0)];

    /// <summary>Empties the counters, but not the consignment slots.</summary>
    public void ClearOfflineSale()
    {
        mTimes = 0;
        Array.Clear(mOffLineSaleItemID);
        Array.Clear(mOffLineSaleItemNum);
    }

    /// <summary>
    /// Starts selling what the counter window has put on the counters. A refused sale empties them again, since the
    /// wardrobe has kept those clothes.
    /// </summary>
    public void OnAskOfflineSaleItem(Action<Reply>? cb) =>
        new CSAskOfflineShopSale { ids = [.. mOffLineSaleItemID], num = [.. mOffLineSaleItemNum] }.Post(cb: reply =>
        {
            if (reply.Ok)
                TakeSaleStart(reply);
            else
                ClearOfflineSale();
            cb?.Invoke(reply);
        });

    /// <summary>Claims what the customers have paid; a claim too early only learns the time left.</summary>
    public void OnAskOfflinePrize(Action<Reply>? cb) =>
        new CSAskOfflineShopPrize().Post(cb: reply =>
        {
            TakeTakings(reply);
            cb?.Invoke(reply);
        });

    private void TakeSaleStart(Reply reply)
    {
        mTimes = Countdown.In(reply.Record<SCRetOfflineShopSale>().time);
        foreach (var slot in FilledCounters())
            AttrireDepotHelper.InStance.AddCloth(mOffLineSaleItemID[slot], -mOffLineSaleItemNum[slot]);
    }

    private void TakeTakings(Reply reply)
    {
        switch ((Notice)reply.Result)
        {
            case Notice.ENotice_OfflineShop_NotPrizeTime:
                mTimes = Countdown.In(reply.Record<SCRetOfflineShopPrize>().param);
                break;
            case Notice.ENotice_OK:
                var gold = reply.Record<SCRetOfflineShopPrize>().param;
                PlayerHelper.InStance.mGold += gold;
                var events = GameEventDispatcher.InStance;
                foreach (var slot in FilledCounters())
                {
                    events.OnActiveEvent(
                        EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED,
                        mOffLineSaleItemID[slot],
                        mOffLineSaleItemNum[slot]
                    );
                }
                events.OnActiveEvent(EGameActionDefine.EACTION_EVENT_NPCSHOP_SALEDMONEY, gold, 0);
                ClearOfflineSale();
                break;
        }
    }
}
