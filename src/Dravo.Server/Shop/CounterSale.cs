/*
 * Runs a timed sale at the counters of the player's own shop. SellAtCounters takes the pieces out
 * of her wardrobe, lays them on the shop record and sets when the sale ends. ClaimTakings pays
 * nothing before that time; after it, the pieces become gold, count towards the sale statistics
 * and the day's target, and leave the counters. The two share the ShopRecord: goods lying there
 * block a new sale until a claim clears them.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Shop;

/// <summary>Puts clothes on the counters of her shop, where customers buy them while she is away.</summary>
internal sealed class SellAtCounters : Command<CSAskOfflineShopSale, SCRetOfflineShopSale>
{
    public const int MostPieces = 20;

    /// <summary>How long the customers take to empty one counter.</summary>
    public static readonly TimeSpan PerCounter = TimeSpan.FromSeconds(60);

    protected override SCRetOfflineShopSale Answer(Call call, CSAskOfflineShopSale request)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        var (ids, counts) = (request.ids, request.num);
        Refusal.Unless(
            ids.Length == ShopRecord.Slots && counts.Length == ShopRecord.Slots,
            Notice.ENotice_Invalid_Param
        );
        Refusal.If(shop.HasGoods, Notice.ENotice_Heart_InvalidOpt);

        var filled = 0;
        for (var slot = 0; slot < ShopRecord.Slots; slot++)
        {
            var (id, count) = (ids[slot], counts[slot]);
            // A slot is skipped only if both numbers are zero; a cloth without pieces goes on to
            // the checks and is refused.
            if (id == 0 && count == 0)
                continue;
            Refusal.Unless(count is > 0 and <= MostPieces, Notice.ENotice_Invalid_Param);
            Refusal.Unless(
                player.Clothes.TryGetValue(id, out var cloth) && cloth.Count >= count,
                Notice.ENotice_cloth_NoItem
            );
            // Taken off slot by slot, so a cloth named in two slots is checked against what the
            // first one left: with 5 owned, 3 and 3 is refused.
            cloth.Count -= count;
            (shop.CounterCloth[slot], shop.CounterPieces[slot]) = (id, count);
            filled++;
        }
        // The time depends on the counters filled, not on the pieces: three filled counters take
        // 180 seconds.
        shop.SaleEndsAt = call.Now + PerCounter * filled;
        return new() { time = shop.SecondsLeft(call.Now) };
    }
}

/// <summary>Collects what the customers paid, once the counters are sold out.</summary>
internal sealed class ClaimTakings : Command<CSAskOfflineShopPrize, SCRetOfflineShopPrize>
{
    /// <summary>Every amount that the client is sent stays below this.</summary>
    public const int MostGold = 1_048_575;

    public override object RefusalData => new { param = 0 };

    protected override SCRetOfflineShopPrize Answer(Call call, CSAskOfflineShopPrize request)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        Refusal.Unless(shop.HasGoods, Notice.ENotice_Heart_InvalidOpt);
        if (shop.SaleEndsAt > call.Now)
        {
            // Sets the result instead of throwing a Refusal, so that the reply can carry the
            // seconds still to wait.
            call.Result = Notice.ENotice_OfflineShop_NotPrizeTime;
            return new() { param = shop.SecondsLeft(call.Now) };
        }

        var gold = 0L;
        var target = SaleTargets.Today(call);
        for (var slot = 0; slot < ShopRecord.Slots; slot++)
        {
            var (id, pieces) = (shop.CounterCloth[slot], shop.CounterPieces[slot]);
            if (id == 0)
                continue;
            gold += (long)call.Tables.CounterPrices.GetValueOrDefault(id) * pieces;
            player.AddCloth(id, 0).CountSale(pieces, call.Tables.Attires.GetValueOrDefault(id)?.SalePrize.Target ?? 0);
            call.Report(new PlayerEvent(PlayerEventKind.ClothSoldAtCounter, pieces, id));
            target.CountSale(id, pieces);
        }
        // The sum is kept as a long and capped before the cast, so large takings cannot overflow
        // the int.
        var earned = (int)Math.Min(gold, MostGold);
        call.Purse.Grant(Reward.Gold(earned));
        call.Report(new PlayerEvent(PlayerEventKind.TakingsCollected, earned));
        shop.ClearCounters();
        return new() { param = earned };
    }
}
