/*
 * Plays the whole story in one test, from the start window to the last mission's map, through the
 * same taps a player would make. A plan is played out first, and its attempts then drive the loop:
 * each names a mission, a wardrobe to own and the grade that must come out. Play shops, walks,
 * dresses and finishes, then follows whichever guide the passed mission opens. The hasMadeTheDress
 * field carries the result of the making guide to later rounds, which try again until the dress
 * comes out. Restart checks midway and at the end that belongings survive.
 */
using Dravo.Content.Story;

namespace Dravo.Tests;

public sealed class WholeGameJourney
{
    /// <summary>Whether the polka dress, made from what the map boxes brought her, has come out.</summary>
    private bool hasMadeTheDress;

    [Fact]
    public void A_new_player_follows_every_guide_and_finishes_the_story_on_what_she_earns()
    {
        var plan = new Playthrough(MissionPlay.Story);
        plan.PlayToTheEnd();
        using var game = TestGame.AtStartWindow();
        game.Pace = Clock.LongestFrame;
        var player = new StoryPlayer(game);

        game.Click("进入游戏");
        game.Type("输入名字", Players.Name);
        game.Click("就叫这个");
        game.WaitForHub();
        game.TapUntil(() => game.IsOpen(BundlesNameConfig.TeamWindow));
        Follow(game, BundlesNameConfig.CoverTeam, steps: 6);
        Follow(game, DressingGuides.FirstDressing, steps: 17);
        player.Finish();
        Follow(game, BundlesNameConfig.CoverMagic, steps: 14);
        game.CloseCalendars();
        game.FollowAchievementGuide();
        Assert.Equal(1, AttrireDepotHelper.InStance.FindAttireInstByID(7001)!.level);

        // The opening guides have already finished a mission, so leading attempts whose grade is
        // already reached are passed over. SkipWhile stops testing at the first attempt that falls
        // short, so every later one is played, even a repeat of a mission.
        foreach (var attempt in plan.Attempts.SkipWhile(attempt => GradeOf(attempt) >= attempt.Grade))
        {
            Play(game, player, attempt);
            MakeTheDressAgainIfItFailed(game, attempt);
            if (attempt.Mission.Id == 13)
                Restart(game);
        }

        Restart(game);
        Assert.All(MissionPlay.Story.Missions, mission => Assert.True(MissionRun.WasPlayed(mission.Id)));
        Assert.True(hasMadeTheDress);
        game.Settle("Panel-WorldMapWindow-finished");
        player.ClickOnMap($"point-{MapHelper.InStance.FindMissionMap(MissionPlay.Story.Missions[^1].Map)!.nLastPoint}");
        game.WaitFor("路的尽头");
    }

    private void Play(TestGame game, StoryPlayer player, Attempt attempt)
    {
        var mission = attempt.Mission;
        // Read before the mission is played, since finishing it would make this false and the
        // guides that come with a first visit would go unfollowed.
        var isNew = !MissionRun.WasPlayed(mission.Id);
        player.Shop(attempt.Wardrobe);
        player.WalkTo(mission);
        // The first visit may have bought her way onto a new map, which unlocks more.
        player.Shop(attempt.Wardrobe);
        player.Begin();
        if (isNew)
            FollowDressingGuide(game, mission.Id);
        player.Wear(mission.BestOutfit(attempt.Wardrobe));
        player.Finish();
        // The plan must agree with the game exactly: a better grade than planned fails as well as
        // a worse one.
        Assert.Equal(attempt.Grade, GradeOf(attempt));
        // Guides are keyed by the mission that has just opened, one above the one passed:
        // finishing mission 2 calls this with 3, which is the first purchase.
        if (isNew)
            FollowMapGuide(game, opened: mission.Id + 1);
        // A guide left running here means that one appeared which the journey does not know, or
        // that a known one did not end.
        Assert.Null(game.GuideStep);
        player.OpenBoxes();
    }

    private static void FollowDressingGuide(TestGame game, int mission)
    {
        if (mission == 2)
            Follow(game, DressingGuides.LongPress, steps: 2);
        else if (mission == 5)
            Follow(game, DressingGuides.Accessories, steps: 3);
    }

    /// <summary>
    /// The first matching branch wins, so two guides that opened with the same mission would need a
    /// branch that follows both. A mission without a branch must open no guide, or the check in
    /// Play fails.
    /// </summary>
    private void FollowMapGuide(TestGame game, int opened)
    {
        if (opened == 3)
            FollowPurchase(game, WardrobeGuides.FirstPurchase, dress: 7002);
        else if (opened == 5)
            FollowPurchase(game, WardrobeGuides.SecondPurchase, dress: 7003);
        else if (opened == 6)
            game.Click("知道了");
        else if (opened == 7)
            FollowToArena(game);
        else if (opened == ShopGuides.CounterMission)
            DeclineTheCounters(game);
        else if (opened == MatchEntryWindow.ThemeMission)
            FollowToTheme(game);
        else if (opened == MakingGuide.Dress!.nMissionAcitve)
            FollowToMaking(game);
        else if (opened == 12)
            FollowToFreeDressing(game);
        else if (opened == 13)
            game.Reach("新地图");
    }

    private static void FollowPurchase(TestGame game, string cover, int dress)
    {
        Follow(game, cover, steps: 4);
        game.TakeRewards();
        // Looks in the saved player, not on the screen, so the purchase must have been stored by
        // the time the rewards are taken.
        Assert.Contains(dress, game.Saved.Clothes.Keys);
        game.Click("Texture-Button-Close");
        game.Reach("衣橱");
    }

