/*
 * Buys from the mall, the timed shelf and the group buy through a ServerRig, and compares the
 * charges with the prices shown. The tests first ask for a list, then buy by the ids in it, so
 * most of them hold no fixed prices. Limits on repeat purchases are checked by buying twice, and
 * their renewal by moving the rig's clock.
 */
using System.Text.Json.Nodes;
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Tests.Server;

public sealed class StoreTests
{
    [Fact]
    public async Task Every_goods_of_the_mall_charges_its_shown_price_or_needs_a_real_payment()
    {
        // Enough of each currency that no purchase in the loop fails for want of funds.
        await using var rig = await ServerRig.WithPlayer(player =>
            (player.Store.PaidFen, player.Gold, player.Gems, player.Materials[76]) = (1_000_000, 99_999, 9999, 999)
        );
        var mall = await rig.Do(8001);
        foreach (var goods in mall.List("ltGoods"))
        {
            var iid = goods.Int("id");
            // Currency 4 is real money: the mall must list exactly one pack of the same id at
            // price × 100, and buying with the game's own request is refused.
            if (goods.Int("currency") == 4)
            {
                Assert.Equal(
                    goods.Int("price") * 100,
                    mall.List("pay").Single(pack => pack.Int("id") == iid).Int("price")
                );
                await rig.Refused(40, 8002, new { iid });
                continue;
            }
            // Kept to compare with the save after the purchase, so it must not change along with
            // it.
            var before = rig.Save;
            var bought = await rig.Do(8002, new { iid });
            // An agio of 0 means no reduced price; any other value is what is charged.
            Assert.Equal(goods.Int("agio") == 0 ? goods.Int("price") : goods.Int("agio"), bought.Int("price"));
            // Goods may themselves contain gold, so what was received is added before the charge
            // is taken off.
            Assert.Equal(before.Gold + bought.Amount("item", RewardKind.Gold) - Charged(bought, 1), rig.Save.Gold);
            Assert.Equal(before.Gems - Charged(bought, 2), rig.Save.Gems);
        }

        // Gives the price only if it was paid in the asked currency, otherwise 0. The same two
        // checks thus hold for goods of any currency: those not paid in gold or gems must leave
        // both untouched by a charge.
        static int Charged(JsonNode bought, int currency) =>
            bought.Int("currency") == currency ? bought.Int("price") : 0;
    }

    [Fact]
    public async Task The_mall_refuses_shortages_unknown_goods_and_VIP_gifts_out_of_turn()
    {
        const int firstVipGift = 311;
        await using var rig = await ServerRig.WithPlayer(player => (player.Gold, player.Gems) = (0, 0));
        // With no gold or gems, each pair names the goods and the code it must get: 55 for gems,
        // 54 for gold, 39 for goods that aren't sold, 40 for a VIP gift without the level.
        foreach (var (iid, code) in new[] { (101, 55), (103, 54), (201, 57), (999, 39), (401, 39), (firstVipGift, 40) })
            await rig.Refused(code, 8002, new { iid });
        await rig.Refused(3, 8803, new { gold = 1_000_000 });
        await rig.Refused(3, 8801, new { power = -3 });

        // 600 fen reach the first VIP level and 100 gems cover the gift, which can be bought only
        // once.
        rig.Edit(player => (player.Store.PaidFen, player.Gems) = (600, 100));
        await rig.Do(8002, new { iid = firstVipGift });
        await rig.Refused(84, 8002, new { iid = firstVipGift });
    }

    /// <summary>
    /// Each goods on the shelf sells once per period. The selection and the sales must survive a
    /// restart, and a renewal allows the same goods again.
    /// </summary>
    [Fact]
    public async Task The_shelf_sells_each_goods_once_until_it_is_renewed()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Gold, player.Gems) = (99_999, 9999));
        var shelf = await rig.Do(8005);
        Assert.Equal(14, shelf.List("goods").Select(id => (int)id).Distinct().Count());
        // Goods for real money can't be bought with this request, so they are left out.
        var forSale = shelf
            .List("ltGoods")
            .Where(goods => goods.Int("currency") != 4)
            .Select(goods => goods.Int("id"))
            .ToList();
        foreach (var iid in forSale)
            await rig.Do(8002, new { iid });
        await rig.Refused(84, 8002, new { iid = forSale[0] });
        Assert.Contains(7001, rig.Save.Clothes.Keys);

        await rig.Restart();
        var soldOut = await rig.Do(8005);
        Assert.True(JsonNode.DeepEquals(shelf["goods"], soldOut["goods"]));
        Assert.Equal(forSale.Count, soldOut["sells"]!.AsObject().Count);

        // A client whose clock is a second ahead must not be told to ask again at once.
        rig.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(shelf.Int("rtime") - 1));
        var renewed = await rig.Do(8005);
        // The next renewal is counted from the old time and not from the early request: four
        // hours, or 14,400 seconds, later.
        Assert.Equal(shelf.Int("rtime") + 4 * 3600, renewed.Int("rtime"));
        Assert.Equal(("{}", 14), (renewed["sells"]!.ToJsonString(), renewed.List("goods").Count));
        await rig.Do(8002, new { iid = forSale[0] });
    }

    /// <summary>
    /// Region 1 may be bought once a round and region 2 repeatedly; only the former's limit is
    /// lifted by a new round.
    /// </summary>
    [Fact]
    public async Task The_group_buys_first_section_sells_once_a_round_and_the_second_freely()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 999);
        var offers = (await rig.Do(8003)).List("goods");
        var once = new { id = offers.First(offer => offer.Int("region") == 1).Int("id") };
        var freely = new { id = offers.First(offer => offer.Int("region") == 2).Int("id") };

        await rig.Do(8004, once);
        await rig.Refused(74, 8004, once);
        await rig.Do(8004, freely);
        // The purchase runs before the save is read, since arguments are evaluated from left to
        // right.
        Assert.Equal((await rig.Do(8004, freely)).Int("gem"), rig.Save.Gems);
        Assert.Contains(once.id, (await rig.Do(8003)).List("record").Select(id => (int)id));

        // Five days later a new round has begun, so the record is empty and the first section
        // sells again.
        rig.Time.Advance(TimeSpan.FromDays(5));
        Assert.Empty((await rig.Do(8003)).List("record"));
        await rig.Do(8004, once);
        // Once the event is stopped, even the unlimited section is refused.
        rig.Server.Calendar.Stop(ActivityKind.GroupBuy);
        await rig.Refused(12, 8004, freely);
    }
}
