/*
 * Checks the server's beauty contest, display contest, outfit challenge and arena prize ladder by
 * sending numbered requests through a ServerRig. Do returns the reply's data, while Refused names
 * the error code that the request must meet. Tests move the rig's clock to reach the next day, the
 * next week or the next vote, and compare replies with the player's save. Scores for the tea-party
 * suit are worked out separately from the content tables, so a score sent by the client cannot
 * pass for the server's own.
 */
using System.Text.Json.Nodes;
using Dravo.Content;
using Dravo.Server.Contests;
using Dravo.Tests.Server;
using ContentTables = Dravo.Content.Tables.GameTables;

namespace Dravo.Tests;

public sealed class ContestServerTests
{
    private const int JoinBeauty = 2700;
    private const int NextEntry = 2702;
    private const int Grade = 2704;
    private const int RaterPrize = 2710;
    private const int BeautyToday = 2708;
    private const int BeautyLastWeek = 2706;
    private const int JoinDisplay = 3100;
    private const int DisplayToday = 3102;
    private const int DisplayLastWeek = 3104;
    private const int PollHub = 6801;
    private const int GetProfile = 6004;
    private const int CommitChallenge = 7202;
    private const int ChallengeSomebody = 7203;
    private const int JoinArena = 6301;
    private const int RerollArena = 6302;
    /// <summary>
    /// The highest grade used here; 6 is refused with code 22 in the voting test.
    /// </summary>
    private const int GradeS = 5;
    private const int RaterPrizeGold = 300;

    /// <summary>The veteran's tea-party suit: hair, a dress, socks, shoes, a hat, earrings and a bag.</summary>
    private const string TeaParty = "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0";

    [Theory]
    [InlineData("0,0,0,0,0,0,6108,0,0,0,0,0,0,0,0,0,0,0")] // shoes alone
    [InlineData("1148,0,0,0,7099,0,0,0,0,0,0,0,0,0,0,0,0")] // a field short
    [InlineData("1148,0,7099,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")] // a dress in the place of a top
    [InlineData("1148,0,0,0,7099,0,0,0,0,0,0,0,0,0,0,99,0,0")] // no such eyes
    [InlineData("1148,0,0,0,7101,0,0,0,0,0,0,0,0,0,0,0,0,0")] // a dress she does not own
    public async Task An_entry_must_be_a_dressed_outfit_of_her_own_clothes(string avt)
    {
        // The same outfit goes to both contests, which must refuse it with the same code, 3.
        await using var rig = await ServerRig.WithPlayer(Players.Veteran);
        await rig.Refused(3, JoinBeauty, new { name = "", avt });
        await rig.Refused(
            3,
            JoinDisplay,
            new
            {
                name = "",
                avt,
                score = 1,
            }
        );
    }

    [Fact]
    public async Task Every_ladder_drawn_pays_more_gems_for_every_further_win()
    {
        await using var rig = await ServerRig.WithPlayer(Players.Veteran);
        var join = await rig.Do(JoinArena);
        var token = join["token"]!.GetValue<int>();
        List<int[]> ladders = [Gems(join)];
        // With the joining draw this makes 31 ladders, enough to see whether a reroll changes
        // anything.
        for (var reroll = 0; reroll < 30; reroll++)
        {
            rig.Time.Advance(TimeSpan.FromSeconds(1));
            ladders.Add(Gems(await rig.Do(RerollArena, new { token = $"{token}" })));
        }

        // Zipping a ladder with itself shifted by one pairs neighbours: 5, 10, 20 gives (5, 10)
        // and (10, 20). Equal neighbours fail too.
        Assert.All(ladders, ladder => Assert.True(ladder.Zip(ladder.Skip(1)).All(step => step.Second > step.First)));
        // One distinct ladder would mean that rerolling always gives the same prizes.
        Assert.True(ladders.Select(ladder => string.Join(",", ladder)).Distinct().Count() > 1);

        static int[] Gems(JsonNode reply) => [.. reply["gems"]!.AsArray().Select(gems => gems!.GetValue<int>())];
    }

