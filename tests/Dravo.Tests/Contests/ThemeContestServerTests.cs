/*
 * Plays theme contest runs against the server and checks what they cost and pay. A run begins with
 * Start, reports its stages in order from 0, and is entered with Commit once the last stage is
 * passed. Replies and refusals are checked together with the stars, gems, letters and run kept in
 * the save.
 */
using Dravo.Server.Profile;
using Dravo.Tests.Server;

namespace Dravo.Tests;

/// <summary>The theme contest is paid on the server: stars as a run starts, gems for a paid retry, prizes by stage.</summary>
public sealed class ThemeContestServerTests
{
    private const int Themes = 3000;
    private const int Commit = 3002;
    private const int Start = 3006;
    private const int Stage = 3008;
    private const int Retry = 3010;
    private const int StarMaterial = 76;
    private const int PassMark = 6000;

    /// <summary>The first theme's prizes: gold after stages 3 and 6, gems after stage 10.</summary>
    private const int ThirdStageGold = 500;

    [Fact]
    public async Task A_run_takes_its_stars_as_it_starts_and_a_paid_retry_its_gems()
    {
        // The amounts allow one payment and not a second: 6 stars less 5 leaves 1, and 7 gems less
        // 5 leaves 2.
        await using var rig = await ServerRig.WithPlayer(player =>
        {
            player.Materials[StarMaterial] = 6;
            player.Gems = 7;
        });
        // A retry needs a run under way.
        await rig.Refused(40, Retry);
        Assert.Equal(1, (await rig.Do(Start)).Int("star"));
        Assert.Equal(1, rig.Save.Materials[StarMaterial]);
        await rig.Refused(57, Start);

        Assert.Equal(2, (await rig.Do(Retry)).Int("gem"));
        await rig.Refused(55, Retry);
        Assert.Equal(2, rig.Save.Gems);
    }

    [Fact]
    public async Task Each_stage_is_counted_in_order_and_the_run_enters_once_every_one_is_passed()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Materials[StarMaterial] = 10);
        // The run has as many stages as the server lists themes.
        var count = (await rig.Do(Themes)).List("themes").Count;
        await rig.Refused(40, Stage, new { stage = 0, score = PassMark });
        await rig.Do(Start);

        // A stage out of order, a score one below the pass mark and an impossibly high score are
        // refused. None of them may move the run on, as stage 0 is still expected next.
        await rig.Refused(3, Stage, new { stage = 1, score = PassMark });
        await rig.Refused(3, Stage, new { stage = 0, score = PassMark - 1 });
        await rig.Refused(3, Stage, new { stage = 0, score = 1_000_000 });
        for (var stage = 0; stage < count - 1; stage++)
            await rig.Do(Stage, new { stage, score = PassMark + stage });
        // The total covers the last stage too, though it has not been played. With ten stages it
        // would be 60,000 + 45 = 60,045.
        var total = Enumerable.Range(0, count).Sum(stage => PassMark + stage);
        await rig.Refused(3, Commit, new { name = "", score = total });

        await rig.Do(Stage, new { stage = count - 1, score = PassMark + count - 1 });
        // The total sent must equal the sum the server kept; one point more is refused.
        await rig.Refused(3, Commit, new { name = "", score = total + 1 });
        await rig.Do(Commit, new { name = "", score = total });
        Assert.Null(rig.Save.ThemeRun);
        Assert.Equal(5, rig.Save.Materials[StarMaterial]);
        // Five stars would pay for another run, so this refusal comes from having entered already.
        await rig.Refused(19, Start);
    }

    [Fact]
    public async Task A_run_given_up_after_the_third_stage_keeps_that_stage_s_prize_and_the_next_run_starts_afresh()
    {
        await using var rig = await ServerRig.WithPlayer(player => player.Materials[StarMaterial] = 10);
        await rig.Do(Start);
        for (var stage = 0; stage < 3; stage++)
        {
            // Checked before each of the three stages, so a prize letter that came early would be
            // caught.
            Assert.DoesNotContain(rig.Save.Mail, letter => letter.Prize.Length > 0);
            await rig.Do(Stage, new { stage, score = PassMark });
        }
        var prize = Assert.Single(rig.Save.Mail, letter => letter.Prize.Length > 0);
        Assert.Equal([Reward.Gold(ThirdStageGold)], prize.Prize);
        Assert.Contains("第3关", prize.Text);

        // Starting again drops the old run, so stage 3 is no longer the next one and the counters
        // are back at 0.
        await rig.Do(Start);
        await rig.Refused(3, Stage, new { stage = 3, score = PassMark });
        Assert.Equal((0, 0), (rig.Save.ThemeRun!.Passed, rig.Save.ThemeRun.Total));
    }
}
