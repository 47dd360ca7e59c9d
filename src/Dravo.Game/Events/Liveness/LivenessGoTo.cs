/*
 * Tells whether a liveness option has somewhere to go and takes the player there. Active_Element
 * asks Leads before showing its go-to button, and calls Go after deleting the hub window. Leads
 * looks windows up in Destinations while Go has its own switch, so a changed destination must be
 * entered in both.
 */
using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>Where each liveness option is done. The hub has just been closed.</summary>
internal static class LivenessGoTo
{
    /// <summary>The window each option leads to; those without one only close the hub.</summary>
    private static readonly Dictionary<int, string> Destinations = new()
    {
        [1] = HubTargets.Wardrobe,
        [2] = HubTargets.Shop,
        [4] = HubTargets.Shop,
        [5] = HubTargets.Shop,
        [6] = OrderWindow.Name,
        [9] = HubTargets.Arena,
        [10] = ExchangeWindow.Name,
    };

    /// <summary>Whether the way exists in this build: options 3 and 8 lead nowhere.</summary>
    public static bool Leads(int option) =>
        option is not (3 or 8)
        && (Destinations.GetValueOrDefault(option) is not { } window || App.Resources.Find(window) is not null);

    /// <summary>
    /// Options 0, 7 and 11 match no case, so for them nothing follows the closing of the hub.
    /// </summary>
    public static void Go(int option)
    {
        switch (option)
        {
            case 1:
                Travel.LeaveHub(() => DepotWindow.Open(DepotSource.Hub));
                break;
            case 2 or 4:
                Travel.LeaveHub(ToShop);
                break;
            case 5:
                Travel.LeaveHub(() =>
                {
                    ToShop();
                    AinShopWindow.OpenSaleTarget();
                });
                break;
            case 6:
                Travel.LeaveHub(() => Windows.Open(OrderWindow.Name));
                break;
            case 9:
                Travel.LeaveHub(() =>
                {
                    Windows.Open(HubTargets.Arena);
                    Windows.Open(PrizeTip_1v1.Name);
                });
                break;
            case 10:
                // Opened directly, without the Travel.LeaveHub that the other destinations go
                // through.
                ExchangeWindow.Open();
                break;
            case 3:
                // Leads refuses options 3 and 8, which keeps their go-to button hidden; these two
                // cases only log.
                App.Log.Info("素材街探索，暂时屏蔽，中断");
                break;
            case 8:
                App.Log.Info("露园抽奖，暂时屏蔽，中断");
                break;
        }
    }

    private static void ToShop() => AinShopWindow.Return();
}
