/*
 * Serves the Valentine event in three commands, each of which first requires the event's activity.
 * GetValentine sends both offers from the tables beside the player's own state. ExchangeValentine
 * trades material for a cloth, and TakeValentineGift hands out a gift once enough has been paid.
 * The last two record the id they serve in the player's festival record, which allows each id once
 * and which GetValentine reads back.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>The Valentine event: roses from missions for clothes, and gifts for what she has paid while it runs.</summary>
internal sealed class GetValentine : Command<CSAskValentineInit>
{
    protected override object Run(Call call, CSAskValentineInit request)
    {
        call.RequireActivity(ActivityKind.Valentine);
        var (player, tables) = (call.Player, call.Tables);
        // The two rose counts come from today's record, while rec and regi come from the festival
        // record: the ids of prizes already exchanged and of gifts already taken, in ascending
        // order.
        return new
        {
            pay = player.Store.ValentineFen,
            bluet = player.Today.Festive.BlueRoses,
            pinkt = player.Today.Festive.PinkRoses,
            prizes = tables.ValentinePrizes.Values.Select(prize => new
            {
                id = prize.Id,
                cloth = prize.Cloth,
                costid = prize.CostId,
                costnum = prize.CostNum,
            }),
            paygift = tables.ValentineGifts.Values.Select(gift => new
            {
                id = gift.Id,
                pay = gift.Pay,
                gift = Reward.Pack(gift.Gift),
            }),
            rec = player.Festivals.ValentineTaken.Order(),
            regi = player.Festivals.ValentineGiftsTaken.Order(),
        };
    }
}

internal sealed class ExchangeValentine : Command<CSAskValentineExchange, SCRetValentineExchange>
{
    protected override SCRetValentineExchange Answer(Call call, CSAskValentineExchange request)
    {
        call.RequireActivity(ActivityKind.Valentine);
        var prize = call.Tables.ValentinePrizes.GetValueOrDefault(request.id);
        Refusal.If(prize is null, Notice.ENotice_Valentine_Invalid_Prize);
        var taken = call.Player.Festivals.ValentineTaken;
        Refusal.If(taken.Contains(prize.Id), Notice.ENotice_Valentine_HasExchanged);
        // Spending comes after the repeat check, so a second request for the same prize costs no
        // roses, and before the id is recorded, so a refusal for too few leaves the prize open.
        // What is left goes back to the client as costhas.
        var left = call.Purse.SpendMaterial(prize.CostId, prize.CostNum, Notice.ENotice_Valentine_NotEnoughRose);
        taken.Add(prize.Id);
        call.Purse.Grant(Reward.Cloth(prize.Cloth));
        return new SCRetValentineExchange
        {
            prize = prize.Cloth,
            costid = prize.CostId,
            costhas = left,
        };
    }
}

internal sealed class TakeValentineGift : Command<CSAskValentinePayGift, SCRetValentinePayGift>
{
    protected override SCRetValentinePayGift Answer(Call call, CSAskValentinePayGift request)
    {
        call.RequireActivity(ActivityKind.Valentine);
        var gift = call.Tables.ValentineGifts.GetValueOrDefault(request.id);
        Refusal.If(gift is null, Notice.ENotice_Valentine_InvalidPayGift);
        var taken = call.Player.Festivals.ValentineGiftsTaken;
        Refusal.If(taken.Contains(gift.Id), Notice.ENotice_Valentine_PayGiftHasGet);
        // The paid total is a threshold and is not used up: a total of 600 would open both a gift
        // set at 100 and one set at 600, each once.
        Refusal.If(call.Player.Store.ValentineFen < gift.Pay, Notice.ENotice_Valentine_GetPayGiftMoreMoney);
        taken.Add(gift.Id);
        call.Purse.Grant(gift.Gift);
        return new SCRetValentinePayGift { id = gift.Id, prize = Reward.Items(gift.Gift) };
    }
}
