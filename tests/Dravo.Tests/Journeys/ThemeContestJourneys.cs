/*
 * Plays the theme contest from the hub: a full run with one miss, paid retries and giving up, the
 * guide to the contest, and leaving during a stage talk. StartRun pays the entry and leaves the
 * game before the first stage; PlayStage must follow it, and plays one stage to its verdict.
 * PlayStage reads the theme's own score table to choose the best or worst outfit, so a pass or a
 * miss is decided by the test and not by luck. The tests then compare stars, gems and gold in the
 * game with the saved ones.
 */
using Dravo.Server;

namespace Dravo.Tests;

public sealed class ThemeContestJourneys
{
    private const int Commit = 3002;

    [Fact]
    public void A_run_of_every_theme_survives_a_failed_stage_and_its_total_tops_the_ranking()
    {
        using var game = TestGame.AtHub(save =>
        {
            Players.Veteran(save);
            // Set after Veteran has filled the save, so that this count stands. Entry costs five
            // stars, and six leave one to be checked.
            save.Materials[Common.nMaterialStarID] = 6;
        });
        StartRun(game, screenshots: true);
        var themes = ThemeProgress.GetInit().m_Theme_ID_Cache;
        Assert.Equal(10, themes.Count);
        Assert.Equal(1, MaterialDepotHelper.InStance.FindMaterial(Common.nMaterialStarID)!.num);

        PlayStage(game, best: false, screenshots: true);
        game.WaitFor("是否重试？");
        game.Wait(1);
        game.Screenshot(ScoreBreakWindow.Name);
        game.Click("重试");
        game.TapUntil(() => Dravo.Game.Ui.Windows.IsShown(ThemeWindow.Name));
        // The miss used one of three free retries, which leaves two, and the run is still at stage
        // 1.
        Assert.True(game.Sees("可免费重试2次") && game.Sees("第1关"));
        // The missed first stage is played again, so all ten passes are still to come.
        for (var stage = 0; stage < themes.Count; stage++)
            PlayStage(game, best: true, screenshots: stage == 0);

        game.WaitFor(ThemeScore.Committed, seconds: 10);
        var total = ThemeProgress.GetInit().m_nTheme_Total;
        // The server hears of the run once, at its end; neither the miss nor the single stages
        // send a commit.
        Assert.Equal(1, game.Server.RequestCount(Commit));
        // Still the one star left after entry, so the free retry cost none.
        Assert.Equal(1, game.Saved.Materials[Common.nMaterialStarID]);
        game.Click("知道了");

        game.Click("更多", "比赛", "装扮大赛");
        game.Wait(2);
        game.Tap();
        game.Click("排名");
        // The total reached in the run must turn up in the ranking, next to the player's name
        // checked below.
        game.WaitFor($"{total}");
        game.Wait(1);
        game.Screenshot(ScoreTaxisWindow.Name);
        Assert.Contains(Players.Name, game.Texts);
        game.Click("back", "参加比赛");
        // A second entry on the same day is refused, even from the ranking's own way back.
        game.WaitFor("今天已经参加过装扮大赛了");
    }

    [Fact]
    public void A_paid_retry_takes_its_gems_and_a_run_given_up_after_the_third_stage_costs_its_stars_and_pays_that_stage()
    {
        using var game = TestGame.AtHub(save =>
        {
            Players.Veteran(save);
            save.Materials[Common.nMaterialStarID] = 6;
        });
        var (gems, gold) = (game.Saved.Gems, game.Saved.Gold);
        // The first of the session prizes belongs to the third stage, the one this run gets past
        // before it ends.
        var prize = CompetitionThemeTleHelper.InStance.FindCompetTheme(PrizeTip_Theme.PrizeTheme)!.mSessionPrize[0];
        StartRun(game, screenshots: false);
        AssertStars(game, 1);

        // Three retries are free; the fourth is paid to the server.
        for (var failure = 1; failure <= 4; failure++)
        {
            PlayStage(game, best: false, screenshots: false);
            game.WaitFor(failure <= 3 ? "是否重试？" : "是否要花费 5 宝石重试？");
            game.Click("重试");
        }
        // Four misses cost 5 gems in all, so the three free retries took nothing.
        game.AssertGems(gems - 5);

        for (var stage = 0; stage < 3; stage++)
            PlayStage(game, best: true, screenshots: false);
        // This miss comes after three passes, so it falls in stage 4 and the prize for stage 3 is
        // already earned.
        PlayStage(game, best: false, screenshots: false);
        game.WaitFor("当前进行到第 4 关");
        game.Click("放弃");
        game.WaitUntil(() => Dravo.Game.Ui.Windows.IsShown("Panel-WorldMapWindow"), seconds: 5);
        // Giving up returns no stars: one is left of six, as right after entry.
        AssertStars(game, 1);
        game.AssertGems(gems - 5);

        game.Click("领奖");
        game.WaitFor("恭喜闯过第3关");
        game.Click("take");
        game.WaitFor($"{prize} 金币");
        game.Click("收下");
        // The prize must reach both the running game and the save, or the two would disagree after
        // a restart.
        Assert.Equal((gold + prize, gold + prize), (PlayerHelper.InStance.mGold, game.Saved.Gold));
    }

