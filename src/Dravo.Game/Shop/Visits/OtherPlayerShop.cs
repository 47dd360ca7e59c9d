using Dravo.Game.Net;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>Visits to other players' shops.</summary>
public static class ShopVisits
{
    public const string SceneName = "OtherPlayerShop-Scene";

    /// <summary>Tells the shop's scene and windows that a consignment slot has been bought empty.</summary>
    public static readonly Message<SCAddOnlineSaleResult> RefreshData = new("RefreshData");

    /// <summary>How long after a request the indicator shows a cool-down; it never blocks one.</summary>
    public const float CoolDownSeconds = 3;

    /// <summary>Asks for a random other shop, and hands it to <paramref name="arrive"/>.</summary>
    public static void AskRandomShop(Action<SCLadyShopInfo> arrive)
    {
        GameData.m_ftLastToRandomShopTime = App.Clock.Now;
        OtherShopHelper.InStance.OnAskRandomOtherShop(Reply.OnSuccess(reply => arrive(Read(reply))));
    }

    /// <summary>Shows a shop in the scene and its window, both with the same record.</summary>
    public static void Show(SCLadyShopInfo shop)
    {
        Windows.Open(OtherPlayerShop_UI.Name, shop);
        var scene = Base.GetInit().GetScene(SceneName);
        scene?.Active = true;
        scene?.Send(OtherPlayerShop.ResetMessage, shop);
    }

    /// <summary>The fill of a cool-down indicator, or null when it is over.</summary>
    public static float? CoolDown(float now)
    {
        var since = now - GameData.m_ftLastToRandomShopTime;
        return since > CoolDownSeconds ? null : 1 - since / CoolDownSeconds;
    }

    public static void ShowCoolDown(Picture indicator, float now)
    {
        var left = CoolDown(now);
        indicator.Owner.Active = left is not null;
        indicator.FillAmount = left ?? 0;
    }

    /// <summary>At most six slots are read; those not sent stay empty.</summary>
    public static SCLadyShopInfo Read(Reply reply)
    {
        var shop = reply.Record<SCLadyShopInfo>();
        (shop.slots, shop.price) = (Counters(shop.slots), Counters(shop.price));
        return shop;
    }

    private static int[] Counters(int[] sent)
    {
        var counters = new int[ShopHelper.OfflineCounters];
        sent.AsSpan(0, Math.Min(sent.Length, counters.Length)).CopyTo(counters);
        return counters;
    }

    /// <summary>Empties a bought slot in the record that the scene and both windows share.</summary>
    public static void Take(SCLadyShopInfo shop, SCAddOnlineSaleResult bought)
    {
        (shop.slots[bought.indx], shop.price[bought.indx]) = (bought.iid, bought.price);
        var sold = App.Shared<SoldHere>();
        if (sold.Shop != shop)
            (sold.Shop, sold.Slots) = (shop, []);
        sold.Slots.Add(bought.indx);
    }

    /// <summary>Whether she bought a slot of this shop empty while here, rather than finding it empty.</summary>
    public static bool IsSoldOut(SCLadyShopInfo shop, int slot) =>
        App.Shared<SoldHere>() is var sold && sold.Shop == shop && sold.Slots.Contains(slot);

    /// <summary>The slots bought on the visit to a shop, which ends when another shop's record comes.</summary>
    private sealed class SoldHere
    {
        public SCLadyShopInfo? Shop { get; set; }
        public HashSet<int> Slots { get; set; } = [];
    }
}

/// <summary>Another player's shop as the street sees it: its floor, carpet and six consignment counters.</summary>
public sealed class OtherPlayerShop : Component
{
    public static readonly Message<SCAddOnlineSaleResult> RefreshDataMessage = new(nameof(RefreshData));

    public static readonly Message<SCLadyShopInfo> ResetMessage = new(nameof(Reset));

    public SCLadyShopInfo m_Data { get; private set; } = new();
    public List<SceneObject> m_CounterList { get; } = [];
    public SceneObject m_CounterLeft { get; set; } = null!;
    public SceneObject m_CounterRight { get; set; } = null!;
    public ShopDecor Decor { get; set; } = null!;
    public SceneObject m_Floor_Point => Decor.FloorPoint;
    public SceneObject m_Carpet_Point => Decor.CarpetPoint;

    /// <summary>Where counter k stands, in scene units: all six are shown.</summary>
    public static Vector3 CounterPosition(int k) =>
        new(-5 + AinShop.CounterPitch * k, AinShop.CounterY, AinShop.CounterZ);

    [Message]
    public void Reset(SCLadyShopInfo shop)
    {
        m_Data = shop;
        ShopDecor.LayCounters(
            m_CounterList,
            m_CounterLeft,
            m_CounterRight,
            ShopHelper.OfflineCounters,
            CounterPosition
        );
        Decor.SetFloor(shop.floor);
        Decor.SetCarpet(shop.carpet);
    }

    [Message]
    public void RefreshData(SCAddOnlineSaleResult bought) => ShopVisits.Take(m_Data, bought);
}

/// <summary>A counter of another player's shop, which opens the list of what is on offer.</summary>
public sealed class OtherPlayerCounter_Open : Component
{
    protected override void OnPress(bool pressed)
    {
        if (pressed)
            Windows.Tell(OtherPlayerShop_UI.Name, OtherPlayerShop_UI.Open_CounterMessage);
    }
}

/// <summary>The owner's assistant, who minds her shop and does nothing for a visitor's press or click.</summary>
public sealed class OtherPlayerAide_Open : Component;

/// <inheritdoc cref="OtherPlayerAide_Open"/>
public sealed class OtherPlayerAide_Close : Component;

/// <summary>The assistant's part of a visited shop's window, which a new shop leaves as it is.</summary>
public sealed class Aide_OtherPlayer : Component
{
    [Message]
    public void Reset(SCLadyShopInfo shop) { }
}
