/*
 * Sells firecracker shots for gems and exchanges the firecrackers they leave for clothes of the
 * listed suits. Both firing commands go through SpringFestival.Fire, which differs only in price,
 * count and reply type. The exchange spends that same material and records each cloth in the
 * player's festival record, from which the opening reply tells what she has already taken. Every
 * path first requires the activity to be running.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>The spring festival: gems fire firecrackers, which leave firecrackers to exchange for festive clothes.</summary>
internal static class SpringFestival
{
    public const int FireOnePrice = 10;
    public const int FireAllPrice = 80;

    /// <summary>The firecrackers on the festival's window, which fire-all sets off together.</summary>
    public const int Firecrackers = 9;

    /// <summary>Fires so many firecrackers and gives her what they leave.</summary>
    public static TFiring Fire<TFiring>(Call call, int price, int count)
        where TFiring : SquibFiring, new()
    {
        call.RequireActivity(ActivityKind.SpringFestival);
        call.Purse.Pay(Price.Gems(price));
        var chance = call.World.ChanceFor(call.Now.UtcTicks);
        var draws = call.Tables.SquibDraws;
        // One random source serves all the shots, and each is a separate weighted draw, so the
        // same row can come up again; draws of 2, 0 and 3 add up to 5.
        var got = Enumerable.Range(0, count).Sum(_ => Weighted.Pick(draws, draw => draw.Weight, chance).Count);
        // A total of zero grants nothing, and the reply then carries item 0.
        if (got > 0)
            call.Purse.Grant(Reward.Material(Festivals.Firecracker, got));
        return new TFiring
        {
            gem = call.Player.Gems,
            item = got > 0 ? Festivals.Firecracker : 0,
            num = got,
            total = call.Player.Materials.GetValueOrDefault(Festivals.Firecracker),
        };
    }
}

internal sealed class GetSpringFestival : Command<CSAskSpringInitialize, SCRetSpringInitialize>
{
    protected override SCRetSpringInitialize Answer(Call call, CSAskSpringInitialize request)
    {
        call.RequireActivity(ActivityKind.SpringFestival);
        // The prices shown are the constants that Fire charges, so both change together.
        return new SCRetSpringInitialize
        {
            ocost = SpringFestival.FireOnePrice,
            acost = SpringFestival.FireAllPrice,
            prize =
            [
                .. call.Tables.SpringSuits.Values.Select(suit => new SpringFestSuit
                {
                    id = suit.Id,
                    name = suit.Name,
                    cloth = suit.Clothes,
                    cost = suit.Costs,
                }),
            ],
            rec = [.. call.Player.Festivals.SpringTaken.Order()],
        };
    }
}

internal sealed class FireOneSquib : Command<CSAskSpringFireOneSquib, SCRetSpringFireOneSquib>
{
    protected override SCRetSpringFireOneSquib Answer(Call call, CSAskSpringFireOneSquib request) =>
        SpringFestival.Fire<SCRetSpringFireOneSquib>(call, SpringFestival.FireOnePrice, 1);
}

/// <summary>
/// Nine shots cost 80 gems here, against 90 when fired singly.
/// </summary>
internal sealed class FireAllSquibs : Command<CSAskSpringFireAllSquib, SCRetSpringFireAllSquib>
{
    protected override SCRetSpringFireAllSquib Answer(Call call, CSAskSpringFireAllSquib request) =>
        SpringFestival.Fire<SCRetSpringFireAllSquib>(call, SpringFestival.FireAllPrice, SpringFestival.Firecrackers);
}

internal sealed class ExchangeSpringPrize : Command<CSAskSpringExchangePrize, SCRetSpringExchangePrize>
{
    protected override SCRetSpringExchangePrize Answer(Call call, CSAskSpringExchangePrize request)
    {
        call.RequireActivity(ActivityKind.SpringFestival);
        var suit = call.Tables.SpringSuits.GetValueOrDefault(request.suit);
        // The place of the cloth in the suit also finds its cost: with clothes 501 and 502 at
        // costs 20 and 35, asking for 502 gives place 1 and cost 35.
        var place = suit is null ? -1 : Array.IndexOf(suit.Clothes, request.cloth);
        // Cloth 0 is refused even if a suit lists it.
        Refusal.If(suit is null || place < 0 || request.cloth == 0, Notice.ENotice_Invalid_Param);
        var taken = call.Player.Festivals.SpringTaken;
        // The check goes by cloth, not by suit, so a cloth taken through one suit is refused
        // through another.
        Refusal.If(taken.Contains(request.cloth), Notice.ENotice_Spring_HasExchange);
        var cost = suit.Costs.ElementAtOrDefault(place);
        var left = call.Purse.SpendMaterial(Festivals.Firecracker, cost, Notice.ENotice_Spring_NotEnoughRedPaper);
        taken.Add(request.cloth);
        call.Purse.Grant(Reward.Cloth(request.cloth));
        // The count is read after the grant, since the indexer throws if the cloth has no entry
        // yet.
        return new SCRetSpringExchangePrize
        {
            costid = Festivals.Firecracker,
            costhas = left,
            prizeid = request.cloth,
            prizeHas = call.Player.Clothes[request.cloth].Count,
        };
    }
}
