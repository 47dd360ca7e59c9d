/*
 * Plays the contests from the hub as a player would: entering an outfit, grading others for a
 * prize, and reading the rankings and the hall's rules. The tests click and wait on visible text,
 * then compare what is shown with the requests the server counted and with the saved player. Votes
 * are spent by grading and return as game time passes, so the grading test moves the clock itself.
 * AtGrading and Grade carry the steps that test repeats, and each waits for the screen to settle
 * before handing back.
 */
using Dravo.Server.Contests;

namespace Dravo.Tests;

public sealed class ContestJourneys
{
    /// <summary>
    /// Command numbers passed to RequestCount, to tell a request that reached the server from one
    /// stopped in the game.
    /// </summary>
    private const int JoinBeauty = 2700;
    private const int GradeEntry = 2704;

    [Fact]
    public void A_dressed_entry_is_taken_once_and_graded_outfits_earn_the_judge_her_prize()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.EnterFreeDressing();
        game.Click("连衣裙", "晴空小雏菊");
        game.LeaveDressing();
        game.Click("更多", "比赛");
        game.WaitFor("比赛大厅");
        game.Wait(2);
        game.Screenshot(MatchEntryWindow.Name);
        game.Click("评选大赛");
        game.WaitFor("周二评选");
        game.Screenshot(AttireBeautyWindow.Name);

        game.Click("参加评选");
        game.WaitUntil(() => game.CanClick("连衣裙"));
        // She has changed nothing yet, so leaving has nothing to warn about; the same check after
        // entering covers the outfit she entered in.
        AssertLeavingLosesNothing(game);
        game.Click("参加评选");
        game.WaitFor("还没换上衣服呢");
        // The entry without clothes is turned down before anything is sent.
        Assert.Equal(0, game.Server.RequestCount(JoinBeauty));
        game.Click("确定", "连衣裙", "晴空小雏菊", "menu", "参加评选");
        game.WaitFor("已经报名评选大赛");
        game.Click("知道了");
        AssertLeavingLosesNothing(game);
        game.Click("参加评选");
        game.WaitFor("你已经报名过这一届评选大赛了");
        game.Screenshot("Panel-Attire-Beauty-again");
        game.Click("确定", "back");
        game.WaitFor("确定");
        game.Click("确定");
        game.WaitFor("去评分");

