/*
 * Follows an outfit from the dressing room to the server or the score. The game tests click
 * through the screen by its button texts, with refusals queued on the test server beforehand; the
 * last test calls the scoring directly with a small theme.
 */
namespace Dravo.Tests;

public sealed class SubmissionTests
{
    [Fact]
    public void A_mission_needs_clothes_and_four_power()
    {
        using var game = DressingRoom.In(
            EUI_Type.MissionChange,
            edit: player => player.Outfit.Remove(DressingRoom.StrawberryDress)
        );
        game.Click("换好了");
        game.WaitFor("还没换上衣服呢");
        game.Click("确定");
        game.Wait(0.5f);
        game.Screenshot(ChangeToScore.MustAttireHint);

        // One power short: even dressed, she must not get past the button.
        PlayerHelper.InStance.mPower = 3;
        game.Click("上衣", "奶油猫咪衫", "换好了");
        Assert.False(game.IsOpen(TransitionWindow.Name));

        Game.Ui.Windows.Hide("Panel-PayTipWindow");
        PlayerHelper.InStance.mPower = 4;
        game.Click("换好了");
        Assert.True(game.IsOpen(TransitionWindow.Name));
    }

    /// <summary>
    /// Each row pairs a refusal code with the sentence it must bring. For command 7202, code 2
    /// reports the outfit as changed, while the test below uses 3 for a real refusal.
    /// </summary>
    [Theory]
    [InlineData(EUI_Type.Beauty, "参加评选", 2700, 2, "已经报名评选大赛")]
    [InlineData(EUI_Type.Beauty, "参加评选", 2700, 19, "你已经报名过这一届评选大赛了")]
    [InlineData(EUI_Type.Display, "参加炫耀", 3100, 12, "炫耀大赛现在不在报名时间")]
    [InlineData(EUI_Type.PK, "就穿这身", 7202, 2, "挑战装扮已经换好")]
    public void An_entry_tells_how_it_went(EUI_Type mode, string button, int command, int result, string told)
    {
        using var game = DressingRoom.In(mode);
        game.Server.Faults.Add(command, Dravo.Server.Web.Fault.Refuse(result));
        game.Click(button);
        game.WaitFor(told);
    }

    [Fact]
    public void A_refused_challenge_outfit_leaves_the_one_that_the_server_holds()
    {
        using var game = DressingRoom.In(EUI_Type.PK);
        var challenge = ChallengeHelper.InStance;
        var held = (challenge.mChallengeAvts, challenge.mChallengeScore);
        game.Server.Faults.Add(7202, Dravo.Server.Web.Fault.Refuse(3));
        game.Click("连衣裙", "晴空小雏菊", "就穿这身");
        // Waits until the request has been made, then half a second for the answer; an earlier
        // check would pass before the refusal could change anything.
        game.WaitUntil(() => game.Server.RequestCount(7202) == 1);
        game.Wait(0.5f);
        Assert.Equal(held, (challenge.mChallengeAvts, challenge.mChallengeScore));
    }

    [Fact]
    public void The_challenge_counts_the_score_of_what_she_wears()
    {
        using var game = DressingRoom.In(EUI_Type.PK);
        game.Click("连衣裙", "晴空小雏菊");
        game.Wait(3);
        game.Screenshot($"{ChangeClothing.Name}-challenge");
        var digits = game.Pictures.Where(name => name.StartsWith("num-")).Select(name => name[^1]);
        // D5 pads the score with zeros to five digits, one picture a digit, so 540 would read
        // 00540.
        Assert.Equal($"{GameData.AvtData_To_Score(GameData.GetInit().m_Avt):D5}", string.Concat(digits));
    }

    [Fact]
    public void A_theme_counts_each_worn_cloth_once_at_its_first_place()
    {
        using var stage = new TestStage();
        // Rows are indexed by part, 7 for dresses and 1 for hair. 7001 counts 500 from its first
        // place and not the later 70, 1001 counts 40, and 6001 has no place: 540.
        var (clothes, values) = (EmptyRows(), EmptyRows());
        (clothes[7], values[7]) = ([7003, 7001, 7001, 0, 0], [900, 500, 70, 0, 0]);
        (clothes[1], values[1]) = ([1002, 1003, 1004, 1001, 0], [1, 2, 3, 40, 0]);
        var theme = new CompetitionThemeDetail(1, "", [], [], 0, "", clothes, values);

        Assert.Equal(540, ChangeToScore.GetScore(FittingRoom.Outfit(7001, 1001, 6001), theme));

        // Repeat puts the same array into all rows, so a row must be replaced whole, as above, and
        // not written into.
        static uint[][] EmptyRows() => [.. Enumerable.Repeat(new uint[5], (int)EAvtPart.AVTMAX)];
    }
}
