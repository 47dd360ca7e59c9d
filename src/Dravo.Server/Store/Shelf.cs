using Dravo.Server.Missions;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <summary>The time-limited shop: staples, a few clothes that she lacks, and a random choice of the other goods.</summary>
internal static class Shelf
{
    private const int Cells = 14;
    private const int MostClothes = 6;
    private const int ClothTenths = 8;

    /// <summary>A cloth's goods id is this plus its attire id.</summary>
    private const int ClothGoods = 100_000;

    private static readonly TimeSpan Period = TimeSpan.FromHours(4);

    /// <summary>The client's clock may be ahead of ours, and it asks without pause until the renewal lies in its future.</summary>
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(5);

    public static ShelfRecord RenewIfDue(Call call)
    {
        var store = call.Player.Store;
        var soon = call.Now + Margin;
        if (soon < store.Shelf.RenewsAt)
            return store.Shelf;

        var renewsAt = soon.AddTicks(Period.Ticks - soon.TimeOfDay.Ticks % Period.Ticks);
        return store.Shelf = new ShelfRecord
        {
            RenewsAt = renewsAt,
            Goods = Draw(call, call.World.ChanceFor(renewsAt.UtcTicks)),
        };
    }

    public static bool Offers(int id, PlayerSave player, DateTimeOffset now) =>
        player.Store.Shelf.Goods.Contains(id) && now < player.Store.Shelf.RenewsAt + Margin;

    /// <summary>Null when the goods has left the tables since the shelf was drawn.</summary>
    public static Goods? Find(int id, GameTables tables) =>
        tables.Attires.GetValueOrDefault(id - ClothGoods) is { } cloth
            ? new Goods(
                id,
                Counter.Shelf,
                tables.Text(cloth.NameId),
                cloth.Price,
                cloth.Price.InTenths(ClothTenths).Amount,
                [Reward.Cloth(cloth.Id)]
            )
            : tables.Goods.GetValueOrDefault(id);

    private static List<int> Draw(Call call, Random chance)
    {
        var (player, tables) = (call.Player, call.Tables);
        var goods = tables
            .Goods.Values.Where(goods => goods.Counter == Counter.Shelf)
            .ToLookup(goods => goods.IsStaple, goods => goods.Id);
        var clothes = tables
            .Attires.Values.Where(cloth =>
                cloth.ForSale
                && !player.Clothes.ContainsKey(cloth.Id)
                && Progress.IsOpen(cloth.UnlockedBy, player, tables)
            )
            .OrderBy(_ => chance.Next())
            .Take(MostClothes)
            .Select(cloth => ClothGoods + cloth.Id);
        return [.. goods[true].Concat(clothes).Concat(goods[false].OrderBy(_ => chance.Next())).Take(Cells)];
    }
}

internal sealed class GetShelf : Command<CSAskStoreSaleContent>
{
    protected override object Run(Call call, CSAskStoreSaleContent request)
    {
        var shelf = Shelf.RenewIfDue(call);
        return new
        {
            rtime = shelf.RenewsAt.ToUnixTimeSeconds(),
            goods = shelf.Goods,
            ltGoods = shelf
                .Goods.Select(id => Shelf.Find(id, call.Tables))
                .OfType<Goods>()
                .Select(goods => goods.Describe()),
            sells = shelf.Sold.ToDictionary(id => id, _ => 1),
        };
    }
}
