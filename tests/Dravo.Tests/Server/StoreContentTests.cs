/*
 * Checks the packaged store database itself, without starting a server. Rows reads a whole table
 * into dictionaries keyed by column name, Int turns a cell into a number, and the tests compare
 * rows across tables. Goods and packs are read once, on first use, and shared by the tests, so the
 * rows must not be changed.
 */
using Dravo.Desktop;
using Dravo.Server.Profile;
using Microsoft.Data.Sqlite;

namespace Dravo.Tests.Server;

/// <summary>The store's tables are edited by hand, and the client counts on a few ids and ranges that they must keep.</summary>
public sealed class StoreContentTests
{
    private const int Tabs = 3;
    private const int Gifts = 3;
    /// <summary>
    /// The label after the three tabs, so the tab loop doesn't cover it.
    /// </summary>
    private const int Shelf = 4;
    private const int RealMoney = 4;
    private const int Stars = 3;
    private const int MostGoodsInATab = 50;
    private const int MostGiftItems = 4;
    /// <summary>
    /// The largest number that fits in 11 bits.
    /// </summary>
    private const int CountBits = 2047;

    private static readonly Lazy<List<Dictionary<string, object>>> Goods = new(() => Rows("goods"));
    private static readonly Lazy<List<Dictionary<string, object>>> Packs = new(() => Rows("pack"));

    [Fact]
    public void The_packs_that_the_client_names_are_there_at_their_prices()
    {
        var fen = Packs.Value.ToDictionary(pack => Int(pack, "ID"), pack => Int(pack, "Fen"));

        Assert.Superset(new HashSet<int> { 2, 3, 4 }, fen.Keys.ToHashSet());
        Assert.Equal((200, 2800), (fen[28], fen[88]));
        Assert.All(Packs.Value, pack => Assert.True(Int(pack, "Gems") > 0, $"pack {pack["ID"]} gives no gems"));
        Assert.DoesNotContain(Goods.Value.Concat(Packs.Value), row => Int(row, "ID") is 0 or 1);
        // Goods sold for real money share their ID with a pack, and their price times 100 must be
        // the pack's fen. A missing pack yields 0 and so fails for any price above zero.
        foreach (var goods in Goods.Value.Where(goods => Int(goods, "Currency") == RealMoney))
            Assert.Equal(Int(goods, "Price") * 100, fen.GetValueOrDefault(Int(goods, "ID")));
    }

    [Fact]
    public void Every_tab_fits_the_mall_and_no_count_spills_into_an_id()
    {
        for (var label = 1; label <= Tabs; label++)
            Assert.InRange(Goods.Value.Count(goods => Int(goods, "Label") == label), 1, MostGoodsInATab);
        Assert.DoesNotContain(Goods.Value, goods => Int(goods, "Label") == Shelf && Int(goods, "Currency") == Stars);

        // Gathers the item counts of goods, packs and group-buy offers. Entries with id 0 are left
        // out, as they name no item.
        var counts = Goods
            .Value.Concat(Packs.Value)
            .SelectMany(row => Reward.ParseList($"{row["Items"]}"))
            .Concat(Rows("group_buy").SelectMany(offer => Reward.ParseList($"{offer["Item"]}")))
            .Where(item => item.Id != 0)
            .Select(item => item.Count);
        Assert.All(counts, count => Assert.InRange(count, 1, CountBits));
    }

    [Fact]
    public void Each_VIP_level_costs_at_least_a_yuan_more_and_its_gift_comes_first_and_fits_the_preview()
    {
        // A row's position is its VIP level, so the table's order matters: level 0 comes first and
        // is free.
        var levels = Rows("vip").Select(level => Int(level, "Fen")).ToList();

        Assert.Equal(0, levels[0]);
        foreach (var (level, fen) in levels.Index().Skip(1))
        {
            // 100 fen are one yuan, the least by which a level must exceed the one before.
            Assert.True(fen >= levels[level - 1] + 100, $"VIP {level} costs {fen} fen");
            // First takes the earliest row in table order. A row of the same Vip placed above the
            // gift would be picked instead and fail the label check.
            var gift = Goods.Value.First(goods => Int(goods, "Vip") == level);
            Assert.Equal(Gifts, Int(gift, "Label"));
            Assert.InRange(Reward.ParseList($"{gift["Items"]}").Length, 1, MostGiftItems);
        }
    }

    /// <summary>
    /// Cells arrive as objects, with SQLite's integers as long, so they are converted and not cast.
    /// </summary>
    private static int Int(Dictionary<string, object> row, string column) => Convert.ToInt32(row[column]);

    /// <summary>In the order in which the server reads and sends them.</summary>
    private static List<Dictionary<string, object>> Rows(string table)
    {
        var path = Path.Combine(Settings.PackagedFolder, "Res/etc.bundle");
        // Read-only keeps the packaged file unchanged, and without pooling the file is let go once
        // the connection is disposed.
        using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var command = new SqliteCommand($"SELECT * FROM {table}", database);
        using var reader = command.ExecuteReader();
        List<Dictionary<string, object>> rows = [];
        while (reader.Read())
            rows.Add(Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, reader.GetValue));
        return rows;
    }
}