        game.Click("去评分");
        game.WaitFor("10/10");
        // With 10 of 10 votes the timer's place reads full, and no grade counts towards the prize
        // yet.
        Assert.True(game.Sees("full") && game.Sees("0/20"));
        game.Wait(1);
        game.Screenshot(ScoreMatchWindow.Name);
        game.Click("S");
        game.WaitFor("评价成功");
        game.Screenshot(ScoreMatchWindow.Name + "-graded");
        game.Click("知道了");
        game.WaitUntil(() => game.Texts.Contains(Votes(9)));
        Assert.Contains("1/20 次评分可领奖", game.Texts);
        // Spending a vote from a full set starts the countdown to its return.
        Assert.Contains("2:59", game.Texts);
        Assert.Equal(1, game.Server.RequestCount(GradeEntry));
    }

    [Fact]
    public void Votes_run_out_come_back_with_the_clock_and_twenty_grades_win_gold()
    {
        using var game = AtGrading();
        // Ten grades take the votes from 10 to 0; the second argument is what must be left after
        // each.
        for (var vote = 10; vote > 0; vote--)
            Grade(game, "B", vote - 1);
        game.Click("A");
        game.WaitFor("评分票用完了");
        // The eleventh try stops at the notice, so the server still counts ten.
        Assert.Equal(10, game.Server.RequestCount(GradeEntry));
        game.Click("确定");

        // Long frames carry the game through a whole vote interval in fewer steps. The usual frame
        // length is put back before she grades again.
        game.Pace = Clock.LongestFrame;
        game.WaitUntil(() => game.Texts.Contains(Votes(1)), (float)BeautyJudge.VoteInterval.TotalSeconds);
        game.Pace = Driver.FrameSeconds;
        Grade(game, "C", 0);
        // Eleven grades are done by now, and each turn spends the single vote that has returned,
        // so nine turns make 20. One step covers the interval, and the grading page is then left
        // and entered again before the vote is awaited.
        for (var grades = 11; grades < 20; grades++)
        {
            game.Step((float)BeautyJudge.VoteInterval.TotalSeconds);
            game.Click("back", "去评分");
            game.WaitUntil(() => game.Texts.Contains(Votes(1)));
            Grade(game, "C", 0);
        }
        game.WaitFor("20/20");
        // Read before claiming, so that the prize of 300 can be checked both in the save and in
        // the game's own copy. Claiming also sets the count of grades back to 0.
        var gold = game.Saved.Gold;
        game.Click("领奖励");
        game.WaitUntil(() => game.Texts.Contains("0/20 次评分可领奖"));
        Assert.Equal(gold + 300, game.Saved.Gold);
        Assert.Equal(gold + 300, PlayerHelper.InStance.mGold);
        Assert.Equal(0, game.Saved.Judge.Given);
    }

    [Fact]
    public void Last_weeks_best_are_worn_in_turn_and_the_display_contest_ranks_the_marks_of_her_clothes()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", "比赛", "评选大赛", "上周排名");
        game.WaitFor("名次:1");
        game.Wait(1);
        game.Screenshot(WeekTaxisWindow.Name);
        var first = GameData.GetInit().m_Avt;
        game.Click("名次:2");
        game.WaitUntil(() => GameData.GetInit().m_Avt != first);
        game.Wait(1);
        game.Screenshot(WeekTaxisWindow.Name + "-clothes");
        // The name is looked up from the hair now worn, so the click fits whichever outfit is on
        // show.
        var hair = AttireTleHelper.InStance.FindAttireTle(GameData.GetInit().m_Avt.nHair_ID)!.strName;
        game.Click(hair);
        game.WaitFor("装扮详情");
        game.Click("close");
        game.Wait(1);
        // A tap beside the clothes brings the ranking back, which the clickable third place shows.
        game.Tap(-140, 0);
        game.WaitUntil(() => game.CanClick("名次:3"));

        game.Click("back", "今日排名");
        game.WaitFor("名次:1  ");
        game.Wait(1);
        game.Screenshot(DayTaxisWindow.Name);
        var names = game.Run.Scenes.FindAll<User_Element_Day>().Select(row => row.m_NameLabel).ToList();
        Assert.True(names.Count > 3);
        // Long names must fit their width without being shrunk one by one, so one font size is
        // shared by all the rows.
        Assert.Single(names.Select(name => name.FontSize).Distinct());
        Assert.All(names, name => Assert.True(name.TextSize.X <= name.Width, name.Text));
        game.Click("back", "back", "炫耀大赛");
        game.WaitFor("第一名奖励 50 宝石");
        game.Wait(1);
        game.Screenshot(PrizeTip_Display.Name);
        game.Tap(0, 0);
        game.WaitUntil(() => !game.Sees("第一名奖励"));
        game.Screenshot(DisplayWindow.Name);

        game.Click("参加炫耀", "连衣裙", "晴空小雏菊", "menu", "参加炫耀");
        game.WaitFor("已经报名炫耀大赛");
        game.Click("知道了", "back", "确定", "今日排名");
        game.WaitFor("名次:1");
        game.Wait(1);
        game.Screenshot(DayTaxisWindow.Name + "-display");
        // The name shown with the girl must be that of the first place in the list.
        var onTheGirl = Dravo.Game.Ui.Windows.Find(DayTaxisWindow.Name)!.Get<DayTaxisWindow>().m_UserName_Label.Text;
        Assert.Contains($"名次:1  {onTheGirl}", game.Texts);
    }

    [Fact]
    public void The_halls_rules_fold_down_over_a_door_and_up_again()
    {
        const string rule = "五颗星参赛，一关一个主题；闯过三、六、十关有奖";
        const float beautyDoor = 420;
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", "比赛");
        game.WaitFor("比赛大厅");
        Assert.False(game.Sees(rule));

        game.Click("赛事说明");
        game.WaitFor(rule);
        game.Wait(1);
        game.Screenshot(MatchEntryWindow.Name + "-rules");
        // While the rules cover the door, a tap there must leave the hall open. The same tap after
        // folding them up enters the contest.
        game.Tap(0, beautyDoor);
        game.Wait(1);
        Assert.True(game.IsOpen(MatchEntryWindow.Name));
        game.Click("赛事说明");
        game.WaitUntil(() => !game.Sees(rule));
        game.Wait(1);
        game.Tap(0, beautyDoor);
        game.WaitFor("今日主题");
    }

    /// <summary>
    /// Returns once all ten votes are shown. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame AtGrading()
    {
        var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", "比赛", "评选大赛", "去评分");
        game.WaitFor("10/10");
        return game;
    }

    /// <summary>
    /// Returns only when the label shows votesAfter, so calls can follow one another without a wait
    /// between them.
    /// </summary>
    private static void Grade(TestGame game, string grade, int votesAfter)
    {
        game.Click(grade);
        game.WaitFor("评价成功");
        game.Click("知道了");
        game.WaitUntil(() => game.Texts.Contains(Votes(votesAfter)));
    }

    /// <summary>Fails if leaving the contest's dressing warns of a lost outfit while she wears what she came or entered in.</summary>
    private static void AssertLeavingLosesNothing(TestGame game)
    {
        game.Click("back");
        game.WaitFor("确定退出换装吗");
        Assert.False(game.Sees("这身搭配不会保留"));
        game.Click("取消");
        // The prompt must be gone before the caller's next click, which is meant for the dressing
        // screen beneath it.
        game.WaitUntil(() => !game.IsOpen(ChangeExitConfirmWindow.Name));
    }

    /// <summary>
    /// Gives the label's whole text, such as 9/10 张评分票, because callers look for an exact match in
    /// Texts.
    /// </summary>
    private static string Votes(int left) => $"{left}/10 张评分票";
}
