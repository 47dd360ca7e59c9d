using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>Counts the shop's sales of the clothes whose sale target is still to be reached.</summary>
public sealed class AttireSaleMonitor : Singleton<AttireSaleMonitor>
{
    private Dictionary<int, AttireTle> mClothSaleMonitor = [];

    public void InitializeSaleMonitor()
    {
        mClothSaleMonitor = AttireTleHelper.InStance.All.Where(IsShortOfTarget).ToDictionary(attire => attire.nItemID);
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED,
            OnAttireSaleEvent
        );
    }

    public void Clear() => mClothSaleMonitor.Clear();

    public AttireTle? FindClothMonitor(int id) => mClothSaleMonitor.GetValueOrDefault(id);

    private static bool IsShortOfTarget(AttireTle attire) =>
        AttrireDepotHelper.InStance.FindAttireInstByID(attire.nItemID)?.nHasSaledNum < attire.nAchieve;

    /// <summary>A sale adds its pieces up to the target and no further, so the wardrobe never reads past it.</summary>
    private void OnAttireSaleEvent(int id, int sold)
    {
        if (FindClothMonitor(id) is { } watched && AttrireDepotHelper.InStance.FindAttireInstByID(id) is { } owned)
            owned.nHasSaledNum = Math.Max(owned.nHasSaledNum, Math.Min(watched.nAchieve, owned.nHasSaledNum + sold));
    }
}
