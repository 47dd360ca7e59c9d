/*
 * Plays the client's guides on a simulated game and disturbs them with restarts, an empty purse,
 * stalled or refused requests, and taps or swipes of her own. A test brings a TestGame to its
 * starting state, often through AfterFirstMission or MissionPlay.StandingAt, has FollowGuide carry
 * a named guide to a step, disturbs it there, and reads GuideStep, which is null while no guide
 * runs. The guides follow on each other: the first dressing comes before the Magic guide, and that
 * before the achievement guide, so the order of the calls is part of a test's set-up.
 */
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Tests;

/// <summary>What can go wrong during a guide. The guides' plain way is part of <see cref="WholeGameJourney"/>.</summary>
public sealed class GuideJourneys
{
    /// <summary>
    /// Faults are filed by request number, so this has to be the request that the 购买 button sends,
    /// or the stall would not take hold.
    /// </summary>
    private const int BuyCloth = 6205;
    private const int FirstDress = 7001;
    private const int SecondDress = 7003;
    private const string Magic = BundlesNameConfig.CoverMagic;

    [Fact]
    public void A_guide_that_waits_for_a_talk_that_never_comes_lets_go_of_the_screen()
    {
        const string cover = "Panel-Cover-ChangeAttire";
        using var game = TestGame.AtHub(Players.Newcomer);

        // The guide is started by hand, with no mission behind it, so nothing brings the talk that
        // it waits for.
        Guide.Next(cover, cover);

        Assert.True(game.IsOpen("Prologue"));
        game.WaitUntil(() => !game.IsOpen(cover));
    }

    [Fact]
    public void The_first_guide_begins_again_after_a_restart_and_its_talks_cannot_be_left()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        game.Pace = Clock.LongestFrame;
        // FollowGuide with upTo stops while the named step is still waiting for her, so the close
        // button is tried with the guide at rest.
        game.FollowGuide(DressingGuides.FirstDressing, upTo: "Briefing");
        Assert.False(game.CanClick("close"));
        game.FollowGuide(DressingGuides.FirstDressing, upTo: "Back-1");

