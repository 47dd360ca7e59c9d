/*
 * Lists the Aries prizes and trades star light for them, both only while the activity runs. The
 * star light comes from Festivals.MissionDrops, and the prizes taken are kept in the player's
 * festival record, which both commands read and the exchange extends.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>The Aries exchange: star light from missions for the pieces of a star-sign suit, each piece once.</summary>
internal sealed class GetAries : Command<CSAskAiresInitialize>
{
    protected override object Run(Call call, CSAskAiresInitialize request)
    {
        call.RequireActivity(ActivityKind.Aries);
        // The value td is what missions dropped today, not what she holds; rec is sorted because a
        // hash set promises no order.
        return new
        {
            info = call.Tables.AriesPrizes.Values.Select(prize => new
            {
                id = prize.Id,
                cloth = prize.Cloth,
                cost = prize.Cost,
            }),
            rec = call.Player.Festivals.AriesTaken.Order(),
            td = call.Player.Today.Festive.StarLight,
        };
    }
}

internal sealed class ExchangeAries : Command<CSAskAiresExchange>
{
    protected override object Run(Call call, CSAskAiresExchange request)
    {
        call.RequireActivity(ActivityKind.Aries);
        var prize = call.Tables.AriesPrizes.GetValueOrDefault(request.id);
        Refusal.If(prize is null, Notice.ENotice_Invalid_Param);
        Refusal.If(call.Player.Festivals.AriesTaken.Contains(prize.Id), Notice.ENotice_Valentine_HasExchanged);
        // Payment comes before the prize is marked as taken, so a refused payment leaves it open
        // to her.
        var left = call.Purse.SpendMaterial(Festivals.StarLight, prize.Cost, Notice.ENotice_Valentine_NotEnoughRose);
        call.Player.Festivals.AriesTaken.Add(prize.Id);
        call.Purse.Grant(Reward.Cloth(prize.Cloth));
        return new
        {
            mate = Festivals.StarLight,
            mateHas = left,
            cloth = prize.Cloth,
            clotHas = call.Player.Clothes[prize.Cloth].Count,
        };
    }
}
