/*
 * Sells one piece of a cloth: checks the request against the attire table and the player's
 * progress, then takes the price and grants the piece through the purse. A cloth not yet owned has
 * a null count, which passes the limit on pieces.
 */
using Dravo.Server.Events;
using Dravo.Server.Missions;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Dress;

internal sealed class BuyCloth : Command<CSAskBuyDepotCloth>
{
    protected override object Run(Call call, CSAskBuyDepotCloth request)
    {
        // An unknown id gives null, which the pattern below refuses along with cloths not for
        // sale.
        var attire = call.Tables.Attires.GetValueOrDefault(request.cloth);
        Refusal.Unless(attire is { ForSale: true }, Notice.ENotice_Store_InvalidIID);
        Refusal.Unless(Progress.IsOpen(attire.UnlockedBy, call.Player, call.Tables), Notice.ENotice_Heart_InvalidOpt);
        Refusal.If(
            call.Player.Clothes.GetValueOrDefault(attire.Id)?.Count >= OwnedCloth.MostPieces,
            Notice.ENotice_Heart_InvalidOpt
        );

        // Without a running activity, or with a flag that is no number, the full price applies.
        var discounted = int.TryParse(call.FindActivity(ActivityKind.ClothDiscount)?.Flag, out var tenths);
        call.Purse.Pay(discounted ? attire.Price.InTenths(tenths) : attire.Price);
        call.Purse.Grant(Reward.Cloth(attire.Id));
        return new
        {
            cloth = attire.Id,
            gold = call.Player.Gold,
            gem = call.Player.Gems,
        };
    }
}
