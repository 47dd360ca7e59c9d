/*
 * Tests how matches are opened, reported, recorded and ranked. Start opens a match against a robot
 * or another player, and Result closes it, pays for it and spends one of the day's matches, so a
 * Result without a matching Start is refused. Between two players both sides report, and the
 * payment depends on the two reports together. Each test runs its own server through ServerRig and
 * reads the outcome from the replies and the saves.
 */
using System.Text.Json.Nodes;
using Dravo.Server.Profile;

namespace Dravo.Tests.Server;

public sealed class FightTests
{
    private const int Result = 7301;
    private const int Start = 7302;
    private const int Records = 7303;
    private const int Ranking = 7304;
    /// <summary>
    /// The id carries element 2 and then level 4, which the reply to Start must give back as
    /// otherele and otherlevel.
    /// </summary>
    private const string Robot = "robot_2_4";

    [Fact]
    public async Task A_match_against_the_computer_mirrors_her_units_in_its_element_and_is_spent_by_its_result()
    {
        await using var rig = await ServerRig.WithPlayer(Players.Newcomer);

        var match = await rig.Do(Start, new { oid = Robot });

        Assert.Equal(
            (Robot, 4, 2, "1"),
            (match.Text("otheroid"), match.Int("otherlevel"), match.Int("otherele"), match["aiweaken"]!.ToString())
        );
        Assert.Equal(["12001", "12002", "12003"], match["otherarmy"]!.AsObject().Select(unit => unit.Key));
        Assert.Equal(18, match.Text("othercloth").Split(',').Length);
        Assert.Equal((ServerRig.Uid, 10), (match.Text("selfoid"), match.Int("battlecount")));
        // Starting again without a result leaves the count at 10; only the result takes it to 9,
        // even for a loss.
        Assert.Equal(10, (await rig.Do(Start, new { oid = Robot })).Int("battlecount"));
        Assert.Equal(9, (await rig.Do(Result, new { win = 0, oid = Robot })).Int("battlecount"));
        Assert.False(string.IsNullOrEmpty(match.Text("othername")));
    }

    /// <summary>
    /// Element 4 and level 0 lie outside what a robot id may name; the last case is the player
    /// herself.
    /// </summary>
    [Theory]
    [InlineData("robot_4_1", 3)]
    [InlineData("robot_1_0", 3)]
    [InlineData("nobody_here", 3)]
    [InlineData(ServerRig.Uid, 3)]
    public async Task A_start_against_no_real_opponent_is_refused(string oid, int code)
    {
        await using var rig = await ServerRig.WithPlayer(Players.Newcomer);

        await rig.Refused(code, Start, new { oid });
    }

