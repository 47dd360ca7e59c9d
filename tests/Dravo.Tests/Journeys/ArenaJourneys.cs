/*
 * Drives the one-against-one dressing arena through its screens, from the hub to prize, defeat,
 * revival or exit, and checks the server's save beside the client's helpers. StartRun opens a run
 * from the hub, and Play dresses one match with the best or the worst clothes to steer who wins.
 * Win adds the wait for the victory and its result screen. Each step depends on the screen that
 * the one before it left open, so the order of clicks and waits matters.
 */
using Dravo.Server;

namespace Dravo.Tests;

public sealed class ArenaJourneys
{
    private const int Search = 6303;
    private const int Commit = 6304;

    [Fact]
    public void The_arena_guide_points_past_the_shut_drawer_to_the_arena_and_explains_it_over_the_prizes()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Guide.Start(WorldMap.ArenaCover);
        Assert.Equal(2, game.FollowGuide(WorldMap.ArenaCover, portray: true));
        Assert.True(game.IsOpen(OneVsOne_Entry.Name) && game.Sees("3胜起可以领取宝石奖励"));
        game.Tap(0, 0);
        game.WaitUntil(() => game.CanClick("开始挑战"));
        game.Click("back");
        game.WaitForHub();
        Assert.Null(Dravo.Game.Ui.Windows.Find(WorldMap.ArenaCover));
    }

    [Fact]
    public void Three_wins_in_the_best_clothes_lead_to_the_prize_and_back_to_the_entry()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("更多", "心跳");
        game.WaitFor("3胜起可以领取宝石奖励", seconds: 5);
        game.Wait(2);
        game.Screenshot(PrizeTip_1v1.Name);
        game.Tap(0, 0);
        game.WaitUntil(() => !game.Sees("轻触任意处关闭"));
        game.Screenshot(OneVsOne_Entry.Name);

        game.Click("排行");
        game.WaitFor("心跳排行");
        game.Wait(1);
        game.Screenshot(OneVsOne_Taxis.Name);
        game.Click("back", "开始挑战");
        game.WaitFor("心跳奖励");
        game.Wait(1);
        game.Screenshot(OneVsOne_Prize.Name);
        game.Click("刷新奖励");
        game.WaitFor("宝石刷新奖励吗");
        game.Screenshot(OneVsOne_RefreshCost.Name);
        game.Click("确定");
        // The veteran starts with 3600 gems, so any drop means that the refresh has been paid;
        // only then can the prizes and the price of 10 be compared.
        game.WaitUntil(() => PlayerHelper.InStance.mGem < 3600);
        Assert.Equal(game.Saved.Arena.PrizeGems, HeartArenaHelper.InStance.mPrizeGem);
        Assert.Equal(3600 - 10, PlayerHelper.InStance.mGem);
        for (var match = 1; match <= 3; match++)
            Win(game, screenshots: match == 1);

        game.WaitFor("领取奖励");
        game.Screenshot(OneVsOne_PrizeTip.Name);
        var gems = game.Saved.Gems;
        // Read before the claim, which ends the run and leaves the token at 0.
        var step = game.Saved.Arena.PrizeGems[0];
        game.Click("领取奖励");
        game.WaitFor("开始挑战");
        Assert.Equal(gems + step, game.Saved.Gems);
        Assert.Equal(0, game.Saved.Arena.Token);
        Assert.True(game.Server.RequestCount(Search) >= 6);
    }

    [Fact]
    public void A_round_that_runs_out_after_three_wins_is_revived_and_a_loss_without_wins_closes_the_entry_for_a_while()
    {
        using var game = TestGame.AtHub(save =>
        {
            Players.Veteran(save);
            save.Materials[Common.nMaterialStarID] = 3;
        });
        StartRun(game);
        for (var match = 1; match <= 3; match++)
            Win(game, screenshots: false);
        game.Click("继续挑战");
        game.WaitFor("输掉一场奖励就没有了");
        game.Wait(0.5f);
        game.Screenshot(OneVsOne_Continue.Name);
        game.Click("确定", "开始匹配");
        game.WaitFor("准备", seconds: 15);
        // Longer frames carry the clock through the unplayed round in fewer steps; the normal pace
        // returns before the next screens are used.
        game.Pace = Clock.LongestFrame;
        game.WaitFor("时间到了", seconds: 40);
        game.Pace = Driver.FrameSeconds;
        game.Wait(0.5f);
        game.Screenshot(OneVsOne_Relive.Name);
        var gems = game.Saved.Gems;
        game.Click("复活");
        game.WaitFor("复活后连胜会保留");
        game.Wait(0.5f);
        game.Screenshot(OneVsOne_ReliveCost.Name);
        game.Click("确定");
        game.WaitFor("开始匹配");
        // Revival costs 10 gems, and the three wins survive the lost round for the next victory to
        // build on.
        Assert.Equal((gems - 10, 3), (game.Saved.Gems, game.Saved.Arena.Wins));
        Win(game, screenshots: false);
        game.Click("领取奖励");
        game.WaitFor("收下");
        // There may be one reward or several, and their button may not take clicks yet, so the
        // loop steps frames until no button is left.
        for (; game.Sees("收下"); game.Step())
        {
            if (game.CanClick("收下"))
                game.Click("收下");
        }

        game.Click("开始挑战");
        game.WaitFor("颗星星参加心跳1对1");
        game.Screenshot(OneVsOne_StarCost.Name);
        game.Click("确定");
        game.WaitFor("开始匹配");
        // Unlike the first run, this one costs a star: 3 - 1 = 2.
        Assert.Equal(2, game.Saved.Materials[Common.nMaterialStarID]);
        Play(game, best: false);
        game.WaitFor("很遗憾", seconds: 15);
        game.Screenshot(OneVsOne_Fail.Name);
        game.Click("知道了");
        game.WaitFor("开始挑战");
        // The button is still drawn but takes no clicks until the cooldown interval has passed.
        Assert.False(game.CanClick("开始挑战"));
        game.Screenshot(OneVsOne_Entry.Name + "-cooldown");
        game.Wait(OneVsOne_Entry.m_ftCD_Interval);
        game.Click("开始挑战");
        game.WaitFor("颗星星参加心跳1对1");
        game.Click("确定");
        game.WaitFor("开始匹配");
        game.Click("back");
        game.WaitFor("确定要离开吗");
        game.Screenshot(OneVsOne_Exit.Name);
        game.Click("确定");
        game.WaitUntil(() => game.CanClick("开始挑战"));
        game.Click("back");
        game.WaitFor("更多", seconds: 10);
    }

    [Fact]
    public void A_commit_too_late_to_be_judged_shows_and_counts_the_verdict_that_its_reply_carries()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        StartRun(game);
        var gold = PlayerHelper.InStance.mGold;
        game.AnswerWith(
            Commit,
            """{"err":65,"msgid":"0","result":{"succ":1,"money":300,"avt":"","score":4321,"savt":"","sscore":1234}}"""
        );

        // The worst clothes make sure that the victory shown comes from the scripted reply and not
        // from her choice.
        Play(game, best: false);

        game.WaitFor("胜利", seconds: 10);
        var shown = Dravo.Game.Ui.Windows.Find(OneVsOne_Result.Name)!.Get<OneVsOne_Result>().m_Data;
        Assert.Equal((1, 4321, 1234), (shown.succ, shown.score, shown.sscore));
        Assert.Equal((1, gold + 300), (HeartArenaHelper.InStance.mWins, PlayerHelper.InStance.mGold));
    }

    /// <summary>Opens the arena from the hub, past its tip, and starts a run.</summary>
    private static void StartRun(TestGame game)
    {
        game.Click("更多", "心跳");
        game.WaitFor("轻触任意处关闭", seconds: 5);
        game.Wait(2);
        game.Tap(0, 0);
        game.Click("开始挑战");
    }

    private static void Win(TestGame game, bool screenshots)
    {
        Play(game, best: true, screenshots);
        game.WaitFor("胜利", seconds: 10);
        game.Wait(0.5f);
        if (screenshots)
            game.Screenshot(OneVsOne_Result.Name);
        // Nothing is clicked here: the wait outlasts the result screen, and callers go on with
        // whatever follows it.
        game.Wait(7);
    }

    private static void Play(TestGame game, bool best, bool screenshots = false)
    {
        game.Click("开始匹配");
        game.WaitFor("匹配成功", seconds: 10);
        game.Wait(0.6f);
        if (screenshots)
            game.Screenshot(OneVsOne_MatchOK.Name);
        game.WaitFor("准备", seconds: 5);
        var play = Dravo.Game.Ui.Windows.Find(OneVsOne_Play.Name)!.Get<OneVsOne_Play>();
        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(play.m_Data.themeid)!;
        game.WaitUntil(() => play.m_bStart);
        if (screenshots)
            game.Screenshot(OneVsOne_Play.Name);
        // Pairs each part's cloth ids with the values in the same places, so ids [11, 0] with
        // values [80, 0] become 11 -> 80. Zeros mark empty places and must go first, since
        // ToDictionary throws on a repeated key.
        var worth = theme
            .mCloths.Zip(theme.mClothVal)
            .SelectMany(part => part.First.Zip(part.Second))
            .Where(offer => offer.First != 0)
            .ToDictionary(offer => (int)offer.First, offer => offer.Second);
        // The round offers its clothes in groups of five, with one pick from each. An id that the
        // theme does not value would throw at the lookup.
        foreach (var group in play.m_AttireData.Chunk(5))
        {
            var pick = best ? group.MaxBy(id => worth[id]) : group.MinBy(id => worth[id]);
            game.Click(AttireTleHelper.InStance.FindAttireTle(pick)!.strName, "下一组");
        }
        game.Click("完成");
    }
}
