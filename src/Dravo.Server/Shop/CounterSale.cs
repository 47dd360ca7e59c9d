namespace Dravo.Server;

/// <summary>Puts clothes on the counters of her shop, where customers buy them while she is away.</summary>
internal sealed class SellAtCounters : ICommand
{
    public const int MostPieces = 20;

    /// <summary>How long the customers take to empty one counter.</summary>
    public static readonly TimeSpan PerCounter = TimeSpan.FromSeconds(60);

    public int Id => 6505;

    public object Run(Call call)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        var (ids, counts) = (call.Ints("ids"), call.Ints("num"));
        Refusal.Unless(
            ids.Length == ShopRecord.Slots && counts.Length == ShopRecord.Slots,
            ResultCode.InvalidParameter
        );
        Refusal.If(shop.HasGoods, ResultCode.NotAllowed);

        var filled = 0;
        for (var slot = 0; slot < ShopRecord.Slots; slot++)
        {
            var (id, count) = (ids[slot], counts[slot]);
            if (id == 0 && count == 0)
                continue;
            Refusal.Unless(count is > 0 and <= MostPieces, ResultCode.InvalidParameter);
            Refusal.Unless(
                player.Clothes.TryGetValue(id, out var cloth) && cloth.Count >= count,
                ResultCode.ClothOrStonesMissing
            );
            cloth.Count -= count;
            (shop.CounterCloth[slot], shop.CounterPieces[slot]) = (id, count);
            filled++;
        }
        shop.SaleEndsAt = call.Now + PerCounter * filled;
        return new { time = shop.SecondsLeft(call.Now) };
    }
}

/// <summary>Collects what the customers paid, once the counters are sold out.</summary>
internal sealed class ClaimTakings : ICommand
{
    /// <summary>Every amount that the client is sent stays below this.</summary>
    public const int MostGold = 1_048_575;

    public int Id => 6506;

    public object RefusalData => new { param = 0 };

    public object Run(Call call)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        Refusal.Unless(shop.HasGoods, ResultCode.NotAllowed);
        if (shop.SaleEndsAt > call.Now)
        {
            call.Result = ResultCode.TakingsNotDue;
            return new { param = shop.SecondsLeft(call.Now) };
        }

        var gold = 0L;
        var target = SaleTargets.Today(call);
        for (var slot = 0; slot < ShopRecord.Slots; slot++)
        {
            var (id, pieces) = (shop.CounterCloth[slot], shop.CounterPieces[slot]);
            if (id == 0)
                continue;
            gold += (long)call.Tables.CounterPrices.GetValueOrDefault(id) * pieces;
            player.AddCloth(id, 0).Sold += pieces;
            target.CountSale(id, pieces);
        }
        var earned = (int)Math.Min(gold, MostGold);
        call.Purse.Grant(Reward.Gold(earned));
        shop.ClearCounters();
        return new { param = earned };
    }
}
