/*
 * Keeps the shop's daily sale target: up to three clothes with the number needed and sold, and the
 * gems for meeting it. TakeDailySale copies the server's reply into the fields and registers the
 * monitor, which from then on counts sales locally. Asking for the prize marks it taken and adds
 * the gems. SaleTargetWindow reads its state from here.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>The day's sale target of her shop.</summary>
public sealed partial class PlayerMissionHelper
{
    public const int DailySlots = 3;

    public int mDailyMissionID { get; private set; }
    /// <summary>
    /// Item, need and status are parallel arrays: one index is one slot, and an id of 0 marks an
    /// empty slot.
    /// </summary>
    public int[] mDailyItemID { get; } = new int[DailySlots];
    public int[] mDailyItemNeed { get; } = new int[DailySlots];
    public int[] mDailyStatus { get; } = new int[DailySlots];
    public int mDailyPrizeGem { get; private set; }
    public int mDailyIsGetPrize { get; private set; }

    /// <summary>Empty slots need nothing, so they count as met.</summary>
    public bool IsDailySaleMet => Enumerable.Range(0, DailySlots).All(i => mDailyStatus[i] >= mDailyItemNeed[i]);

    public void OnAskDailySaleMissionContent(Action<Reply>? cb) => new CSAskShopDailyMission().Post(TakeDailySale, cb);

    public void OnAskDailySaleMissionPrize(Action<Reply>? cb) =>
        new CSAskShopDailyMissionPrize().Post(
            reply =>
            {
                mDailyIsGetPrize = 1;
                // The reply holds the gems gained, not the new total, so they are added here and
                // must not be added again by a caller.
                PlayerHelper.InStance.mGem += reply.Record<SCRetShopDailyMissionPrize>().gem;
                GameEventDispatcher.InStance.OnActiveEvent(
                    EGameActionDefine.EACTION_EVENT_DAILYSALEMISSION_COMPLETE,
                    0,
                    0
                );
            },
            cb
        );

    /// <summary>Counts a collected counter sale on the first slot of that cloth, up to what it needs.</summary>
    public void OnMonitorClothSaleForDailyMission(int param, int val)
    {
        // The test for 0 keeps a sale with param 0 from matching an empty slot.
        var slot = Array.FindIndex(mDailyItemID, id => id != 0 && id == param);
        // With 2 of 3 sold, a sale of 4 gives 3, not 6. A cloth outside the target is ignored.
        if (slot >= 0)
            mDailyStatus[slot] = Math.Min(mDailyStatus[slot] + val, mDailyItemNeed[slot]);
    }

    private void TakeDailySale(Reply reply)
    {
        var target = reply.Record<SCRetShopDailyMission>();
        mDailyMissionID = target.id;
        // The reply's lists may be shorter than three. Missing entries become 0, which also
        // overwrites what an earlier target left in that slot.
        var (items, needs, sold) = (target.item, target.num, target.status);
        for (var i = 0; i < DailySlots; i++)
            (mDailyItemID[i], mDailyItemNeed[i], mDailyStatus[i]) = (
                items.ElementAtOrDefault(i),
                needs.ElementAtOrDefault(i),
                sold.ElementAtOrDefault(i)
            );
        (mDailyPrizeGem, mDailyIsGetPrize) = (target.gem, target.prize);

        // Taken off first, so that the monitor is registered once however often the target is asked for.
        var events = GameEventDispatcher.InStance;
        events.UnRegisterEvent(EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED, OnMonitorClothSaleForDailyMission);
        events.RegisterEvent(EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED, OnMonitorClothSaleForDailyMission);
    }

    /// <summary>
    /// The arrays are emptied in place. A monitor that is still registered then finds no slot, as
    /// all ids are 0.
    /// </summary>
    private void ClearShopGoals()
    {
        mOrders.Clear();
        (mDailyMissionID, mDailyPrizeGem, mDailyIsGetPrize) = (0, 0, 0);
        Array.Clear(mDailyItemID);
        Array.Clear(mDailyItemNeed);
        Array.Clear(mDailyStatus);
    }
}
