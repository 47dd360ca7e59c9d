/*
 * Tests the commands that buy, raise, wear and reward clothes, and those that buy and use rooms.
 * Each test starts its own server through ServerRig, sets up the player, then sends numbered
 * commands: Do hands back the reply, while Refused takes the expected code as its first argument.
 * Outcomes are checked in the reply, in rig.Save or in both. Steps within a test build on each
 * other, because the gold, levels and ownership left by one command are what the next one meets.
 */
using Dravo.Server.Events;

namespace Dravo.Tests.Server;

public sealed class DressTests
{
    private const int FirstDress = 7001;
    /// <summary>
    /// A new player owns this one already, so tests raise and wear it without adding it first.
    /// </summary>
    private const int StarterTop = 2001;
    private const int RaisesPowerMax = 1150;

    [Fact]
    public async Task A_cloth_sells_at_the_running_price_when_it_is_unlocked_and_affordable()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Gold = 10_000);
        await rig.Refused(40, 6205, new { cloth = 7003 });
        await rig.Refused(39, 6205, new { cloth = 7101 });
        await rig.Refused(39, 6205, new { cloth = 7999 });
        // The price is measured as the gold that the purchase took, so no figure from the game
        // data is repeated here.
        var price = 10_000 - (await rig.Do(6205, new { cloth = FirstDress })).Int("gold");

        rig.Server.Calendar.Run(ActivityKind.ClothDiscount, rig.Time.GetUtcNow().AddHours(1), "3");
        // Three tenths of the price, rounded up: 101 gives 312 / 10 = 31, and 100 gives 309 / 10 =
        // 30.
        var discounted = (price * 3 + 9) / 10;
        rig.Edit(player => player.Gold = discounted - 1);
        await rig.Refused(54, 6205, new { cloth = FirstDress });
        rig.Edit(player => player.Gold = discounted);
        Assert.Equal(0, (await rig.Do(6205, new { cloth = FirstDress })).Int("gold"));
        Assert.Equal(2, rig.Save.Clothes[FirstDress].Count);

        // The clock now stands at the end of the discount, so gold that just met the lowered price
        // falls short again.
        rig.Time.Advance(TimeSpan.FromHours(1));
        rig.Edit(player => player.Gold = discounted);
        await rig.Refused(54, 6205, new { cloth = FirstDress });
    }

    [Fact]
    public async Task Purchases_sent_at_once_cannot_spend_the_same_gems_twice()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Gems, player.Gold) = (50, 0));
        // Five of the twenty succeed because each takes 10 of the 50 gems, and 5 * 3200 makes the
        // 16000 gold.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => rig.Send(8803, new { gold = 3200 })));

        Assert.Equal(5, replies.Count(reply => reply.Code == ServerRig.Ok));
        Assert.Equal((0, 16000), (rig.Save.Gems, rig.Save.Gold));
    }

    [Fact]
    public async Task Raising_a_cloth_takes_stones_and_gems_together_and_yields_dust()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
            (player.Stones, player.Gems, player.Dust) = (99, 0, 0)
        );
        await rig.Refused(86, 6206, new { id = FirstDress });
        await rig.Refused(55, 6206, new { id = StarterTop });
        rig.Edit(player => (player.Stones, player.Gems) = (0, 99));
        // Code 86 covers two cases: above it met a cloth she does not own, here it meets an owned
        // one without stones.
        await rig.Refused(86, 6206, new { id = StarterTop });

        rig.Edit(player => player.Stones = 99);
        foreach (var level in new[] { 1, 2, 3 })
        {
            var reply = await rig.Do(6206, new { id = StarterTop });
            var save = rig.Save;
            Assert.Equal(
                (level, save.Gems, save.Stones, save.Dust),
                (reply.Int("clothlevel"), reply.Int("gem"), reply.Int("item1"), reply.Int("dust"))
            );
        }
        Assert.True(rig.Save is { Gems: < 99, Stones: < 99, Dust: > 0 });
        // Level 3 is the last, so a fourth raise is refused although three have just succeeded.
        await rig.Refused(85, 6206, new { id = StarterTop });
    }

    [Fact]
    public async Task Only_owned_clothes_in_unlocked_colours_are_saved_and_the_face_goes_with_them()
    {
        // Level 1 unlocks colour 1 but not colour 2, which the refusal with code 87 relies on.
        await using var rig = await ServerRig.WithPlayer(player => player.Clothes[StarterTop].Level = 1);
        await rig.Refused(3, 6104, new { cloth = "2001", color = "" });
        // The top belongs at index 2; at index 0 it is refused even though she owns it.
        await rig.Refused(3, 6104, new { cloth = Fields(StarterTop), color = Fields() });
        await rig.Refused(86, 6104, new { cloth = Fields(0, 0, 0, 0, FirstDress), color = Fields() });
        await rig.Refused(87, 6104, new { cloth = Fields(0, 0, StarterTop), color = Fields(0, 0, 2) });
        await rig.Refused(
            3,
            6101,
            new
            {
                eye = 1,
                mouth = 1,
                adorn = 7,
            }
        );

        await rig.Do(6104, new { cloth = Fields(1001, 0, StarterTop), color = Fields(0, 0, 1) });
        await rig.Do(
            6101,
            new
            {
                eye = 12,
                mouth = 3,
                adorn = 6,
            }
        );
        var profile = await rig.Do(6004);
        // The last three of the 18 places hold eye, mouth and adorn from command 6101, behind the
        // clothes from 6104.
        Assert.Equal("1001,0,2001,0,0,0,0,0,0,0,0,0,0,0,0,12,3,6", profile.Text("cloth"));
        Assert.Equal(Fields(0, 0, 1), profile.Text("color"));

        // Pads with zeros to 18 places; more than 18 arguments would ask for an array of negative
        // length and throw.
        static string Fields(params int[] first) => string.Join(',', first.Concat(new int[18 - first.Length]));
    }

    [Fact]
    public async Task A_room_is_bought_once_and_only_an_owned_one_is_used()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Gold, player.Gems) = (99_999, 0));
        await rig.Refused(71, 6102, new { id = 1 });
        await rig.Refused(72, 6103, new { id = 100 });
        await rig.Refused(55, 6103, new { id = 3 });

        // Buying also puts the room to use, so the switch back to room 0 below is a real change.
        await rig.Do(6103, new { id = 1 });
        Assert.Equal(1, rig.Save.Room);
        await rig.Refused(72, 6103, new { id = 1 });
        await rig.Do(6102, new { id = 0 });
        Assert.Equal("""{"use":0,"bglist":[0,1]}""", (await rig.Do(6004))["bgs"]!.ToJsonString());
    }

    [Fact]
    public async Task A_sale_prize_is_paid_once_its_target_is_reached_and_only_once()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.AddCloth(RaisesPowerMax));
        await rig.Refused(40, 6204, new { cloth = RaisesPowerMax });
        rig.Edit(player => (player.Clothes[RaisesPowerMax].Sold, player.PowerMax) = (999, 100));

        // The amount comes from the reply, and the save must have grown from 100 by just that
        // much.
        var prize = await rig.Do(6204, new { cloth = RaisesPowerMax });
        Assert.Equal((3, 100 + prize.Int("param")), (prize.Int("type"), rig.Save.PowerMax));
        await rig.Refused(84, 6204, new { cloth = RaisesPowerMax });
    }
}