    [Fact]
    public async Task Without_matches_left_no_match_opens()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            Players.Newcomer(player);
            // The ten matches count only if this record is for the current day on the rig's clock,
            // so rig_Today must agree with that clock.
            player.Today = new DailyRecord { Date = DateOnly.FromDateTime(rig_Today()), BattlesPlayed = 10 };
        });

        await rig.Refused(88, Start, new { oid = Robot });

        static DateTime rig_Today() => new(2026, 3, 4);
    }

    [Fact]
    public async Task A_result_pays_once_for_its_match_and_answers_a_resend_alike()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            Players.Newcomer(player);
            (player.Level, player.Exp, player.Gold) = (1, 80, 100);
        });
        await rig.Refused(40, Result, new { win = 1, oid = Robot });
        await rig.Do(Start, new { oid = Robot });
        var stones = rig.Save.Stones;
        // A result naming another opponent is refused and leaves the open match in place, as the
        // payment below shows.
        await rig.Refused(40, Result, new { win = 1, oid = "robot_1_4" });

        var paid = await rig.Do(Result, new { win = 1, oid = Robot });
        var again = await rig.Do(Result, new { win = 1, oid = Robot });

        Assert.Equal(paid.ToJsonString(), again.ToJsonString());
        // From 80 experience, 50 more make 130; level 2 takes 100 of them, leaving 30 towards the
        // next 200.
        Assert.Equal((2, 30, 200, 50), (paid.Int("level"), paid.Int("exp"), paid.Int("expmax"), paid.Int("addexp")));
        // A win adds 200 gold to the initial 100. Had the resend paid as well, the save would hold
        // 500.
        Assert.Equal((300, 300), (paid.Int("gold"), rig.Save.Gold));
        Assert.Equal((2, stones + 1, 9), (rig.Save.Level, rig.Save.Stones, paid.Int("battlecount")));
        Assert.Single(rig.Save.Fights);
    }

    /// <summary>
    /// The first three order texts are matched word for word in the test body; the last two merely
    /// label their case and follow the path where red reports second.
    /// </summary>
    [Theory]
    [InlineData("she owns her loss first", 1, 0, true)]
    [InlineData("she owns her loss after", 1, 0, true)]
    [InlineData("she owns it much later", 1, 0, true)]
    [InlineData("both claim the win", 1, 1, false)]
    [InlineData("both own a loss", 0, 0, false)]
    public async Task A_result_between_two_players_pays_a_win_only_as_both_sides_saw_it(
        string order,
        int blueSays,
        int redSays,
        bool blueWins
    )
    {
        const string red = "red_desktop_1";
        await using var rig = await ServerRig.WithPlayer(Players.Newcomer);
        rig.Server.CreatePlayer(red, "小红", Players.Newcomer);
        await rig.Do(Start, new { oid = red });
        await rig.Do(Start, new { oid = ServerRig.Uid }, red);
        var (blueGold, redGold) = (rig.Save.Gold, rig.Server.FindPlayer(red)!.Gold);

        if (order == "she owns her loss first")
            await rig.Do(Result, new { win = redSays, oid = ServerRig.Uid }, red);
        // Not awaited here, because blue's reply may depend on red's report, which in most cases
        // is sent only afterwards.
        var blue = rig.Do(Result, new { win = blueSays, oid = red });
        // Brings blue's reply in before red reports, so the loss red owns arrives after blue was
        // answered.
        if (order == "she owns it much later")
            await rig.Patiently(blue);
        if (order != "she owns her loss first")
            await rig.Do(Result, new { win = redSays, oid = ServerRig.Uid }, red);
        var paid = await rig.Patiently(blue);

        // A win pays 200 and a loss 50. Two claims of a win count as two losses, so both sides get
        // 50.
        Assert.Equal(
            (blueWins, blueWins ? 200 : 50, false, 50),
            (
                rig.Save.Fights[^1].Won,
                rig.Save.Gold - blueGold,
                rig.Server.FindPlayer(red)!.Fights[^1].Won,
                rig.Server.FindPlayer(red)!.Gold - redGold
            )
        );
        // Her reply tells what was paid then; a win that her rival owned only later came into her save afterwards.
        Assert.Equal(blueWins && order != "she owns it much later" ? 200 : 50, paid.Int("gold") - blueGold);
    }

    [Fact]
    public async Task Records_keep_the_last_thirty_oldest_first_and_the_ranking_holds_her_and_the_rivals()
    {
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            Players.Newcomer(player);
            player.Level = 40;
        });
        for (var fight = 0; fight < 3; fight++)
        {
            await rig.Do(Start, new { oid = Robot });
            // The remainder gives the results 0, 1, 0, a pattern that shows both order and
            // position in the records.
            await rig.Do(Result, new { win = fight % 2, oid = Robot });
        }
        rig.Edit(player =>
        {
            var log = player.Fights[0];
            // Thirty copies in front of the three real fights make 33; the reply must drop the
            // three oldest and end with the real ones.
            player.Fights.InsertRange(0, Enumerable.Repeat(log with { Won = true, Time = 1 }, 30));
        });

        var records = (await rig.Do(Records)).List("reclist");
        var ranking = (await rig.Do(Ranking)).List("rinkInfo");

        Assert.Equal(30, records.Count);
        Assert.Equal([0, 1, 0], records[^3..].Select(record => record.Int("win")));
        Assert.Equal(["12001", "12002", "12003"], records[^1]["otarmy"]!.AsObject().Select(unit => unit.Key));
        Assert.Equal((ServerRig.Uid, 40), (ranking[0].Text("oid"), ranking[0].Int("level")));
        // At least one rival must stand beside her, and the list stops at 50.
        Assert.True(ranking.Count > 1 && ranking.Count <= 50);
        Assert.Equal(18, ranking[1]["roleEx"]!.Text("cloth").Split(',').Length);
    }
}
