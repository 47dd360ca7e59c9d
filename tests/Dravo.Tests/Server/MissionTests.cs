/*
 * Plays missions against a test server and checks what a run costs, what it opens, what it gives
 * and how it ranks. The tests send numbered messages through the rig, with Do where an answer is
 * wanted and Refused where a given refusal code is, and compare the answers with rig.Save. Edit
 * and Pass change the player directly, so a test can start from progress that it has not played.
 * Within a test the steps build on one another, because power, gold, gems and recorded scores
 * carry over from one message to the next.
 */
using Dravo.Server.Profile;

namespace Dravo.Tests.Server;

public sealed class MissionTests
{
    /// <summary>
    /// The lowest score that passes: one point less still costs the power of a run but brings no
    /// gift and opens nothing.
    /// </summary>
    private const int GradeC = 4700;
    private const int GradeA = 15600;
    /// <summary>
    /// High enough to bring out the prizes of mission 1, which a run at GradeA leaves empty.
    /// </summary>
    private const int GradeS = 20300;

    [Fact]
    public async Task A_pass_opens_the_next_mission_and_each_previewed_prize_is_won_once()
    {
        // A run costs 4 power, failed or not, so 16 pays for the four runs below and leaves 0.
        // Mission 3 is open by then, and refusal 56 comes from the empty power.
        await using var rig = await ServerRig.WithPlayer(player => (player.Power, player.Gold) = (16, 0));
        await rig.Refused(17, 6402, new { mission = 0, score = GradeC });
        await rig.Refused(3, 6402, new { mission = 1, score = 100_000 });

        var failed = await rig.Do(6402, new { mission = 1, score = GradeC - 1 });
        Assert.Equal((12, 0), (failed.Int("power"), failed.List("gift").Count));
        await rig.Refused(17, 6402, new { mission = 2, score = GradeC });

        var first = await rig.Do(6402, new { mission = 1, score = GradeA });
        var again = await rig.Do(6402, new { mission = 1, score = GradeC });
        Assert.Single(first.Items("gift", RewardKind.Cloth));
        Assert.Empty(first.List("prize"));
        Assert.Equal(1, Assert.Single(again.List("gift")).Int("type"));
        // Gold began at 0, so the two gifts must account for the whole balance.
        Assert.Equal(first.Amount("gift", RewardKind.Gold) + again.Amount("gift", RewardKind.Gold), rig.Save.Gold);

        await rig.Do(6402, new { mission = 2, score = GradeC });
        // The replay at GradeC has not lowered the record of GradeA.
        Assert.Equal((GradeA, 2), (rig.Save.Missions[1].Score, rig.Save.Position));
        await rig.Refused(56, 6402, new { mission = 3, score = GradeC });
    }

    [Fact]
    public async Task The_next_map_opens_only_when_the_pass_condition_is_met()
    {
        await using var rig = await ServerRig.WithPlayer(player => Pass(player, 12, GradeA - 1));
        await rig.Refused(17, 6402, new { mission = 13, score = GradeC });

        // One point more on the same missions opens 13, while 14 stays shut until 13 itself is
        // passed.
        rig.Edit(player => Pass(player, 12, GradeA));
        await rig.Refused(17, 6402, new { mission = 14, score = GradeC });
        await rig.Do(6402, new { mission = 13, score = GradeC });
    }

