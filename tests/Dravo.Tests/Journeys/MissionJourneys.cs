/*
 * Plays missions from the map through story, dressing, score, rewards and back to the map, with
 * failures, time limits and a change of maps. MissionPlay.StandingAt puts her at a given point,
 * and the journeys then move on by clicks, story listening and submitted outfits. Many checks
 * depend on timing, since the score window counts up before it stamps a grade and rewards hold
 * back what follows. Outcomes are compared between the client's helpers and the server's save, in
 * some journeys again after a restart.
 */
namespace Dravo.Tests;

public sealed class MissionJourneys
{
    /// <summary>
    /// Counted to make sure that a mission is handed in only once.
    /// </summary>
    private const int ReportScore = 6402;
    private const int LockedPointText = 50152;

    [Fact]
    public void A_new_player_hears_the_story_dresses_is_graded_and_opens_the_next_point()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        // Takes the first-dressing guide away so that the journey can make its own clicks. It is
        // not finished by this, so a guide is due again after the restart at the end.
        Game.Ui.Windows.Delete(DressingGuides.FirstDressing);
        var power = game.Saved.Power;
        game.Wait(1);
        game.Screenshot("Panel-WorldMapWindow-new");

        // Point 2 is not open to a new player yet, so the click must only bring up the notice
        // about it.
        game.Click("2");
        game.WaitFor(Texts.Of(LockedPointText));
        game.Click("知道了", "开始");
        game.Portray(PrizePreviewWindow.Name);
        // The first mission wins her a cloth, gold or gems by the grade; only the money says how much.
        var prizes = game.Run.Scenes.FindAll<PrizePreview_Element>().Select(cell => cell.Count.Text);
        Assert.Equal(["", Counts.Times(1400), Counts.Times(10)], prizes);
        game.Click("试穿");
        // The window alone is not enough: the outfit is drawn once a layer with a bag is on her.
        game.WaitUntil(() => game.Layers().Any(layer => layer.Contains("bag")));
        game.Click($"{TryOnWindow.Name}/Body/close", "开始任务");

        game.WaitFor("序章");
        game.Tap();
        Assert.Equal(6, game.Listen(EventWindow.Name, () => !game.IsOpen(EventWindow.Name)).Count);
        // On a first hearing the story cannot be skipped; journeys that repeat a mission do use
        // the skip button.
        Assert.False(game.CanClick("跳过"));
        Assert.Equal(5, game.HearBriefing().Count);
        game.Portray(MissionConfirmWindow.Name);

        game.Click("去换装", "发型", "栗子短发", "menu", "鞋子", "红豆帆布鞋", "menu", "上衣", "奶油猫咪衫", "换好了");
        game.WaitForWindow(ScoreWindow.Name);
        // The score is still counting at 4.5 seconds and no grade may show; two seconds later the
        // medal must be there.
        game.Wait(4.5f);
        Assert.DoesNotContain(game.Pictures, picture => picture.StartsWith("grade-"));
        game.Wait(2);
        var record = PlayerMissionHelper.InStance.FindMapMissionStatus(1)!;
        Assert.True(record.IsPassed);
        Assert.Contains(record.Grade.Medal(), game.Pictures);
        // The score is drawn as five digit pictures padded with zeros, and the last character of a
        // picture's name is its digit. A score of 812 would need pictures ending in 0, 0, 8, 1 and
        // 2.
        Assert.Equal(
            $"{record.score:D5}",
            string.Concat(game.Pictures.Where(p => p.StartsWith("num-")).Select(p => p[^1]))
        );
        // She cannot go on until the rewards have been taken.
        Assert.False(game.CanClick("继续"));

