using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Shop;

/// <summary>What an order asks for: clothes of a part (0 for any) with a style among their tags.</summary>
internal sealed record ShopOrder(int Id, int Part, string Style)
{
    public bool IsMetBy(int part, IReadOnlyCollection<string> tags) =>
        (Part == 0 || Part == part) && tags.Contains(Style);
}

internal static class ShopOrders
{
    public const int PerDay = 6;

    /// <summary>The day's orders still open, drawn at her first look that day.</summary>
    public static List<int> Open(Call call) => call.Player.Today.ShopOrders ??= Draw(call);

    private static List<int> Draw(Call call)
    {
        var chance = call.World.ChanceFor(call.Today.DayNumber);
        return [.. call.Tables.ShopOrders.Keys.OrderBy(_ => chance.Next()).Take(PerDay)];
    }
}

internal sealed class GetShopOrders : Command<CSAskShopOrderMissionInit, SCRetShopOrderMissionInit>
{
    protected override SCRetShopOrderMissionInit Answer(Call call, CSAskShopOrderMissionInit request) =>
        new() { orders = ShopOrders.Open(call) };
}

/// <summary>Hands a cloth in for an order. The cloth goes whether it meets the order or not, and the order closes.</summary>
internal sealed class FinishShopOrder : Command<CSAskFinishShopOrderMission, SCRetFinishShopOrderMission>
{
    public const int GoldPerPrice = 2;

    public override object RefusalData =>
        new
        {
            order = 0,
            cloth = 0,
            flag = 0,
            gold = 0,
        };

    protected override SCRetFinishShopOrderMission Answer(Call call, CSAskFinishShopOrderMission request)
    {
        var (order, cloth) = (request.order, request.cloth);
        var open = ShopOrders.Open(call);
        Refusal.Unless(open.Contains(order), Notice.ENotice_Heart_InvalidOpt);
        Refusal.Unless(
            call.Player.Clothes.TryGetValue(cloth, out var owned) && owned.Count > 0,
            Notice.ENotice_cloth_NoItem
        );
        var style = call.Tables.ClothStyles.GetValueOrDefault(cloth);
        var met = style.Tags is { } tags && call.Tables.ShopOrders[order].IsMetBy(style.Part, tags);
        var gold = met ? GoldPerPrice * call.Tables.CounterPrices.GetValueOrDefault(cloth) : 0;

        owned.Count--;
        open.Remove(order);
        call.Purse.Grant(Reward.Gold(gold));
        if (met)
            call.Report(new PlayerEvent(PlayerEventKind.OrderFulfilled, Subject: order));
        return new()
        {
            order = order,
            cloth = cloth,
            flag = met ? 1 : 0,
            gold = gold,
        };
    }
}
