/*
 * Changes the floor or the carpet of the player's shop for gold. Both commands hand their own
 * table and the id in use to Refit.Buy, which checks, takes the payment and returns the id to
 * store. Earlier purchases are not recorded, so going back to a former floor costs its price
 * again.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Shop;

/// <summary>Lays another floor in her shop.</summary>
internal sealed class ChangeFloor : Command<CSModifyShopFloor, SCRetModifyShopFloor>
{
    protected override SCRetModifyShopFloor Answer(Call call, CSModifyShopFloor request)
    {
        var shop = call.Player.Shop;
        // The floor is assigned only once Buy returns, so a refusal leaves the old one in place.
        shop.Floor = Refit.Buy(call, call.Tables.Floors, request.floor, shop.Floor);
        return new() { floor = shop.Floor, money = call.Player.Gold };
    }
}

/// <summary>Lays another carpet in her shop.</summary>
internal sealed class ChangeCarpet : Command<CSModifyShopCarpet, SCRetModifyShopCarpet>
{
    protected override SCRetModifyShopCarpet Answer(Call call, CSModifyShopCarpet request)
    {
        var shop = call.Player.Shop;
        shop.Carpet = Refit.Buy(call, call.Tables.Carpets, request.carpet, shop.Carpet);
        return new() { carpet = shop.Carpet, money = call.Player.Gold };
    }
}

internal static class Refit
{
    /// <summary>Pays for a decoration other than the one in use, and returns its id.</summary>
    public static int Buy(Call call, IReadOnlyDictionary<int, Decoration> table, int id, int inUse)
    {
        Refusal.Unless(table.TryGetValue(id, out var decoration), Notice.ENotice_Invalid_Param);
        Refusal.If(id == inUse, Notice.ENotice_Heart_InvalidOpt);
        call.Purse.Pay(Price.Gold(decoration.Gold));
        return id;
    }
}
