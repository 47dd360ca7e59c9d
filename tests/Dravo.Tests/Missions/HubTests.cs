/*
 * Tests the hub window, WorldMap, with the buttons, drawer and windows that are reached from it.
 * Each test starts its own game, usually with the veteran player, and drives it by the captions on
 * screen. Results are read from three sides: what is drawn or can be clicked, what the client
 * holds in GameData and the helpers, and what the server was asked or has saved. Where a test
 * needs a state that play would reach slowly, it sets it on the server's player or on the client
 * directly.
 */
using System.Text.Json;
using Dravo.Server.Accounts;
using Dravo.Server.Profile;

namespace Dravo.Tests;

public sealed class HubTests
{
    private const int RankingCommand = 6403;
    private const int MessagesCommand = 6801;
    private const int PrizesCommand = 6802;
    private const int NotOpenText = 50045;

    [Fact]
    public void News_is_polled_once_a_minute_and_prizes_only_after_a_new_message()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.WaitUntil(() => ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_BeautyGroup));
        Assert.Equal(HeartArenaHelper.StarTicket, HeartArenaHelper.InStance.mTicketType);

        // The letter arrives after the first poll. Reopening the hub within the minute asks
        // nothing more, so the counts stay at one request for messages and none for prizes. Only
        // the reopening after the minute finds the letter, and with it the prizes.
        PostLetter(game);
        Game.Ui.Windows.Open(WorldMap.Name);
        game.Wait(60);
        Assert.Equal((1, 0), (game.Server.RequestCount(MessagesCommand), game.Server.RequestCount(PrizesCommand)));

        Game.Ui.Windows.Open(WorldMap.Name);
        game.WaitUntil(() => GameData.GetInit().m_PrizeCenter.Count == 1);
        Assert.Equal("谢礼", GameData.GetInit().m_MessageCenter.Single().title);
    }

    [Fact]
    public void The_next_account_fetches_its_own_news_at_once()
    {
        using var game = TestGame.AtStartWindow();
        game.Server.CreatePlayer(game.Uid, Players.Name, Players.Veteran);
        // Posted before the hub first opens, so the first account's own poll brings the letter and
        // fills the lists that the switch must empty.
        PostLetter(game);
        game.GoToHub();
        game.WaitUntil(() => GameData.GetInit().m_PrizeCenter.Count == 1);

        game.Server.CreatePlayer(ChannelAccount.UidOf("other", "desktop"), "小蔷薇", Players.Newcomer);
        game.Run.SendFromHost("ShareManager", "onChangleAccountSuccess", Players.SessionIdOf("other"));
        game.Wait(2);
        game.GoToHub();

        // One request belongs to each account. The one-second limit proves that the second account
        // does not wait out the minute begun by the first.
        game.WaitUntil(() => game.Server.RequestCount(MessagesCommand) == 2, seconds: 1);
        // The lists and both m_n counters must be reset, or the new account would show news of the
        // old one.
        Assert.True(GameData.GetInit() is { m_MessageCenter: [], m_PrizeCenter: [], m_nMessageMax: 0, m_nPrizeMax: 0 });
        Assert.True(game.Sees("小蔷薇") && game.Sees("0/4"));
    }

    [Fact]
    public void She_can_visit_the_settings_log_out_and_come_back()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("Button-Settings", "close", "切换账号");
        // Logging out closes the hub; waiting for that first keeps GoToHub from taking the old hub
        // for the new one.
        game.WaitUntil(() => !game.IsOpen(WorldMap.Name));
        game.Wait(2);
        game.GoToHub();
        game.WaitUntil(() => game.CanClick("开始"));
    }

    [Fact]
    public void Free_dressing_starts_from_the_saved_outfit_and_leads_back_to_the_map()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var data = GameData.GetInit();
        // Empties the outfit in m_Avt, so the equality below can only hold if entering the
        // dressing room fills it from m_Avt2.
        data.m_Avt = default;

        game.Click("换装");
        game.WaitFor("换好了");
        Assert.Equal(data.m_Avt2.Clothes(), data.m_Avt.Clothes());
        Assert.False(game.IsOpen(WorldMap.Name) || game.IsOpen(MissionMapWindow.Name));

        game.Click("back", "确定");
        game.WaitUntil(() => game.CanClick("开始"));
    }

    [Fact]
    public void The_ranking_shows_her_place_scrolls_and_leads_back_to_the_hub()
    {
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            // Rank aside, the player must stand on a point where the hub offers the ranking, here
            // the first.
            player.Position = 1;
        });

        game.Click("排行");
        game.WaitFor("我的排名：第");
        game.Wait(1);
        game.Screenshot(MissionTaxisWindow.Name);
        Assert.Contains("medal-1", game.Pictures);
        // Dragging the list upwards moves the first row out of view, so its medal must no longer
        // be drawn.
        game.Drag(0, -400, 0, 700);
        Assert.DoesNotContain("medal-1", game.Pictures);

        game.Click("back");
        game.WaitUntil(() => game.CanClick("开始"));
    }

    [Fact]
    public void A_ranking_of_more_than_fifty_scrolls_no_further_than_its_fiftieth_row()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        // The answer holds 70 places, 20 more than the list may show, and a rank of 0, for which
        // the window says that she is not placed.
        var ranking = Enumerable
            .Range(1, 70)
            .Select(place => new
            {
                uid = $"{place}",
                name = $"第{place}位",
                score = 0,
            });
        game.SucceedWith(
            RankingCommand,
            JsonSerializer.SerializeToNode(
                new
                {
                    mission = 1,
                    srank = 0,
                    ranking,
                }
            )!
        );
        game.Click("排行");
        game.WaitFor("你还没有上榜");

        // Nine long drags go well past the fiftieth row, so the list must have stopped at its own
        // end and not for want of dragging.
        for (var drag = 0; drag < 9; drag++)
            game.Drag(0, -600, 0, 1000);
        game.Wait(2);

        Assert.True(game.Sees("第43位") && game.Sees("第50位") && !game.Sees("第51位"));
    }

    [Fact]
    public void Buttons_on_offer_close_up_in_their_column()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Reach("首充");
        // Measured before the charge button goes, since the exchange button must afterwards stand
        // in exactly this place.
        var charge = Slot("Button-Charge");

        PlayerHelper.InStance.mLadiesWealFlag.Add(PaidGoods.FirstChargeFlag);
        // Nothing tells the hub about the new flag; it has to notice within this time.
        game.Wait(1.1f);

        Assert.False(game.Sees("首充"));
        Assert.Equal(charge, Slot("Button-Exchange"));

        Vector3 Slot(string button) => game.Run.Scenes.Find(button)!.Position;
    }

    [Fact]
    public void The_pastimes_wait_in_a_drawer_that_leaves_the_map_its_taps_while_shut()
    {
        // The caption of a map point that lies behind the open drawer, so whether it can be
        // clicked tells whether the drawer takes the touches.
        const string UnderTheDrawer = "3";
        using var game = TestGame.AtHub(player =>
        {
            Players.Veteran(player);
            player.Position = 5;
            // What her missions earned has been claimed.
            player.AchievementsClaimed.UnionWith([1001, 1002, 1501, 2001]);
        });
        game.Wait(3);
        var standing = GameData.GetInit().m_nCurPoint;
        Assert.True(!game.Sees("小店") && game.CanClick(UnderTheDrawer) && !Beckons());

        game.Click("更多");
        game.Wait(0.5f);
        game.Screenshot($"{WorldMap.Name}-more");
        Assert.True(game.Sees("小店") && !game.CanClick(UnderTheDrawer));
        game.Click("更多");
        Assert.True(!game.Sees("小店") && game.CanClick(UnderTheDrawer));

        // A touch elsewhere, here on the next point, only shuts the drawer.
        game.Click("更多");
        // Takes the place of the next point's label and taps there, whatever lies on top. The open
        // drawer must swallow the touch, so she stays where she stood.
        var next = game.Run.Screen.Contents().First(placed => placed.Item is Label { PlainText: "6" }).Bounds.Centre;
        game.TapAt(next);
        Assert.True(!game.Sees("小店") && game.CanClick("6"));
        Assert.Equal(standing, GameData.GetInit().m_nCurPoint);

        // With the drawer shut the same kind of tap reaches the map again and selects point 3.
        game.Click(UnderTheDrawer);
        Assert.Equal(3, GameData.GetInit().m_nCurPoint);

        // The hub comes back with the drawer shut, and its button beckons for a prize folded away in it.
        game.Click("更多");
        // A progress of 1 out of 1 makes this achievement ready to claim, which is what sets the
        // button beckoning.
        AchieveHelper.InStance.mAchieves.Add(1, new Achieve { nAchieveExpParam = 1, nProgress = 1 });
        Game.Ui.Windows.Hide(WorldMap.Name);
        Game.Ui.Windows.Open(WorldMap.Name);
        game.Wait(0.5f);
        Assert.True(!game.Sees("小店") && game.CanClick("更多") && Beckons());

        // The beckoning is an animation, so the button beckons exactly while its Animator is
        // enabled.
        bool Beckons() => game.Run.Scenes.Find("Button-More")!.Get<Animator>()!.Enabled;
    }

    [Fact]
    public void A_feature_still_to_come_is_shown_locked_and_leads_nowhere()
    {
        using var game = TestGame.AtHub(
            Players.Veteran,
            settings => settings with { Game = settings.Game with { Developer = true } }
        );
        game.Wait(1.1f);

        // Every feature of the game is built; one still to come is made up here.
        var hub = Dravo.Game.Ui.Windows.Find(WorldMap.Name)!;
        var toCome = hub.AddIconButton("hub-activity", "敬请期待", onClick: null, 0, 0, 128).Locked().Owner;
        game.Step();
        Assert.False(game.CanClick("敬请期待"));
        // The button itself takes no click, so the touch goes to the lock over it, which answers
        // with the text for a feature that is not open.
        game.Click(toCome.Child("Lock"));
        game.WaitFor(Texts.Of(NotOpenText));
        game.Wait(3);
        Assert.True(game.IsOpen(WorldMap.Name) && game.CanClick("开始"));
    }

    [Fact]
    public void The_contest_hall_and_the_arena_wait_under_padlocks_that_name_their_missions_until_the_guide_opens_them()
    {
        // The block ends the early game before the second one starts.
        using (var early = MissionPlay.StandingAt(6))
        {
            early.Click("更多");
            early.Wait(0.5f);
            early.Screenshot("hub-drawer-locked");
            Assert.False(early.CanClick("比赛") || early.CanClick("心跳"));
            Assert.Contains(Guide.MissionTag(Openings.Contests), early.Texts);
            Assert.Contains(Guide.MissionTag(Openings.Arena), early.Texts);
            // Single also checks that exactly one padlock names the contests' mission; the arena
            // has its own.
            early.Click(
                early.Run.Scenes.FindAll<NewbieTip>().Single(tip => tip.m_nMissionID == Openings.Contests).Owner
            );
            early.WaitFor(NewbieTip.TextFor(Openings.Contests));
        }

        // The guide that says "比赛大厅开张啦" opens the hall with the mission that it comes with.
        using var game = MissionPlay.StandingAt(Openings.Contests);
        game.Click("更多");
        game.Wait(0.5f);
        Assert.True(game.CanClick("比赛") && !game.Sees(Guide.MissionTag(Openings.Contests)));
    }

    /// <summary>
    /// Each row names a window and the purses that it must show, by the icon of what it charges.
    /// </summary>
    [Theory]
    [InlineData(FailTipWindow.Name, "icon-gold", "icon-gem")]
    [InlineData(FailTipCostWindow.Name, "icon-gold", "icon-gem")]
    [InlineData(ScoreBreakWindow.Name, "icon-gem")]
    [InlineData(ClothingCompose.Name, "icon-gold")]
    public void A_window_that_charges_shows_what_she_holds_of_it(string window, params string[] purses)
    {
        using var game = TestGame.AtHub(Players.Veteran);
        WindowBench.Open(window);
        game.WaitForWindow(window);
        game.Wait(0.6f);
        // The hub's own purses lie beneath the window and take no touch.
        foreach (var purse in purses)
            Assert.True(game.CanClick($"Purse-{purse}"), purse);
    }

    [Fact]
    public void A_clear_gift_is_claimed_once_and_later_ones_are_veiled()
    {
        using var game = TestGame.AtHub(Players.Veteran);

        game.Click("过关有礼", "领取");
        game.WaitFor("已领取");
        Assert.True(AttrireDepotHelper.InStance.Owns(1012) && game.Saved.Clothes.ContainsKey(1012));

        game.Restart();
        game.GoToHub();
        game.Click("过关有礼");
        game.WaitFor("已领取");
        game.Wait(1);
        game.Screenshot(GuoGuanEvent.Name);
        // Compares whole texts, so the claimed gift's 已领取 is not counted among the three that can
        // still be claimed.
        Assert.Equal(3, game.Texts.Count(text => text == "领取"));
        Assert.Equal(["14关解锁", "15关解锁"], game.Texts.Where(text => text.EndsWith("关解锁")));
    }

    /// <summary>
    /// Writes the letter into the player on the server, stamped with the game's own clock. It
    /// carries gold, so it brings both a message and a prize to collect.
    /// </summary>
    private static void PostLetter(TestGame game) =>
        game.Server.EditPlayer(
            game.Uid,
            player => player.Post("谢礼", "请收下", game.Time.GetUtcNow(), Reward.Gold(100))
        );
}