    private static void FollowToArena(TestGame game)
    {
        Follow(game, WorldMap.ArenaCover, steps: 2);
        game.Tap(0, 0);
        game.WaitUntil(() => game.CanClick("开始挑战"));
        game.Click("back");
        game.WaitForHub();
    }

    /// <summary>The guide ends at the theme contest's door; she reads its prizes and walks back out through the hall.</summary>
    private static void FollowToTheme(TestGame game)
    {
        Follow(game, MatchEntryWindow.ThemeCover, steps: 3);
        game.WaitFor("前10名可获得随机五星级服装一件哦");
        game.Tap();
        game.WaitUntil(() => game.CanClick("参加比赛"));
        game.Click("back", "back");
        game.WaitForHub();
    }

    /// <summary>She has no piece to spare, so she leaves the picker, which ends the guide, and the shop.</summary>
    private static void DeclineTheCounters(TestGame game)
    {
        // Stops at the step named Pick instead of following the guide to its end, which is why the
        // step count is not checked as in Follow.
        game.FollowGuide(ShopGuides.Counter, upTo: "Pick", portray: true);
        game.Click($"{ClothingList.Name}/Header/back");
        game.WaitUntil(() => game.GuideStep is null, seconds: 5);
        game.Click("取消", "Button-Close");
        game.Reach("衣橱");
    }

    /// <summary>
    /// The boxes of the first map have brought her the polka dress's materials, so she makes it as the guide ends,
    /// without the bought step of odds: it uses them up whether or not it comes out.
    /// </summary>
    private void FollowToMaking(TestGame game)
    {
        Follow(game, MakingGuide.Cover, steps: 8);
        game.WaitFor("3/3");
        Assert.True(game.Sees("2/2") && game.Sees("1/1"));
        game.Click("Rate-Down");
        game.WaitFor("需要金币：1000");
        // The tuple is evaluated from left to right, so the gold is read before making the dress
        // spends any of it.
        var (gold, made) = (game.Saved.Gold, game.MakeCloth());
        hasMadeTheDress = made;
        Assert.Equal(gold - 1000, game.Saved.Gold);
        // The outcome is left to chance, so the test accepts either one, but the wardrobe must
        // agree with what the making reported.
        Assert.Equal(made, AttrireDepotHelper.InStance.Owns(MakingGuide.Dress!.nItemID));
        Assert.DoesNotContain(
            game.Saved.Materials,
            material => material.Key != Common.nMaterialStarID && material.Value > 0
        );
        game.WaitFor("0/3");
        game.Click("back", "Texture-Button-Close");
        game.Reach("衣橱");
    }

    /// <summary>
    /// An attempt that did not come out leaves her to earn the materials once more, which the next map's boxes bring,
    /// and then to make the dress again from the wardrobe.
    /// </summary>
    private void MakeTheDressAgainIfItFailed(TestGame game, Attempt attempt)
    {
        var dress = MakingGuide.Dress!;
        var recipe = RecipeHelper.InStance.FindRecipe(dress.nRecipeID)!;
        var canMake =
            PlayerHelper.InStance.GetMoney() >= recipe.nNeedMoney
            && recipe.Stuff.All(stuff => MaterialDepotHelper.InStance.FindMaterial(stuff.Id)?.num >= stuff.Count);
        // The making guide runs after the mission before nMissionAcitve, and that attempt's number
        // is still below it. So a failure in the guide is never retried in the same round, only
        // after a later attempt, once gold and every material suffice.
        if (hasMadeTheDress || attempt.Mission.Id < dress.nMissionAcitve || !canMake)
            return;
        game.EnterWardrobe();
        game.Pick(dress.nItemID);
        game.Click("制作");
        game.WaitFor($"需要金币：{recipe.nNeedMoney}");
        hasMadeTheDress = game.MakeCloth();
        game.Click("back", "Texture-Button-Close");
        game.Reach("衣橱");
    }

    private static void FollowToFreeDressing(TestGame game)
    {
        Follow(game, WorldMap.FreeDressingCover, steps: 1);
        game.Click("连衣裙", "伯爵红茶", "换好了", "确定");
        game.Reach("衣橱");
        // Dress 7003 came with the second purchase guide, so it must be in the wardrobe before
        // this guide runs.
        Assert.Contains(7003, game.Saved.Outfit.Keys);
    }

    /// <summary>
    /// FollowGuide returns the number of steps it went through, so a guide that grows or loses a
    /// step fails here.
    /// </summary>
    private static void Follow(TestGame game, string cover, int steps) =>
        Assert.Equal(steps, game.FollowGuide(cover, portray: true));

    /// <summary>
    /// A mission without a status counts as score 0, so an unplayed mission can be graded like any
    /// other.
    /// </summary>
    private static Grade GradeOf(Attempt attempt) =>
        Grades.Of(PlayerMissionHelper.InStance.FindMapMissionStatus(attempt.Mission.Id)?.score ?? 0);

    private static void Restart(TestGame game)
    {
        // Belongings reads the helpers afresh on each call, so the second reading shows what the
        // game holds after it has started again.
        var before = Belongings();
        game.Restart();
        game.GoToHub();
        Assert.Equal(before, Belongings());
        Assert.Null(game.GuideStep);

        static (int Gold, int Gems, uint Point, int Clothes) Belongings()
        {
            var player = PlayerHelper.InStance;
            return (player.mGold, player.mGem, player.nMaxActivePoint, AttrireDepotHelper.InStance.Owned.Count());
        }
    }
}
