using Dravo.Server.Events;
using Dravo.Server.Net;

namespace Dravo.Server.Store;

internal static class GroupBuy
{
    /// <summary>A round is known by its end.</summary>
    public static DateTimeOffset CurrentRound(Call call) =>
        call.FindActivity(ActivityKind.GroupBuy)?.End ?? throw new Refusal(Notice.ENotice_Activities_NotAtTime);
}

internal sealed class GetGroupBuy : Command<CSAskBeautyGroupContent, SCRetBeautyGroupContent>
{
    protected override SCRetBeautyGroupContent Answer(Call call, CSAskBeautyGroupContent request)
    {
        var round = GroupBuy.CurrentRound(call);
        return new SCRetBeautyGroupContent
        {
            goods = [.. call.Tables.GroupOffers.Values.Select(Describe)],
            record =
            [
                .. call.Player.Store.GroupBuys.Where(bought => bought.Value == round).Select(bought => bought.Key),
            ],
        };
    }

    private static GroupGoods Describe(GroupOffer offer) =>
        new()
        {
            id = offer.Id,
            region = offer.Section,
            type = (int)offer.Item.Kind,
            item = offer.Item.Id,
            num = offer.Item.Count,
            refer = offer.Badge,
            ctype = (int)offer.Price.Currency,
            price = offer.OldPrice,
            cost = offer.Price.Amount,
        };
}

internal sealed class JoinGroupBuy : Command<CSAskBeautyGroupBuy, SCRetBeautyGroupBuy>
{
    protected override SCRetBeautyGroupBuy Answer(Call call, CSAskBeautyGroupBuy request)
    {
        var player = call.Player;
        var round = GroupBuy.CurrentRound(call);
        Refusal.Unless(call.Tables.GroupOffers.TryGetValue(request.id, out var offer), Notice.ENotice_Store_InvalidIID);
        Refusal.If(
            offer.IsOnceOnly && player.Store.GroupBuys.GetValueOrDefault(offer.Id) == round,
            Notice.ENotice_GroupBuy_HasBuy
        );

        call.Purse.Pay(offer.Price);
        // The client takes these totals and then adds the item.
        var reply = new SCRetBeautyGroupBuy
        {
            item = offer.Item.Item,
            gem = player.Gems,
            gold = player.Gold,
        };
        call.Purse.Grant(offer.Item);
        player.Store.GroupBuys[offer.Id] = round;
        return reply;
    }
}
