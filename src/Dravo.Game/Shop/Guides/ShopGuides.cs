using Dravo.Game.Missions;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The guides of the shop. Each starts on the hub and is moved on by the shop's own buttons.</summary>
public static class ShopGuides
{
    /// <summary>Clothes on the counters for the first time.</summary>
    public const string Counter = "Panel-Cover-ToAinShop";

    /// <summary>A cloth consigned to other players.</summary>
    public const string Check = "Panel-Cover-Check";

    /// <summary>The challenge outfit, and a challenge in another shop.</summary>
    public const string Challenge = "Panel-Cover-SetAttire";

    /// <summary>The mission whose opening shows her the counters, once the story's first guides are behind her.</summary>
    public const int CounterMission = 8;

    /// <summary>Only an idle shop opens its counters to the sale button.</summary>
    public static bool CanStartCounter => ShopHelper.InStance.SaleState == CounterSale.Idle;

    public static void StartCounter()
    {
        if (!CanStartCounter)
            return;
        Windows.Find(Travel.Hub)?.FindAll<HubDrawer>().FirstOrDefault()?.Open();
        Guide.Start(Counter);
    }

    /// <summary>Entering the shop moves on every guide that led her there.</summary>
    public static void Entered() => Guide.Next(Counter, Check, Challenge);
}