    [Fact]
    public async Task A_beauty_entry_a_day_earns_the_judges_points_and_tops_last_weeks_ranking()
    {
        await using var rig = await ServerRig.WithPlayer(Players.Veteran);
        // The name sent here differs from the one expected in the ranking below, which shows that
        // the entry does not take its name from the request.
        await rig.Do(JoinBeauty, new { avt = TeaParty, name = "别人" });
        await rig.Refused(19, JoinBeauty, new { name = "", avt = TeaParty });
        // The list has 50 rows although the test has entered only one player.
        Assert.Equal(50, (await rig.Do(BeautyToday)).List("ranking").Count);

        // Ten judges give 5 points apiece, which makes the score of 50 checked below. A judge's
        // second grade for the same entry is refused and must not add to it.
        foreach (var judge in Enumerable.Range(1, 10).Select(n => $"judge{n}_desktop_1"))
        {
            rig.Server.CreatePlayer(judge, judge);
            await rig.Do(Grade, new { oid = ServerRig.Uid, eva = GradeS }, judge);
            await rig.Refused(18, Grade, new { oid = ServerRig.Uid, eva = GradeS }, judge);
        }
        var first = (await rig.Do(BeautyToday)).List("ranking")[0];
        Assert.Equal((ServerRig.Uid, "小测", 50), (first.Text("uid"), first.Text("name"), first.Int("score")));
        Assert.StartsWith("1148,0,0,0,7099,", first.Text("avt"));

        // A week later the entry has moved from today's ranking to last week's, still in first
        // place.
        rig.Time.Advance(TimeSpan.FromDays(7));
        var lastWeek = (await rig.Do(BeautyLastWeek)).List("ranking");
        Assert.Equal((50, ServerRig.Uid), (lastWeek.Count, lastWeek[0].Text("uid")));
        Assert.Equal(lastWeek.Count, lastWeek.Select(row => row.Text("uid")).Distinct().Count());
        // The refusal met on the first day has lapsed, so she may enter again.
        await rig.Do(JoinBeauty, new { name = "", avt = TeaParty });
    }

    [Fact]
    public async Task A_judge_spends_ten_votes_waits_for_more_and_is_paid_for_twenty_grades()
    {
        await using var rig = await ServerRig.WithPlayer(Players.Veteran);
        await rig.Refused(31, RaterPrize);
        var graded = new HashSet<string>();
        for (var vote = 0; vote < BeautyJudge.MostVotes; vote++)
            graded.Add((await GradeNext(rig)).Text("uid"));
        // A set drops repeats, so a full count proves that no entry was offered twice.
        Assert.Equal(BeautyJudge.MostVotes, graded.Count);

        var empty = await rig.Do(NextEntry);
        // With the votes spent, the reply still offers an ungraded entry, but grading it is
        // refused until the 180 second wait has run.
        Assert.Equal((0, 10, 180), (empty.Int("free"), empty.Int("use"), empty.Int("time")));
        Assert.DoesNotContain(empty.Text("uid"), graded);
        await rig.Refused(21, Grade, new { oid = empty.Text("uid"), eva = GradeS });

        rig.Time.Advance(TimeSpan.FromSeconds(100));
        var waiting = await rig.Do(NextEntry);
        Assert.Equal((0, 80), (waiting.Int("free"), waiting.Int("time")));
        // The first vote comes after the remaining 80 seconds and nine more at 180 seconds apiece,
        // 1700 seconds in all. The wait then reads 0 because the votes are full.
        rig.Time.Advance(TimeSpan.FromSeconds(80 + 9 * 180));
        var refilled = await rig.Do(NextEntry);
        Assert.Equal((10, 0), (refilled.Int("free"), refilled.Int("time")));
        // Three refusals: a grade out of range, an entry graded before, and her own entry. They
        // must leave the ten votes unspent for the loop below.
        await rig.Refused(22, Grade, new { oid = refilled.Text("uid"), eva = 6 });
        await rig.Refused(18, Grade, new { oid = graded.First(), eva = GradeS });
        await rig.Refused(18, Grade, new { oid = ServerRig.Uid, eva = GradeS });

        for (var vote = 0; vote < BeautyJudge.MostVotes; vote++)
            await GradeNext(rig);
        var gold = rig.Save.Gold;
        Assert.Equal(RaterPrizeGold, (await rig.Do(RaterPrize)).Int("money"));
        // Paying the prize sets the count of given grades back to 0, which is why asking again is
        // refused.
        Assert.Equal((gold + RaterPrizeGold, 0), (rig.Save.Gold, rig.Save.Judge.Given));
        await rig.Refused(31, RaterPrize);
    }