    [Fact]
    public void The_theme_guide_leads_from_the_hub_through_the_hall_to_the_contest_whose_prizes_can_be_read_again()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Guide.Start(MatchEntryWindow.ThemeCover);
        Assert.Equal(3, game.FollowGuide(MatchEntryWindow.ThemeCover, portray: true));
        Assert.True(game.IsOpen(AttireThemeWindow.Name));
        game.WaitFor("前10名可获得随机五星级服装一件哦");
        game.Tap();
        game.WaitUntil(() => !game.Sees("轻触任意处关闭"));

        game.Click("奖励");
        var prizes = CompetitionThemeTleHelper.InStance.FindCompetTheme(PrizeTip_Theme.PrizeTheme)!.mSessionPrize;
        game.WaitFor($"完成第六关奖励{prizes[1]}金币");
        // The three prizes stand for stages 3, 6 and 10; the first two are paid in gold and the
        // last in gems.
        Assert.True(game.Sees($"完成第三关奖励{prizes[0]}金币") && game.Sees($"完成第十关奖励{prizes[2]}宝石"));
        game.Wait(1);
        game.Screenshot(ThemePrizeWindow.Name);
        game.Click("close");
        game.WaitUntil(() => !game.Sees("闯关奖励"));
        game.Click("参加比赛");
        game.WaitFor("你确定要参加吗");
    }

    [Fact]
    public void Leaving_a_stage_talk_says_in_the_contest_s_words_that_the_run_ends()
    {
        using var game = TestGame.AtHub(save =>
        {
            Players.Veteran(save);
            // Exactly the price of entry, so the run must also start when no star would be left
            // over.
            save.Materials[Common.nMaterialStarID] = 5;
        });
        game.Click("更多", "比赛", "装扮大赛");
        game.WaitFor("前10名可获得随机五星级服装一件哦");
        game.Tap();
        game.WaitUntil(() => !game.Sees("轻触任意处关闭"));
        game.Click("参加比赛", "确定");
        game.WaitForWindow(Mission.Name);
        game.Click("close");
        game.WaitForWindow(MissionExitConfirmWindow.Name);
        game.Wait(1);
        Assert.True(game.Sees("离开装扮大赛") && game.Sees("这一轮装扮大赛就结束了"));
        // The exit window also serves ordinary missions, whose title and promise about stamina
        // must not appear for a contest.
        Assert.False(game.Sees("离开任务") || game.Sees("不会消耗体力"));
        game.Screenshot(MissionExitConfirmWindow.Name + "-theme");

        game.Click("确定");
        game.WaitUntil(() => Dravo.Game.Ui.Windows.IsShown(AttireThemeWindow.Name));
        Assert.False(game.IsOpen(Mission.Name));
        // A run left in the talk has no total, so nothing is committed.
        Assert.Equal(0, game.Server.RequestCount(Commit));
    }

    /// <summary>From the hub past the prize tip to a paid run's first stage.</summary>
    private static void StartRun(TestGame game, bool screenshots)
    {
        game.Click("更多", "比赛", "装扮大赛");
        game.WaitFor("前10名可获得随机五星级服装一件哦");
        game.Wait(2);
        if (screenshots)
            game.Screenshot(PrizeTip_Theme.Name);
        game.Tap();
        // The tip covers the contest window, so its hint has to be gone before the button beneath
        // is clicked.
        game.WaitUntil(() => !game.Sees("轻触任意处关闭"));
        if (screenshots)
            game.Screenshot(AttireThemeWindow.Name);
        game.Click("参加比赛");
        game.WaitFor("你确定要参加吗");
        if (screenshots)
            game.Screenshot(StarCostWindow.Name);
        game.Click("确定");
        game.WaitUntil(() => !Dravo.Game.Ui.Windows.IsShown(StarCostWindow.Name));
    }

    /// <summary>
    /// Taps through to the stage, picks one cloth from each group, asks for the score and checks
    /// the verdict. It ends with a tap that leads on: after a pass towards the next stage, after a
    /// miss with the retry question still to be answered by the caller.
    /// </summary>
    private static void PlayStage(TestGame game, bool best, bool screenshots)
    {
        game.TapUntil(() => Dravo.Game.Ui.Windows.IsShown(ThemeWindow.Name));
        var stage = Dravo.Game.Ui.Windows.Find(ThemeWindow.Name)!.Get<ThemeWindow>();
        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(ThemeProgress.GetInit().GetOneTheme())!;
        // Pairs each row of cloths with its row of values and flattens them into a lookup from
        // cloth to score. For example, cloths [7001, 0] with values [900, 0] give 7001 → 900. Zero
        // ids are dropped because they name no cloth, and because a repeated key would make
        // ToDictionary throw.
        var worth = theme
            .mCloths.Zip(theme.mClothVal)
            .SelectMany(part => part.First.Zip(part.Second))
            .Where(offer => offer.First != 0)
            .ToDictionary(offer => (int)offer.First, offer => offer.Second);
        if (screenshots)
        {
            game.Wait(1);
            game.Screenshot(ThemeWindow.Name);
        }
        // The stage offers its cloths in consecutive groups of five, and one is picked from each
        // before moving to the next group.
        foreach (var group in stage.m_AttireData.Chunk(5))
        {
            var pick = best ? group.MaxBy(id => worth[id]) : group.MinBy(id => worth[id]);
            game.Click(AttireTleHelper.InStance.FindAttireTle(pick)!.strName, "下一组");
        }
        game.Click("评分");
        game.WaitUntil(() => Dravo.Game.Ui.Windows.IsShown(ThemeScore.Name), seconds: 5);
        Assert.True(game.Sees("过关线 6000"));
        game.Wait(5);
        // A tap this early must not dismiss the verdict, which is why the window is checked again
        // straight after it.
        game.Tap();
        Assert.True(Dravo.Game.Ui.Windows.IsShown(ThemeScore.Name));
        game.Wait(3);
        var verdict = Dravo.Game.Ui.Windows.Find(ThemeScore.Name)!.Get<ThemeScore>();
        SceneObject[] actors =
        [
            verdict.m_Actor_S,
            verdict.m_Actor_A,
            verdict.m_Actor_B,
            verdict.m_Actor_C,
            verdict.m_Actor_F,
        ];
        SceneObject[] signs =
        [
            verdict.m_Result_S,
            verdict.m_Result_A,
            verdict.m_Result_B,
            verdict.m_Result_C,
            verdict.m_Result_F,
        ];
        // Assert.Single proves that exactly one figure is active and returns it, so a leftover
        // grade from an earlier stage would fail too.
        Assert.Equal(best ? verdict.m_Actor_S : verdict.m_Actor_F, Assert.Single(actors, actor => actor.Active));
        Assert.Equal(best ? verdict.m_Result_S : verdict.m_Result_F, Assert.Single(signs, sign => sign.Active));
        // The hall celebrates a pass with fireworks and confetti; a miss stands in the same hall without them.
        var stageRoom = Dravo
            .Game.Ui.Windows.Find(ArenaGirls.Dressing)!
            .FindAll<ClothingManager>()
            .Single()
            .m_nBG_Index;
        Assert.Equal(best ? 102 : 103, stageRoom);
        if (screenshots)
            game.Screenshot(ThemeScore.Name + (best ? "" : "-failed"));
        // A miss has to be acknowledged by its button first; the tap below is made in either case.
        if (!best)
            game.Click("知道了");
        game.Tap();
    }

    /// <summary>
    /// Compares the count held by the running game and the saved one in a single assertion, so a
    /// failure shows both.
    /// </summary>
    private static void AssertStars(TestGame game, int stars) =>
        Assert.Equal(
            (stars, stars),
            (
                MaterialDepotHelper.InStance.FindMaterial(Common.nMaterialStarID)!.num,
                game.Saved.Materials[Common.nMaterialStarID]
            )
        );
}