        game.TakeRewards();
        Assert.Equal(3, game.FinishStory().Count);
        // The map does not open at once when the story ends; it follows within RevealSeconds.
        Assert.False(game.IsOpen(WorldMap.Name));
        game.WaitUntil(() => game.IsOpen(WorldMap.Name), seconds: Map_Ctrl.RevealSeconds);
        Assert.Equal(2u, PlayerHelper.InStance.nMaxActivePoint);
        // The mission cost 4 power, once, both in the client and in the save.
        Assert.Equal((power - 4, power - 4), (PlayerHelper.InStance.mPower, game.Saved.Power));

        game.Restart();
        game.GoToHub();
        Assert.Equal(record.score, PlayerMissionHelper.InStance.FindMapMissionStatus(1)?.score);
        Assert.True(AttrireDepotHelper.InStance.Owns(15001));
        game.WaitFor(record.Grade.Letters()!);
        game.WaitUntil(() => game.GuideStep == "Cover-0-Start", what: "the wardrobe guide that her quitting left due");
    }

    [Fact]
    public void After_a_failure_she_buys_advice_rereads_the_story_recalls_her_outfit_and_passes()
    {
        const int poorTop = 2001;
        // The 500 gold pays for the gold advice exactly, while 7 gems are too few for the gem
        // advice, so one purchase succeeds and the other leads to the pay tip.
        using var game = MissionPlay.StandingAt(4, player => (player.Gold, player.Gems) = (500, 7));
        var advice = AdviseHelper.InStance.FindAdvise(4)!;
        game.GoToDressing();
        game.Click("记忆");
        game.Wait(0.5f);
        // Before a first try there is no outfit to recall.
        Assert.False(game.CanClick("上次的搭配"));
        game.Click("close");
        game.Submit(poorTop);

        game.WaitFor(Texts.Of(MissionTexts.Failed));
        game.Click("知道了", "FailTip_Free");
        game.WaitFor(advice.adFree);
        game.Portray(FailTipWindow.Name);
        game.Click("FailTip_Gold");
        game.Portray(FailTipCostWindow.Name);
        game.Click("确定");
        game.WaitFor(advice.adGold);
        game.Click("FailTip_Gem", "确定");
        game.WaitForWindow(PayTipWindow.Name);
        Assert.Equal((0, 7), (game.Saved.Gold, game.Saved.Gems));
        Assert.False(game.Sees(advice.adGem));
        game.Click("取消", "我再想想");
        game.Wait(1);
        game.Screenshot("Panel-MissionScore-F");
        game.FinishStory();
        // A failed mission must not open the next point.
        Assert.Equal(4u, PlayerHelper.InStance.nMaxActivePoint);

        game.Click("开始", "开始任务", "跳过", "去换装", "提示");
        game.Portray(MissionTipWindow.Name);
        var keyLine = DialogTextHelper.InStance.FindDialogText(404)!.strText;
        // The tip marks its key line with a colour code and ends it with [-]; the line is taken
        // from the dialogue table, so only the markup is fixed here.
        Assert.Contains(
            $"[FF6D3B]{keyLine}[-]",
            Game.Ui.Windows.Find(MissionTipWindow.Name)!.Get<MissionTipWindow>().m_Text_Label.Text
        );
        game.Click("知道了", "记忆");
        game.Portray(MemoryWindow.Name);
        // Plants a dye that the remembered outfit did not have; recalling the outfit must reset
        // the colours as well as the clothes.
        GameData.GetInit().m_AvtColor.nUpDress_ID = 2;
        game.Click("上次的搭配");
        game.WaitUntil(() => GameData.IsUsed(poorTop));
        Assert.Equal(default, GameData.GetInit().m_AvtColor);

        game.Submit(7002, 1001, 6002, 5002);
        // Passing marks point 5 as new, and the mark goes back to zero after the story, once the
        // map has dealt with it.
        game.WaitUntil(() => Base.m_nNewMissionPoint == 5);
        game.TakeRewards();
        Assert.False(game.IsOpen(FailTipWindow.Name));
        game.FinishStory();
        game.WaitUntil(() => Base.m_nNewMissionPoint == 0);
    }

    [Fact]
    public void A_timed_mission_starts_in_its_presets_counts_down_and_is_handed_in_once()
    {
        using var game = MissionPlay.StandingAt(10);
        var mission = MissionRun.Current!;
        // Leaves a dye behind so that starting in the preset outfit has something to clear.
        GameData.GetInit().m_AvtColor.nUpDress_ID = 2;
        game.GoToDressing();
        game.Portray(OneVsOne_ReadyToGo.Name, seconds: 1.6f);
        // Only positive entries of mPrefix name clothes; the others are passed over.
        Assert.All(mission.mPrefix.Where(id => id > 0), id => Assert.True(GameData.IsUsed(id)));
        Assert.Equal(default, GameData.GetInit().m_AvtColor);
        // While the ready sign is up she cannot hand in yet.
        Assert.False(game.CanClick("换好了"));

        // When the time is up the wardrobe locks, but the score window comes a little later and
        // without a click. The single request below shows that running out of time handed the
        // outfit in once.
        game.Wait(mission.mTimeLimit);
        Assert.False(game.CanClick("上衣"));
        Assert.False(game.IsOpen(ScoreWindow.Name));
        game.Wait(10);
        Assert.True(game.IsOpen(ScoreWindow.Name));
        Assert.Equal(1, game.Server.RequestCount(ReportScore));
    }

    [Fact]
    public void Leaving_a_talk_costs_nothing_and_too_little_power_offers_more()
    {
        // A power of 4 is just enough to start; with 3 she is turned away below.
        using var game = MissionPlay.StandingAt(5, player => player.Power = 4);
        game.Click("开始", "开始任务");
        game.Portray(Mission.Name, seconds: 3);
        game.Click("close");
        game.Portray(MissionExitConfirmWindow.Name);
        Assert.True(game.Sees("离开任务") && game.Sees("现在离开不会消耗体力"));
        game.Click("确定", "开始", "开始任务");
        game.HearBriefing();
        game.Click("回地图", "开始");
        // Leaving during the talk, and again after the briefing, has cost nothing.
        Assert.Equal(4, game.Saved.Power);

        // Only the client's figure is lowered while the save still has 4, so the offer of more
        // power comes from the client's own check.
        PlayerHelper.InStance.mPower = 3;
        game.Click("开始任务");
        game.WaitForWindow(PayTipWindow.Name);
        // Gives a mission that started by mistake time to open before its absence is checked.
        game.Wait(2);
        Assert.False(game.IsOpen(Mission.Name));
    }

    [Fact]
    public void A_high_grade_wins_eggs_and_the_totals_agree_with_the_server()
    {
        using var game = MissionPlay.StandingAt(12);
        game.GoToDressing();
        game.Submit(MissionPlay.BestOutfit(12));
        game.Wait(1.5f);
        game.Screenshot("Panel-MissionScore-counting");
        game.Wait(4.6f);
        game.Screenshot("Panel-MissionScore-stamp");
        game.TakeRewards();

        game.Portray(EggWindow.Name);
        // Breaking all the eggs is not offered at first; it is used only after single eggs have
        // been opened.
        Assert.False(game.CanClick("全部敲开"));
        game.Wait(3.5f);
        game.Screenshot("Panel-Egg-shuffle");
        game.Click("Shell-1");
        game.TakeRewards();
        // The first egg was free, and the next one has a price of 1 gem.
        game.WaitFor("需要 1 宝石");
        game.Click("Shell-3");
        game.TakeRewards();
        game.Screenshot("Panel-Egg-open");
        game.Click("全部敲开");
        game.TakeRewards();

        // With all five eggs broken no prize may be left waiting, and no egg may take a click.
        Assert.Empty(MissionLottoHelper.InStance.mPrizesCache);
        Assert.DoesNotContain(Enumerable.Range(0, 5), egg => game.CanClick($"Shell-{egg}"));
        Assert.False(game.CanClick("全部敲开"));
        game.Click("离开");
        game.Portray(ScoreWindow.Name);
        game.Click("继续");
        game.Portray(EventWindow.Name, seconds: 6);

        // Leaves her looks out of the comparison and checks the rest of her belongings against the
        // save.
        Assert.Empty(Belongings.Differences(game.Saved, looks: false));
        // Kept from before the restart, so that the totals loaded again from the server can be
        // compared with what the client added up.
        var purse = (PlayerHelper.InStance.mGold, PlayerHelper.InStance.mGem);
        game.Restart();
        game.GoToHub();
        Assert.Equal(purse, (PlayerHelper.InStance.mGold, PlayerHelper.InStance.mGem));
    }

    [Fact]
    public void The_next_map_opens_once_a_better_grade_meets_the_goal_and_she_travels_there_and_back()
    {
        const int gradeA = 15600;
        const int teaDress = 7099;
        using var game = MissionPlay.StandingAt(
            12,
            player =>
            {
                // Missions 1 to 3 stand exactly at the A grade and the rest one point below it, so
                // three of the four grades that the next map asks for are met.
                foreach (var (mission, record) in player.Missions)
                    record.Score = mission <= 3 ? gradeA : gradeA - 1;
            }
        );
        game.GoToDressing();
        // The tea dress passes mission 12 but stays below an A, so the goal remains at 3/4. The
        // best outfit later brings the fourth A.
        game.Submit(teaDress);
        game.TakeRewards();
        game.FinishStory();
        game.WaitFor("3/4");
        Assert.False(game.IsOpen("Arrow"));
        game.Click("地图切换", "星贝海岸");
        game.WaitFor("走完「晨露小镇」并有 4 关获得 A 或更高评价后开放");
        Assert.False(game.CanClick("前往"));

        game.Click("关闭", "开始", "开始任务", "跳过", "去换装");
        game.Submit(MissionPlay.BestOutfit(12));
        game.TakeRewards();
        game.Click("离开");
        game.FinishStory();
        Assert.True(game.Sees("4/4") && game.IsOpen("Arrow"));

        game.Click("point-13/point-gate");
        game.Wait(3);
        game.Screenshot("Panel-WorldMapWindow-passed");
        game.Click("下一站");
        game.WaitFor("上一站");
        var player = PlayerHelper.InStance;
        // Her current point is now 14 on map 2, while mPoint remains at 12, the last mission that
        // she played.
        Assert.Equal((2, 14, 12), (player.nMap, GameData.GetInit().m_nCurPoint, player.mPoint));
        Assert.True(game.Sees("星贝海岸") && game.Sees("0/3") && game.Sees("切换地图"));

        game.Click("地图切换");
        game.Portray(MapSwitchWindow.Name);
        Assert.False(game.IsOpen("Arrow"));
        game.Click("前往");
        game.WaitFor("1.第一天上班");
        game.WaitUntil(() => game.CanClick("开始"));
    }

    [Fact]
    public void A_refused_score_shows_no_grade_keeps_no_best_outfit_and_still_leads_home()
    {
        using var game = MissionPlay.StandingAt(10);
        game.GoToDressing();
        // Only the server's copy loses its power, so the client lets her play and the refusal
        // comes when the score is reported.
        game.Server.EditPlayer(game.Uid, player => player.Power = 0);
        game.Submit(1001);
        game.Click("确定", "继续");
        game.WaitForHub();

        Assert.False(MissionRun.WasPlayed(10));
        // The outfit is remembered as her last one, but a refused score must not make it her best.
        Assert.Equal((true, false), (new OutfitMemory(10).Last != "", new OutfitMemory(10).Best != ""));
        // The girl shown for the mission must be hidden again once she is back at the hub.
        Assert.False(Game.Ui.Windows.Girl.Active);
    }
}