    [Fact]
    public async Task The_display_contest_scores_the_marks_of_the_clothes_and_pays_its_places_once_in_a_letter()
    {
        await using var rig = await ServerRig.WithPlayer(Players.Veteran);
        // The score sent is absurd on purpose; the reply must carry the sum of the clothes' marks
        // instead.
        var joined = await rig.Do(
            JoinDisplay,
            new
            {
                name = "",
                avt = TeaParty,
                score = 999_999,
            }
        );
        await rig.Refused(
            19,
            JoinDisplay,
            new
            {
                name = "",
                avt = TeaParty,
                score = 1,
            }
        );
        var marks = TeaPartyMarks();
        Assert.Equal(marks, joined.Int("score"));

        var today = await rig.Do(DisplayToday);
        var rows = today.List("flashingranking");
        Assert.Equal(30, rows.Count);
        Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.First.Int("score") >= pair.Second.Int("score")));
        var place = today.Int("ranking");
        // Her place can lie beyond the 30 rows listed, so it is read from its own field.
        Assert.InRange(place, 1, 61);

        // While the contest day still runs, polling must bring no letter.
        await rig.Do(PollHub, new { status = 0 });
        Assert.Empty(rig.Save.Mail);
        rig.Time.Advance(TimeSpan.FromDays(1));
        // Two polls after the day ends: a letter sent twice would double the sum checked below.
        await rig.Do(PollHub, new { status = 0 });
        await rig.Do(PollHub, new { status = 0 });
        // The arms are tried from the top, so exact places come before ranges: place 3 gives 30,
        // place 7 gives 20, and place 31 gives nothing.
        var gems = place switch
        {
            1 => 50,
            2 => 40,
            3 => 30,
            <= 10 => 20,
            <= 30 => 10,
            _ => 0,
        };
        Assert.Equal(gems, rig.Save.Mail.Sum(letter => letter.Prize.Sum(reward => reward.Count)));

        rig.Time.Advance(TimeSpan.FromDays(7));
        Assert.Equal(30, (await rig.Do(DisplayLastWeek)).List("ranking").Count);
    }

    [Fact]
    public async Task A_stored_challenge_outfit_meets_six_challengers_a_day_and_each_win_pays_stars()
    {
        await using var rig = await ServerRig.WithPlayer(Players.Veteran);
        // She has stored no outfit yet, so challenging is refused.
        await rig.Refused(63, ChallengeSomebody, new { defier = "rival1_local_1" });
        await rig.Do(
            CommitChallenge,
            new
            {
                name = "",
                avt = TeaParty,
                score = 1,
            }
        );
        var profile = await rig.Do(GetProfile);
        Assert.StartsWith("1148,0,0,0,7099,", profile["chall"].Text("avt"));
        // The stored score is the suit's marks, not the 1 that was sent.
        Assert.Equal((6, TeaPartyMarks()), (profile["chall"].Int("times"), profile["chall"].Int("score")));

        var stars = 0;
        for (var challenge = 1; challenge <= 6; challenge++)
        {
            var verdict = await rig.Do(ChallengeSomebody, new { defier = $"rival{challenge}_local_1" });
            // The reply counts the challenges left: 5 after the first and 0 after the sixth.
            Assert.Equal(6 - challenge, verdict.Int("times"));
            // A win needs sscore to be strictly greater than score; a tie counts as a loss.
            Assert.Equal(verdict.Int("sscore") > verdict.Int("score") ? 1 : 0, verdict.Int("win"));
            stars += verdict.Int("star");
        }
        // The save must hold just the stars won, so this relies on the veteran starting with none.
        Assert.Equal(stars, rig.Save.Materials.GetValueOrDefault(76));
        await rig.Refused(38, ChallengeSomebody, new { defier = "rival1_local_1" });
        rig.Time.Advance(TimeSpan.FromDays(1));
        // A new day allows challenges again. The unknown opponent is tried first, and a known one
        // must still be accepted after that refusal.
        await rig.Refused(11, ChallengeSomebody, new { defier = "nobody_local_1" });
        await rig.Do(ChallengeSomebody, new { defier = "rival1_local_1" });
    }

    /// <summary>
    /// Grades whichever entry the server offers next, as the rig's own player, and returns that
    /// entry so that the caller can see whose it was.
    /// </summary>
    private static async Task<JsonNode> GradeNext(ServerRig rig)
    {
        var entry = await rig.Do(NextEntry);
        await rig.Do(Grade, new { oid = entry.Text("uid"), eva = GradeS });
        return entry;
    }

    /// <summary>The marks of the tea-party suit's clothes, added up, from one reading of the tables.</summary>
    private static int TeaPartyMarks()
    {
        var attires = ContentTables.Load(ContentFolders.OfCheckout(), new Problems()).Rows("attire").ToList();
        // These are the non-zero fields of TeaParty, so the two must change together. Single
        // throws if an ID is missing or appears twice in the table.
        return new[] { 1148, 7099, 5094, 6108, 8064, 9001, 15003 }.Sum(attire =>
            attires.Single(row => row.Int("ID") == attire).Int("CMark")
        );
    }
}