    [Fact]
    public async Task Eggs_give_only_the_set_once_at_prices_that_the_server_counts()
    {
        await using var rig = await ServerRig.WithPlayer();
        var eggs = (await rig.Do(6402, new { mission = 1, score = GradeS })).List("prize");
        Assert.Equal(5, eggs.Count);
        rig.Edit(player => (player.Gems, player.Gold) = (1, 6000));

        // This prize is not among the five that the run brought out, so it is refused whatever she
        // could pay.
        await rig.Refused(40, 6404, new { prize = new { type = 2, param = 999 << 11 } });
        // The requests keep saying times = 0, but the price follows the server's count: the first
        // egg leaves her 1 gem, the second takes it, and the third is refused with 55.
        Assert.Equal(1, (await rig.Do(6404, new { times = 0, prize = eggs[0] })).Int("gems"));
        await rig.Refused(40, 6404, new { times = 0, prize = eggs[0] });
        Assert.Equal(0, (await rig.Do(6404, new { times = 0, prize = eggs[4] })).Int("gems"));
        await rig.Refused(55, 6404, new { times = 0, prize = eggs[1] });

        // Read afresh, since the eggs taken so far may have held gold. The answer to 6409 gives
        // the balance after the price of 6000 and before the gold of the three prizes, which the
        // save then adds.
        var gold = rig.Save.Gold;
        var rest = await rig.Do(6409);
        Assert.Equal((gold - 6000, 3), (rest.Int("gold"), rest.List("prizes").Count));
        Assert.Equal(rest.Int("gold") + rest.Amount("prizes", RewardKind.Gold), rig.Save.Gold);
        await rig.Refused(40, 6409);
    }

    [Fact]
    public async Task Tips_boxes_and_clear_gifts_need_progress_and_come_once()
    {
        await using var rig = await ServerRig.WithPlayer(player => (player.Gold, player.Gems) = (500, 7));
        await rig.Refused(17, 6410, new { mission = 1, mod = 1 });
        await rig.Refused(40, 6411, new { outpostid = 11 });
        await rig.Refused(40, 8606, new { part = 1 });
        await rig.Refused(3, 8606, new { part = 0 });

        rig.Edit(player => Pass(player, 4, GradeC));
        await rig.Refused(55, 6410, new { mission = 1, mod = 2 });
        // The tip takes the whole 500 gold, so the balance is 0 and the gold of the box alone must
        // make up the next one.
        Assert.Equal(0, (await rig.Do(6410, new { mission = 1, mod = 1 })).Int("gold"));
        Assert.Equal((await rig.Do(6411, new { outpostid = 11 })).Amount("prizes", RewardKind.Gold), rig.Save.Gold);
        Assert.Contains((await rig.Do(8606, new { part = 1 })).Int("cloth"), rig.Save.Clothes.Keys);

        await rig.Refused(40, 6410, new { mission = 1, mod = 1 });
        await rig.Refused(84, 6411, new { outpostid = 11 });
        await rig.Refused(84, 8606, new { part = 1 });
        var gifts = await rig.Do(8605);
        // Part 1 is marked by bit 1 of the mask: 1 << 1 is 0b10.
        Assert.Equal((6, 0b10), (gifts.List("prize").Count, gifts.Int("mask")));
    }

    [Fact]
    public async Task The_ranking_places_her_among_rivals_who_dress_for_the_mission()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.RecordScore(1, 99_999));
        rig.Server.CreatePlayer("last", "末位", player => player.RecordScore(1, 0));

        var mine = await rig.Do(6403, new { mission = 1 });
        Assert.Equal((1, "小测"), (mine.Int("srank"), mine.List("ranking")[0].Text("name")));
        // Place 62 lies beyond the 50 rows of the list, so places are counted further than the
        // list shows. A recorded score of 0 still has a place, whereas a mission without a record
        // gives 0.
        Assert.Equal(62, (await rig.Do(6403, new { mission = 1 }, "last")).Int("srank"));

        // Missions 2 to 36, none of which she has played.
        foreach (var mission in Enumerable.Range(2, 35))
        {
            var unplayed = await rig.Do(6403, new { mission });
            var scores = unplayed.List("ranking").ConvertAll(row => row.Int("score"));
            Assert.Equal((0, 50), (unplayed.Int("srank"), scores.Count));
            Assert.Equal(scores.OrderDescending(), scores);
            Assert.InRange(scores[25], GradeC, 99_999);
        }
    }

    private static void Pass(PlayerSave player, int lastMission, int score)
    {
        foreach (var mission in Enumerable.Range(1, lastMission))
            player.RecordScore(mission, score);
    }
}
