/*
 * Sends numbered requests to a server held by ServerRig and checks the reply, the refusal code and
 * the resulting save for selling, orders, making, consigning, buying and street draws. Do expects
 * success, Refused expects the given code before the request number, and Send hands back both code
 * and data for the caller to judge. Each test builds its own rig, so no save carries over from one
 * to another, but within a test the order matters because each request works on what the earlier
 * ones left. Edit changes the save between requests, and the clock moves only where a test
 * advances it.
 */
using System.Text.Json;
using Dravo.Server.Profile;

namespace Dravo.Tests.Server;

public sealed class ShopTests
{
    private const int Daisy = 7001;
    /// <summary>
    /// Gold paid for one Daisy, both at the counters and as the base for an order's payment.
    /// </summary>
    private const int DaisyPrice = 600;
    private const int PinkRose = 85;
    private const int Hair = 1001;

    /// <summary>
    /// Six empty counters. One array serves as both ids and numbers, so it must never be written
    /// to.
    /// </summary>
    private static readonly int[] None = new int[6];

    /// <summary>
    /// A cloth may fill a counter with 1 to 20 pieces, no more than she owns, and the pieces leave
    /// the wardrobe when the sale starts. Time depends on filled counters: two give 120 seconds
    /// here, while one gives 60 in the tests below, whether it holds 2 pieces or 20.
    /// </summary>
    [Fact]
    public async Task Counters_take_only_what_she_owns_and_only_while_no_sale_runs()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            player.Clothes.Clear();
            player.AddCloth(Daisy, 25);
            player.AddCloth(Hair, 3);
        });
        // Four Hair are asked for and three owned. The whole request is refused, so the Daisy
        // beside it stay in the wardrobe too.
        await rig.Refused(86, 6505, new { ids = Slots(Daisy, Hair), num = Slots(20, 4) });
        // 21 is within the 25 owned, so this refusal comes from the limit of 20 on a counter and
        // not from a shortage.
        await rig.Refused(3, 6505, new { ids = Slots(Daisy), num = Slots(21) });
        await rig.Refused(3, 6505, new { ids = Slots(Daisy), num = Slots(0) });
        // The list of numbers must have six entries like the list of ids; a single one is refused.
        await rig.Refused(3, 6505, new { ids = Slots(Daisy), num = new[] { 1 } });

        var sale = await rig.Do(6505, new { ids = Slots(Daisy, Hair), num = Slots(20, 3) });
        Assert.Equal(120, sale.Int("time"));
        // 25 - 20 leaves 5 and 3 - 3 leaves 0, which also shows that the four refused requests
        // took nothing.
        Assert.Equal((5, 0), (rig.Save.Clothes[Daisy].Count, rig.Save.Clothes[Hair].Count));
        // Five Daisy are left, so one more would be affordable; only the running sale stands in
        // the way.
        await rig.Refused(40, 6505, new { ids = Slots(Daisy), num = Slots(1) });
    }

    /// <summary>
    /// With no filled counter the time is 0 and nothing is left on sale, so asking for the takings
    /// gets the same code 40 as when no sale was ever started.
    /// </summary>
    [Fact]
    public async Task An_empty_sale_is_accepted_and_ends_at_once()
    {
        await using var rig = await ServerRig.WithPlayer();
        Assert.Equal(0, (await rig.Do(6505, new { ids = None, num = None })).Int("time"));
        await rig.Refused(40, 6506);
    }

    /// <summary>
    /// Follows one sale of 20 Daisy from start to payment, and the target prize from unmet (58)
    /// through paid to already taken (59).
    /// </summary>
    [Fact]
    public async Task Takings_are_paid_once_the_time_is_up_and_count_towards_sale_prizes_and_the_target()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            // With Daisy as the only cloth, the target has nothing else to pick, so its list is
            // known: one id, padded with zeros to three.
            player.Clothes.Clear();
            player.AddCloth(Daisy, 20);
        });
        await rig.Refused(40, 6506);
        var target = await rig.Do(6405);
        Assert.Equal([Daisy, 0, 0], target.List("item").Select(id => (int)id));
        // The number needed is read from the reply, so the test doesn't depend on its exact value.
        var need = target.List("num")[0].GetValue<int>();
        await rig.Refused(58, 6406);

        await rig.Do(6505, new { ids = Slots(Daisy), num = Slots(20) });
        // 45 of the 60 seconds have passed, so the refusal carries the 15 that remain, and the
        // goods must stay on the counters.
        rig.Time.Advance(TimeSpan.FromSeconds(45));
        var (code, early) = await rig.Send(6506);
        Assert.Equal((61, 15), (code, early.Int("param")));
        Assert.True(rig.Save.Shop.HasGoods);

        rig.Time.Advance(TimeSpan.FromSeconds(15));
        var gold = rig.Save.Gold;
        // 20 pieces at 600 pay 12,000 gold. Payment also clears the counters and adds the pieces
        // to the cloth's sold count.
        Assert.Equal(20 * DaisyPrice, (await rig.Do(6506)).Int("param"));
        Assert.Equal((gold + 20 * DaisyPrice, 20), (rig.Save.Gold, rig.Save.Clothes[Daisy].Sold));
        Assert.False(rig.Save.Shop.HasGoods);
        // The progress shown now equals the number needed, which is what lets the prize be claimed
        // below.
        Assert.Equal(need, (await rig.Do(6405)).List("status")[0].GetValue<int>());
        Assert.Equal(5, rig.Save.Today.Liveness.Progress[4]);

        var gems = rig.Save.Gems;
        var prize = (await rig.Do(6406)).Int("gem");
        Assert.Equal(gems + prize, rig.Save.Gems);
        await rig.Refused(59, 6406);
    }

    /// <summary>
    /// 25 sold before plus 20 now would be 45, but the count stops at 30, the cloth's target.
    /// </summary>
    [Fact]
    public async Task Sales_count_towards_a_cloth_s_target_no_further_than_it()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.AddCloth(Daisy, 20).Sold = 25);
        await rig.Do(6505, new { ids = Slots(Daisy), num = Slots(20) });
        rig.Time.Advance(TimeSpan.FromMinutes(1));
        await rig.Do(6506);
        Assert.Equal(30, rig.Save.Clothes[Daisy].Sold);
    }

    /// <summary>
    /// One filled counter takes 60 seconds, and after 20 of them 40 are left. The first counter is
    /// left empty on purpose: its zeros must come back in place, so that Hair still stands at the
    /// second.
    /// </summary>
    [Fact]
    public async Task The_log_in_data_tell_the_counters_and_the_seconds_left()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.AddCloth(Hair, 2));
        await rig.Do(6505, new { ids = Slots(0, Hair), num = Slots(0, 2) });
        rig.Time.Advance(TimeSpan.FromSeconds(20));

        var shop = (await rig.Do(6004))["shop"];
        Assert.Equal(40, shop.Int("time"));
        Assert.Equal(Slots(0, Hair), shop.List("slots").Select(id => (int)id));
        Assert.Equal(Slots(0, 2), shop.List("num").Select(id => (int)id));
    }

    /// <summary>
    /// Starting from 5000 gold, floor 2 leaves 2000 and so costs 3000, and carpet 2 takes the
    /// remaining 2000. The reply's money is what is left, not what was paid.
    /// </summary>
    [Fact]
    public async Task A_floor_or_carpet_is_bought_for_its_price_unless_it_is_the_one_in_use()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gold = 5000);
        // The three refusals differ: floor 3 costs more than she has, floor 99 doesn't exist, and
        // carpet 1 is already laid.
        await rig.Refused(54, 6507, new { floor = 3 });
        await rig.Refused(3, 6507, new { floor = 99 });
        await rig.Refused(40, 6508, new { carpet = 1 });

        var floor = await rig.Do(6507, new { floor = 2 });
        Assert.Equal((2, 2000), (floor.Int("floor"), floor.Int("money")));
        var carpet = await rig.Do(6508, new { carpet = 2 });
        Assert.Equal((2, 0), (carpet.Int("carpet"), carpet.Int("money")));
        Assert.Equal((2, 2), (rig.Save.Shop.Floor, rig.Save.Shop.Carpet));
    }

    /// <summary>
    /// An order uses up the cloth and itself whether or not the cloth suits it; only the payment
    /// depends on the match.
    /// </summary>
    [Fact]
    public async Task An_order_takes_the_cloth_and_pays_only_for_one_that_meets_it()
    {
        const int sweetDress = 1;
        const int casualTop = 3;
        await using var rig = await ServerRig.WithPlayer(player => player.AddCloth(Daisy, 2));
        var orders = (await rig.Do(6407)).List("orders").Select(id => (int)id).ToList();
        Assert.Equal(6, orders.Count);
        // The day's six orders are replaced by two known ones, one that Daisy meets and one that
        // it doesn't.
        rig.Edit(player => player.Today.ShopOrders = [sweetDress, casualTop]);
        // Order 2 is not among today's two, so it is refused before any cloth is taken.
        await rig.Refused(40, 6408, new { order = 2, cloth = Daisy });
        await rig.Refused(86, 6408, new { order = sweetDress, cloth = 7101 });

        var gold = rig.Save.Gold;
        var met = await rig.Do(6408, new { order = sweetDress, cloth = Daisy });
        // A met order pays twice the cloth's price, 2 × 600 = 1200. A missed one still succeeds as
        // a request, with flag 0 and no gold.
        Assert.Equal((1, 2 * DaisyPrice), (met.Int("flag"), met.Int("gold")));
        var missed = await rig.Do(6408, new { order = casualTop, cloth = Daisy });
        Assert.Equal((0, 0), (missed.Int("flag"), missed.Int("gold")));
        // Both Daisy are gone, although only the first earned anything.
        Assert.Equal((gold + 2 * DaisyPrice, 0), (rig.Save.Gold, rig.Save.Clothes[Daisy].Count));
        Assert.Empty((await rig.Do(6407)).List("orders"));
    }

    /// <summary>
    /// Recipe 1 uses up three of material 1, two of material 2 and one PinkRose, and the gold price
    /// grows with the lucky steps.
    /// </summary>
    [Fact]
    public async Task Making_a_cloth_takes_its_materials_and_the_price_of_its_steps()
    {
        const int polkaDress = 7017;
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            (player.Materials[1], player.Materials[2], player.Materials[PinkRose]) = (3, 2, 1);
            player.Gold = 3000;
        });
        await rig.Refused(3, 6201, new { recipe = 99, lucky = 0 });
        await rig.Refused(3, 6201, new { recipe = 1, lucky = -1 });
        // With the step price doubling, four steps cost 280 × 2³ = 2240 on top of 1000. That makes
        // 3240, more than her 3000 gold.
        await rig.Refused(54, 6201, new { recipe = 1, lucky = 4 });
        // Without lucky steps the 3000 gold is enough, so the missing PinkRose alone causes the
        // next refusal.
        rig.Edit(player => player.Materials[PinkRose] = 0);
        await rig.Refused(86, 6201, new { recipe = 1, lucky = 0 });
        rig.Edit(player => (player.Materials[PinkRose], player.Gold) = (1, 10_000));

        // Six steps bring the recipe's 70 % to certainty, for 280 × 2⁵ gold on top of its 1000.
        var made = await rig.Do(6201, new { recipe = 1, lucky = 6 });
        // 1000 + 8960 = 9960 gold is taken from 10,000, which leaves 40. Six steps make success
        // certain, so the check doesn't hang on chance.
        Assert.Equal((true, polkaDress, 40), (made["flag"]!.GetValue<bool>(), made.Int("cloth"), made.Int("gold")));
        Assert.Equal((0, 1), (rig.Save.Materials.Values.Sum(), rig.Save.Clothes[polkaDress].Count));
    }

    /// <summary>
    /// Prices from 100 to 9999 are accepted and slots run from 0 to 5. Each refusal breaks a single
    /// rule, with its own code where the slot or the piece is at fault.
    /// </summary>
    [Fact]
    public async Task Consigning_needs_the_vip_right_a_price_in_range_and_a_piece_and_gives_the_old_one_back()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.AddCloth(Daisy, 1));
        // She has paid nothing yet, so she lacks the right to consign; the 3000 fen set next grant
        // it.
        await rig.Refused(40, 6509, Consigned(0, Daisy, 150));
        rig.Edit(player => player.Store.PaidFen = 3000);
        await rig.Refused(3, 6509, Consigned(0, Daisy, 99));
        await rig.Refused(3, 6509, Consigned(0, Daisy, 10_000));
        await rig.Refused(15, 6509, Consigned(6, Daisy, 150));
        await rig.Refused(14, 6509, Consigned(0, 7101, 150));
        // Send is used in place of Refused because the reply to taking from an empty slot must
        // also carry iid 0.
        var (code, refused) = await rig.Send(6510, new { indx = 2 });
        Assert.Equal((13, 0), (code, refused.Int("iid")));

        await rig.Do(6509, Consigned(0, Daisy, 150));
        // Slot 0 already holds the Daisy. The new cloth takes its place, and the old one returns
        // to the wardrobe and is named in oiid. This relies on the starting wardrobe holding one
        // Hair.
        var swapped = await rig.Do(6509, Consigned(0, Hair, 9999));
        Assert.Equal((Daisy, 1, 0), (swapped.Int("oiid"), rig.Save.Clothes[Daisy].Count, rig.Save.Clothes[Hair].Count));
        Assert.Equal([Hair, 0, 0, 0, 0, 0], (await rig.Do(6504)).List("slots").Select(id => (int)id));
        Assert.Equal(Hair, (await rig.Do(6510, new { indx = 0 })).Int("iid"));
        Assert.Equal(1, rig.Save.Clothes[Hair].Count);

        static object Consigned(int indx, int iid, int price) =>
            new
            {
                indx,
                iid,
                price,
            };
    }

    /// <summary>
    /// Two players share one server: the rig's own player buys, and a second one sells by way of
    /// the caller argument. The gems must move from one save to the other in full, and only when
    /// the offer still matches the slot.
    /// </summary>
    [Fact]
    public async Task A_consigned_cloth_is_bought_by_the_caller_and_paid_to_its_owner()
    {
        const string owner = "owner_desktop_1";
        await using var rig = await ServerRig.WithPlayer(player => player.Gems = 500);
        rig.Server.CreatePlayer(
            owner,
            "店主",
            player =>
            {
                player.AddCloth(Daisy);
                (player.Store.PaidFen, player.Gems) = (3000, 0);
            }
        );
        await rig.Do(
            6509,
            new
            {
                indx = 2,
                iid = Daisy,
                price = 300,
            },
            caller: owner
        );
        // This is the purchase that should succeed in the end. The refusals below alter one field
        // with a copy or one value in the save, so each code has a single cause.
        var offer = new
        {
            askeruid = "",
            owneruid = owner,
            indx = 2,
            iid = Daisy,
            price = 300,
        };
        await rig.Refused(40, 6511, offer);
        // 600 fen give the right to buy, while the seller was given 3000 in order to consign.
        rig.Edit(player => player.Store.PaidFen = 600);
        await rig.Refused(14, 6511, offer with { iid = Hair });
        await rig.Refused(13, 6511, offer with { indx = 1 });
        await rig.Refused(40, 6511, offer with { owneruid = ServerRig.Uid });
        // One gem short of the price, the closest shortage there is.
        rig.Edit(player => player.Gems = 299);
        await rig.Refused(55, 6511, offer);
        rig.Edit(player => player.Gems = 500);

        // The seller takes it back and offers it dearer, while the buyer still sees the old price.
        await Relist(9999);
        // The seller's whole save is kept as text, to show that a purchase refused over its price
        // changes nothing on the other side.
        var seller = JsonSerializer.Serialize(rig.Server.FindPlayer(owner));
        await rig.Refused(1111, 6511, offer);
        // The same request is sent again because Refused checks the code only; the text must name
        // the new price.
        Assert.Contains("9999", (await rig.Send(6511, offer)).Data.Text("log"));
        Assert.Equal(seller, JsonSerializer.Serialize(rig.Server.FindPlayer(owner)));
        // The old price is put back so that the unchanged offer holds again.
        await Relist(300);

        var bought = await rig.Do(6511, offer);
        Assert.Equal((Daisy, 300), (bought.Int("iid"), bought.Int("price")));
        Assert.Equal((200, 1), (rig.Save.Gems, rig.Save.Clothes[Daisy].Count));
        var paid = rig.Server.FindPlayer(owner)!;
        // The seller started with 0 gems and gets all 300, and slot 2 is cleared, which is why
        // buying again finds it empty (13).
        Assert.Equal((300, 0), (paid.Gems, paid.Shop.ConsignedCloth[2]));
        await rig.Refused(13, 6511, offer);

        // Taking the cloth back returns it to the wardrobe, from where it can be consigned again.
        // Slot and cloth stay the same, so the buyer's offer differs only in price.
        async Task Relist(int price)
        {
            await rig.Do(6510, new { indx = 2 }, caller: owner);
            await rig.Do(
                6509,
                new
                {
                    indx = 2,
                    iid = Daisy,
                    price,
                },
                caller: owner
            );
        }
    }

    /// <summary>
    /// The shop to show is chosen by owneruid, for real and made-up players alike. The caller's own
    /// key and an unknown one are both refused with 16.
    /// </summary>
    [Fact]
    public async Task A_named_shop_is_asked_by_its_owner_s_key_while_the_caller_stays_the_sender()
    {
        const string owner = "owner_desktop_1";
        await using var rig = await ServerRig.WithPlayer();
        rig.Server.CreatePlayer(
            owner,
            "店主",
            player =>
            {
                player.AddCloth(Daisy);
                player.Store.PaidFen = 3000;
            }
        );
        await rig.Do(
            6509,
            new
            {
                indx = 4,
                iid = Daisy,
                price = 300,
            },
            caller: owner
        );

        var shop = await rig.Do(6502, new { owneruid = owner });
        Assert.Equal((owner, "店主"), (shop.Text("uid"), shop.Text("name")));
        Assert.Equal((Daisy, 300), (shop.List("slots")[4]!.GetValue<int>(), shop.List("price")[4]!.GetValue<int>()));
        var rival = (await rig.Do(6501)).Text("uid");
        Assert.Equal(rival, (await rig.Do(6502, new { owneruid = rival })).Text("uid"));

        await rig.Refused(16, 6502, new { owneruid = ServerRig.Uid });
        await rig.Refused(16, 6502, new { owneruid = "nobody_desktop_9" });
        // Here uid also names the owner although the rig's player sends the request, so it is
        // rejected as a false sender.
        await rig.Refused((int)Notice.ENotice_Invalid_UID, 6502, new { uid = owner, owneruid = owner });
    }

    /// <summary>A made-up player's prices change from day to day, so a buyer may hold one that is no longer hers.</summary>
    [Fact]
    public async Task A_made_up_player_s_cloth_is_sold_only_at_the_price_that_the_buyer_saw()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Store.PaidFen, player.Gems) = (600, 500));
        var shop = await rig.Do(6501);
        // Slots may be empty, so the first filled one is taken. At least one must be filled, or
        // the index is -1 and the next line throws.
        var slot = shop.List("slots").FindIndex(id => (int)id! != 0);
        var (cloth, price) = ((int)shop.List("slots")[slot]!, (int)shop.List("price")[slot]!);
        // The price is 10 gems off, as if it had been seen on another day.
        var offer = new
        {
            askeruid = "",
            owneruid = shop.Text("uid"),
            indx = slot,
            iid = cloth,
            price = price + 10,
        };

        var (code, refused) = await rig.Send(6511, offer);
        // The refusal costs no gems and gives no cloth; a cloth that she never had counts as 0.
        Assert.Equal(
            ((int)Notice.ENotice_DIY, 500, 0),
            (code, rig.Save.Gems, rig.Save.Clothes.GetValueOrDefault(cloth)?.Count ?? 0)
        );
        // The text must name the real price, so that the buyer can decide afresh.
        Assert.Contains($"{price}宝石", refused.Text("log"));

        var bought = await rig.Do(6511, offer with { price = price });
        Assert.Equal((cloth, price, 500 - price), (bought.Int("iid"), bought.Int("price"), rig.Save.Gems));
    }

    /// <summary>
    /// After one hour the cloth is still unsold; after the second, the log-in data show the 250
    /// gems and the slot is empty.
    /// </summary>
    [Fact]
    public async Task Made_up_players_buy_what_has_been_offered_for_two_hours_and_keep_shops_of_their_own()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            player.AddCloth(Daisy);
            (player.Store.PaidFen, player.Gems) = (3000, 0);
        });
        await rig.Do(
            6509,
            new
            {
                indx = 0,
                iid = Daisy,
                price = 250,
            }
        );
        rig.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(0, (await rig.Do(6004)).Int("gem"));
        rig.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(250, (await rig.Do(6004)).Int("gem"));
        Assert.Equal(0, rig.Save.Shop.ConsignedCloth[0]);

        var shop = await rig.Do(6501);
        Assert.StartsWith("rival", shop.Text("uid"));
        Assert.Contains(shop.List("slots"), id => (int)id! != 0);
    }

    /// <summary>
    /// One draw costs 5 power (40 to 35) and ten cost 50. 49 is therefore refused, and exactly 50
    /// is spent down to 0 for ten prizes.
    /// </summary>
    [Fact]
    public async Task A_street_draw_costs_its_power_and_gives_its_materials()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Power, player.PowerMax) = (40, 60));
        Assert.Equal(["1", "2", "3", "4", "5", "6"], (await rig.Do(6601)).List("street").Select(id => (string)id!));
        await rig.Refused(60, 6602, new { street = 9 });
        var one = await rig.Do(6602, new { street = 1 });
        Assert.Equal(35, one.Int("power"));
        Assert.InRange(one.Int("lucky"), 0, 5);
        // The materials that street 1 may give. The draw is random, so the test checks membership
        // and not an exact prize.
        var goods = new[] { 1, 2, 85, 86 };
        Assert.All(one.Items("prize", RewardKind.Material), prize => Assert.Contains(prize.High, goods));

        rig.Edit(player => player.Power = 49);
        await rig.Refused(56, 6603, new { street = 1 });
        rig.Edit(player => player.Power = 50);
        var ten = await rig.Do(6603, new { street = 1 });
        Assert.Equal((0, 10, 0), (ten.Int("power"), ten.List("prize").Count, rig.Save.Power));
    }

    /// <summary>
    /// Fills the list up with zeros to the six counters that the requests expect. More than six
    /// values would ask for an array of negative length and throw.
    /// </summary>
    private static int[] Slots(params int[] first) => [.. first, .. new int[6 - first.Length]];
}