        game.Restart(kill: true);
        game.GoToHub();
        // Progress inside a guide does not outlive the kill: she had come as far as Back-1 and
        // starts over at Open.
        Assert.Equal("Open", game.GuideStep);
        game.FollowGuide(DressingGuides.FirstDressing, portray: true);
        game.WaitUntil(() => game.Saved.Missions.ContainsKey(1));
    }

    /// <summary>
    /// The wardrobe guide gives her the first dress, which the second mission's guide shows her: quit before it
    /// began, or in its middle, it is hers again as she comes back, and once it has ended it is not.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Cover-2-TryOn")]
    [InlineData(AchieveWindow.Cover)]
    public void The_wardrobe_guide_that_the_first_mission_opens_comes_back_after_a_restart(string? quitAt)
    {
        // The three cases quit before the guide began (null), in its middle, and after it ended,
        // when the achievement guide already stood at Claim.
        using var game = TestGame.AtHub(Players.Newcomer);
        game.Pace = Clock.LongestFrame;
        game.FollowGuide(DressingGuides.FirstDressing);
        new StoryPlayer(game).Finish();
        if (quitAt == AchieveWindow.Cover)
        {
            // The Magic guide has to be played out and the calendars closed before the achievement
            // guide can be brought to its Claim step.
            game.FollowGuide(Magic);
            game.CloseCalendars();
            game.FollowGuide(AchieveWindow.Cover, upTo: "Claim");
        }
        else if (quitAt is not null)
            game.FollowGuide(Magic, upTo: quitAt);

        game.Restart(kill: true);
        game.GoToHub(greeted: true);
        if (quitAt != AchieveWindow.Cover)
        {
            // FollowGuide returns the number of steps it took. All 14 are expected even after
            // quitting at Cover-2-TryOn, which proves that the guide starts from its beginning.
            Assert.Equal(14, game.FollowGuide(Magic));
            game.CloseCalendars();
        }
        game.FollowAchievementGuide();
        // Whichever way the guide was cut off, the dress has to come out at level 1.
        Assert.Equal(1, AttrireDepotHelper.InStance.FindAttireInstByID(FirstDress)!.level);

        game.Restart();
        game.GoToHub();
        // A guide may need a moment to turn up, so a second passes before its absence counts as
        // proof.
        game.Wait(1);
        Assert.Null(game.GuideStep);
        var player = new StoryPlayer(game);
        game.Click("下一关");
        player.Begin();
        Assert.Equal(2, game.FollowGuide(DressingGuides.LongPress));
    }

    /// <summary>So is the guide that the fourth mission opens.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Dress")]
    public void The_second_purchase_guide_comes_back_after_a_restart(string? quitAt)
    {
        // She stands at the fourth mission without the dress, so that the guide still has
        // something to sell her.
        using var game = MissionPlay.StandingAt(4, player => player.Clothes.Remove(SecondDress));
        game.Pace = Clock.LongestFrame;
        // The dress was taken from her wardrobe above, so it is filtered out of the outfit that
        // she hands in.
        Pass(game, [.. MissionPlay.BestOutfit(4).Where(cloth => cloth != SecondDress)]);
        if (quitAt is not null)
            game.FollowGuide(WardrobeGuides.SecondPurchase, upTo: quitAt);

        game.Restart(kill: true);
        game.GoToHub();
        // Both cases expect the same four steps: quitting at Dress saves her none of them.
        Assert.Equal(4, game.FollowGuide(WardrobeGuides.SecondPurchase));
        game.TakeRewards();
        Assert.Contains(SecondDress, game.Saved.Clothes.Keys);
    }

    /// <summary>A guide that buys nothing is over once she has followed it to its end.</summary>
    [Fact]
    public void The_arena_guide_once_followed_to_its_end_stays_away_after_a_restart()
    {
        using var game = MissionPlay.StandingAt(6);
        game.Pace = Clock.LongestFrame;
        Pass(game, MissionPlay.BestOutfit(6));
        Assert.Equal(2, game.FollowGuide(WorldMap.ArenaCover));

        game.Restart(kill: true);
        game.GoToHub();
        game.Wait(1);
        Assert.Null(game.GuideStep);
    }

    [Fact]
    public void Hammering_on_the_hole_keeps_the_first_guide_in_step()
    {
        using var game = TestGame.AtHub(Players.Newcomer);
        game.FollowGuide(DressingGuides.FirstDressing, upTo: "Tab-CLOTH");
        // The condition does the tapping itself. On each check it looks up the ring of the one
        // running spotlight afresh, since the hole moves from step to step, taps its centre, and
        // asks whether the transition has opened. Single fails the test if no spotlight runs, or
        // more than one.
        game.WaitUntil(() =>
        {
            var ring = App.Scenes.FindAll<Spotlight>().Single(light => light.IsRunning).Ring.Owner.LocalPosition;
            game.Tap(ring.X, ring.Y);
            return game.IsOpen(TransitionWindow.Name);
        });
        // Taps that outran the guide would show here as a piece of clothing that was never put on.
        Assert.All((int[])[1001, 2001, 3001, 6001], cloth => Assert.True(GameData.IsUsed(cloth)));
    }

    [Fact]
    public void Without_power_the_first_guide_gives_way_to_the_offer()
    {
        using var game = TestGame.AtHub(player =>
        {
            // Newcomer has to come first, as the power set after it would otherwise be overwritten
            // by the newcomer's own.
            Players.Newcomer(player);
            player.Power = 0;
        });
        game.Click("开始", "开始任务", "取消");
        Assert.Null(game.GuideStep);
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("stones")]
    [InlineData("owned")]
    public void No_guide_asks_her_to_buy_what_she_has_or_cannot_pay(string obstacle)
    {
        // Each case takes away one condition: "gold" gives 0 gold and 60 stones, "stones" gives
        // 5000 and 0, and "owned" gives 5000 and 60 but puts the dress in her wardrobe beforehand.
        using var game = AfterFirstMission(player =>
        {
            if (obstacle == "owned")
                player.AddCloth(FirstDress);
            (player.Gold, player.Stones) = (obstacle == "gold" ? 0 : 5000, obstacle == "stones" ? 0 : 60);
        });
        game.Wait(1);
        Assert.Null(game.GuideStep);
    }

    [Fact]
    public void A_refused_purchase_ends_the_magic_guide_and_no_later_pop_up_brings_it_back()
    {
        using var game = AfterFirstMission();
        game.FollowGuide(Magic, upTo: "Cover-4-BuyClick");
        // The gold goes only after the guide has led her to the purchase. With no gold from the
        // start the guide would not have begun, as the "gold" case above shows.
        game.Server.EditPlayer(game.Uid, player => player.Gold = 0);
        game.Click("购买", "确定", "试穿", "close", "Texture-Button-Close");
        CloseTheCalendarsThatWaited(game);
        game.Reach("下一关");
        Assert.Null(game.GuideStep);
    }

    [Fact]
    public void The_magic_guide_waits_for_a_slow_server_and_gets_past_a_refused_colour()
    {
        using var game = AfterFirstMission();
        game.FollowGuide(Magic, upTo: "Cover-4-BuyClick");
        // The stalled purchase gets no reply for four seconds of play, until Release lets it go.
        // The guide has to hold its step meanwhile and then carry on to Cover-7-MagicClick1.
        game.Server.Faults.Add(BuyCloth, Fault.Stall);
        game.Click("购买");
        game.Wait(4);
        game.Server.Faults.Release();
        game.FollowGuide(Magic, upTo: "Cover-7-MagicClick1");

        // Without stones the colour is refused. Following the guide with no upTo then requires
        // that it still reaches its end, and the achievement guide after it.
        game.Server.EditPlayer(game.Uid, player => player.Stones = 0);
        game.Click("确认魔化");
        game.FollowGuide(Magic);
        game.CloseCalendars();
        game.FollowAchievementGuide();
        game.Reach("下一关");
    }

    [Fact]
    public void The_hand_on_the_colour_button_leaves_the_colour_that_it_gives_in_sight()
    {
        using var game = AfterFirstMission();
        game.FollowGuide(Magic, upTo: "Cover-7-MagicClick1");
        // The hand is measured only after it has had time to come to its place.
        game.Wait(1.5f);
        var hand = App.Scenes.FindAll<Spotlight>().Single(light => light.IsRunning).Hand;
        var gain = game.Shown<Label>().Single(label => label.PlainText.StartsWith("魔化配色")).Owner;
        // Both bounds are taken on the screen, so they can be compared. Either one is null if
        // nothing is drawn, and reading its value then fails the test instead of letting an absent
        // hand pass.
        var (covering, covered) = (
            game.Run.Screen.BoundsOf(hand.Child("hand"))!.Value,
            game.Run.Screen.BoundsOf(gain)!.Value
        );
        Assert.True(covering.Intersect(covered).IsEmpty, $"The hand at {covering} covers the colour at {covered}.");
    }

    [Fact]
    public void Swiping_the_dress_away_ends_the_magic_guide()
    {
        using var game = AfterFirstMission();
        game.FollowGuide(Magic, upTo: "Cover-1-Start");
        // Dragging the cell 120 to the left takes the dress away just as the guide asks for it.
        game.Drag("Cell-0/Clothing-Element-Depot", -120, 0);
        game.Click("Texture-Button-Close");
        CloseTheCalendarsThatWaited(game);
        game.Reach("下一关");
    }

    [Fact]
    public void Without_a_dress_the_long_press_guide_lets_her_go_and_a_failure_starts_no_guide()
    {
        // Having no gold keeps the wardrobe guide from starting, so she comes to the second
        // mission without the dress that its guide would show.
        using var game = AfterFirstMission(player => player.Gold = 0);
        var player = new StoryPlayer(game);
        game.Click("下一关");
        player.Begin();
        game.Wait(1);
        Assert.Null(game.GuideStep);
        // She dresses by hand in a single top and hands that in, which makes the mission fail. The
        // last two clicks answer the pop-ups on the way.
        game.Click("连衣裙", "menu", "上衣", "奶油猫咪衫", "换好了", "知道了", "我再想想");
        player.Finish();
        Assert.Null(game.GuideStep);

        player.Begin();
        Assert.Null(game.GuideStep);
    }

    [Fact]
    public void The_way_to_the_next_map_says_what_it_still_takes()
    {
        using var game = MissionPlay.StandingAt(12);
        new StoryPlayer(game).ClickOnMap("point-13");
        game.WaitFor("就能出发啦！\n目标：4 关获得 A 评价");
        game.Settle("Panel-NewbieTipWindow-gate");
    }

    /// <summary>
    /// Plays whichever mission the game stands at, so the outfit has to be one for that mission and
    /// made of clothes she owns.
    /// </summary>
    private static void Pass(TestGame game, int[] outfit)
    {
        game.GoToDressing();
        game.Submit(outfit);
        new StoryPlayer(game).Finish();
    }

    /// <summary>The calendars keep away from the hub while its guide runs, and greet her once it has ended.</summary>
    private static void CloseTheCalendarsThatWaited(TestGame game)
    {
        // The calendars come some time after the guide has ended, so closing them without this
        // wait could find none and leave them in the way of the next click.
        game.WaitUntil(() => Dravo.Game.Ui.Windows.IsShown(MonthPrizeWindow.Name), what: "the calendar");
        game.CloseCalendars();
    }

    /// <summary>She has just passed it, and the hub is back.</summary>
    private static TestGame AfterFirstMission(Action<PlayerSave>? adjust = null)
    {
        // The adjustment runs after Newcomer, so its values win, and before the first mission is
        // played, so it must leave her able to pass it. The caller owns the returned game and
        // disposes of it.
        var game = TestGame.AtHub(player =>
        {
            Players.Newcomer(player);
            adjust?.Invoke(player);
        });
        game.Pace = Clock.LongestFrame;
        game.FollowGuide(DressingGuides.FirstDressing);
        new StoryPlayer(game).Finish();
        return game;
    }
}
