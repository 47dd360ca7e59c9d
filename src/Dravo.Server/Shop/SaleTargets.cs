/*
 * Gives the player a daily target of clothes to sell at her counters, and pays gems when it is
 * met. Today draws the target at the first call of the day and keeps it in her daily record, which
 * the commands here and the claim of counter takings share. Sales are counted there, not here;
 * ClaimSaleTarget only checks the result and pays once.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Shop;

internal static class SaleTargets
{
    private const int MostNeeded = 3;
    private const int GemsPerPiece = 5;

    /// <summary>The day's target, drawn from the clothes she has at the first look, so that she can always meet it.</summary>
    public static SaleTarget Today(Call call) => call.Player.Today.SaleTarget ??= Draw(call);

    public static SCRetShopDailyMission Describe(SaleTarget target) =>
        new()
        {
            id = target.Id,
            item = target.Cloth,
            num = target.Need,
            status = target.Sold,
            gem = target.Gems,
            prize = target.Claimed ? 1 : 0,
        };

    private static SaleTarget Draw(Call call)
    {
        var day = call.Today.DayNumber;
        var chance = call.World.ChanceFor(((long)day << 32) + call.Player.Clothes.Count);
        // Sorting by id first fixes which random number each cloth gets, so the draw does not
        // depend on the dictionary's order.
        var chosen = call
            .Player.Clothes.Where(cloth => cloth.Value.Count > 0 && call.Tables.CounterPrices.ContainsKey(cloth.Key))
            .OrderBy(cloth => cloth.Key)
            .OrderBy(_ => chance.Next())
            .Take(SaleTarget.Slots)
            .ToList();
        // Asks for one to three pieces, but never more than she owns at the draw. Needs of 3, 1
        // and 2 are worth 6 * 5 = 30 gems.
        var needs = chosen.Select(cloth => Math.Min(cloth.Value.Count, chance.Next(1, MostNeeded + 1))).ToArray();
        var target = new SaleTarget { Id = day, Gems = needs.Sum() * GemsPerPiece };
        foreach (var (slot, cloth) in chosen.Index())
            (target.Cloth[slot], target.Need[slot]) = (cloth.Key, needs[slot]);
        return target;
    }
}

internal sealed class GetSaleTarget : Command<CSAskShopDailyMission, SCRetShopDailyMission>
{
    protected override SCRetShopDailyMission Answer(Call call, CSAskShopDailyMission request) =>
        SaleTargets.Describe(SaleTargets.Today(call));
}

internal sealed class ClaimSaleTarget : Command<CSAskShopDailyMissionPrize, SCRetShopDailyMissionPrize>
{
    protected override SCRetShopDailyMissionPrize Answer(Call call, CSAskShopDailyMissionPrize request)
    {
        var target = SaleTargets.Today(call);
        // A met target stays met after the claim, so this flag alone prevents a second payment.
        Refusal.If(target.Claimed, Notice.ENotice_DailyMission_RePrize);
        Refusal.Unless(target.IsMet, Notice.ENotice_DailyMission_NotComplete);
        target.Claimed = true;
        call.Report(new PlayerEvent(PlayerEventKind.SaleTargetMet));
        call.Purse.Grant(Reward.Gems(target.Gems));
        return new() { gem = target.Gems };
    }
}
