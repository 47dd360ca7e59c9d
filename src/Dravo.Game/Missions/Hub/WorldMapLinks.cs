/*
 * Turns clicks on the hub's buttons into travel. Two of them hand Travel.LeaveHub a callback that
 * opens the destination and then moves the guides on, while WorldMapToChange only sends the hub
 * window a message.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

public sealed class WorldMapToAinShop : Component
{
    protected override void OnClick() => Travel.LeaveHub(EventFun);

    private static void EventFun()
    {
        AinShopWindow.Return();
        ShopGuides.Entered();
    }
}

public sealed class WorldMapToDepot : Component
{
    protected override void OnClick()
    {
        Travel.LeaveHub(EventFun);
        // Timed from the click and not from EventFun: the wardrobe is rehearsed once two fade
        // lengths have passed, however far the journey has come.
        After(MaskLook.FadeSeconds * 2, () => App.Resources.Rehearse(HubTargets.Wardrobe));
    }

    private static void EventFun()
    {
        PanelHelper.Instance().ShowPanel(HubTargets.Wardrobe, Arrive);
        WardrobeGuides.Next();
    }

    private static void Arrive(SceneObject wardrobe)
    {
        Guide.NextMagic();
        wardrobe.Get<DepotWindow>().SetSource(DepotSource.Hub, EAvtPart.DRESS);
    }
}

public sealed class WorldMapToChange : Component
{
    protected override void OnClick() => Windows.Tell(WorldMap.Name, WorldMap.FreeChangeOpenMessage);
}

/// <summary>Marks a button that leads nowhere, as do the two below.</summary>
public sealed class WorldMapToAttireMagic : Component;

public sealed class WorldMapToBeauty : Component;

public sealed class WorldMapToLotteryWindow : Component;
