/*
 * Plays the choice of an element and the life of the team, from a new player's intro to unlocking
 * heroes, raising them and changing the element. Tests start at the hub with an untouched save,
 * which leads into the intro, or through AtTeam, which opens the team window. After a change,
 * AssertRosterIsAsSaved compares what the client's helpers hold with the server's save. Request
 * counts show where the client has to settle a matter without asking the server again.
 */
using Dravo.Server.Profile;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class HeroJourneys
{
    /// <summary>
    /// These request numbers have to match what the client sends, as requests are counted and
    /// refused by them.
    /// </summary>
    private const int ChooseElement = 7401;
    private const int RaiseHero = 7403;
    private const int ChangeElement = 7404;
    private const string Scene = "Texture-BG";
    private const string Select = "就选它们";

    /// <summary>
    /// Looked up anew at each use, so it follows the guide, but it can be read only while the cover
    /// window exists.
    /// </summary>
    private static int GuideStep => Panel(BundlesNameConfig.CoverTeam).Get<CoverTeamWindow>().getIndex();

    [Fact]
    public void A_new_player_hears_the_intro_and_is_guided_to_her_element_only_once()
    {
        using var game = TestGame.AtHub(_ => { });
        var lines = TalkHelper.InStance.getTalkDict().Values.Select(line => line.content).ToList();
        // Each line takes two clicks. Its first character shows that it has begun to appear, the
        // first click brings the whole line at once, and the second moves on to the next.
        foreach (var line in lines)
        {
            game.WaitFor(line[..1]);
            Assert.False(game.Sees(line));
            game.Click(Scene);
            Assert.True(game.Sees(line));
            if (line == lines[2])
                game.Settle(BundlesNameConfig.TalkWindow);
            game.Click(Scene);
        }

        string[] emblems = ["ButtonIce", "ButtonFire", "ButtonEle"];
        foreach (var emblem in emblems)
        {
            game.WaitUntil(() => game.CanClick(emblem));
            game.Settle($"{BundlesNameConfig.CoverTeam}-{GuideStep}");
            // Listing what can be clicked among the emblems, the confirm button and back proves
            // that the guide leaves just the emblem whose turn it is.
            Assert.Equal([emblem], emblems.Concat([Select, "back"]).Where(game.CanClick));
            game.Click(emblem);
        }
        game.Settle($"{BundlesNameConfig.CoverTeam}-3");
        // After the tour she is free to choose, but there is nothing to confirm until she has
        // picked an emblem.
        Assert.False(game.CanClick(Select));
        game.Click("ButtonIce");
        game.Settle(BundlesNameConfig.CoverTeam);
        // She confirms ice, thinks better of it and takes fire, so the saved element below shows
        // that the second choice counted.
        game.Click(Select, "重新选择", "ButtonFire", Select, "确定");

        game.WaitUntil(() => game.CanClick("点击任意处继续"));
        game.Settle($"{BundlesNameConfig.CoverTeam}-5");
        Assert.False(game.IsOpen(BundlesNameConfig.TeamWindow));
        game.Click("点击任意处继续");
        Assert.False(game.IsOpen(BundlesNameConfig.CoverTeam));
        Assert.Equal(EleHelper.Fire, game.Saved.Element);
        AssertRosterIsAsSaved(game);

        // The choice is in the save, so neither the intro nor the guide may come again.
        game.Restart();
        game.GoToHub();
        Assert.False(game.IsOpen(BundlesNameConfig.TalkWindow));
        AssertRosterIsAsSaved(game);
    }

    [Fact]
    public void The_guide_accepts_the_element_on_show_and_gets_past_a_choice_that_the_server_has_already()
    {
        using var game = TestGame.AtHub(_ => { });
        while (!game.IsOpen(BundlesNameConfig.TeamWindow))
            game.Tap();
        game.Click("ButtonIce", "ButtonFire");
        // Each unit's role is tagged in its element's colour.
        var pictures = game.Run.Scenes.Find("uiSelect/bg2/team")!.FindAll<Picture>().Select(picture => picture.Sprite);
        // Fire was clicked last. Distinct folds the tags into one name, so a single tag left in
        // ice's colour would add a second and fail.
        Assert.Equal(["button-rose"], pictures.Where(sprite => sprite?.StartsWith("button-") == true).Distinct());
        // The first click ends the tour of the emblems, and the second chooses the element that is
        // on show already.
        game.Click("ButtonEle", "ButtonEle");
        // The server gets its choice behind the client's back, so the request that follows is
        // refused with a message. The client still has to end up with the saved roster.
        game.Server.EditPlayer(game.Uid, player => player.ChooseElement(EleHelper.Forest));

        game.Click(Select, "确定");
        game.WaitFor("您已经选择过阵容了。");
        game.Click("确定", "点击任意处继续");

        // One request is enough: the client may not ask again after the refusal.
        Assert.Equal(1, game.Server.RequestCount(ChooseElement));
        AssertRosterIsAsSaved(game);
    }

    [Fact]
    public void She_unlocks_a_hero_and_raises_it_to_the_top_level_for_dust()
    {
        using var game = AtTeam(Players.Veteran);
        var cards = Panel(BundlesNameConfig.TeamWindow).Get<TeamWindow>().mListPet;
        Assert.Equal([true, true, true, false, false, false], cards.Select(card => card.mActive.Active));
        game.Click("pet1", "btnClose", "pet2", "btnClose");
        // Two cards were opened in turn, yet only index 1, which is pet2, is marked: the mark
        // moves and does not pile up.
        Assert.Equal([1], cards.Index().Where(card => card.Item.mSelect.ActiveInTree).Select(card => card.Index));

        game.Click("雪球企鹅");
        game.Settle(BundlesNameConfig.PetInfo);
        Assert.Superset(new HashSet<string> { "1级", "264", "96%" }, game.Texts.ToHashSet());
        game.Click("解锁");
        game.WaitFor("是否消耗120个魔力点数解锁召唤兽？");
        game.Click("确定", "去升级");
        // Unlocking costs 120 of the veteran's 5000 dust, which leaves 4880, and wakes the fourth
        // card.
        Assert.Equal((5000 - 120, true), (PlayerHelper.InStance.dust, cards[3].mActive.Active));

        // The window shows the level on offer beside the present one. At level 1 it offers 2级, so
        // 3级 would appear if the refused request had raised the hero after all. The wait lets the
        // refusal arrive before its effect is judged.
        game.Server.Faults.Add(RaiseHero, Fault.Refuse(92));
        game.Click("升级");
        game.WaitForQuietLink();
        Assert.False(game.Sees("3级"));
        // Each round waits for the next level to be on offer before it clicks, so no click lands
        // on a stale window. The first round waits for 2级, and the last for the top level.
        for (var level = 1; level < Hero.TopLevel; level++)
        {
            game.WaitFor($"{level + 1}级");
            if (level == 4)
                game.Settle(BundlesNameConfig.PetLevelUp);
            game.Click("升级");
        }
        game.WaitFor("已达最高等级");
        game.Settle($"{BundlesNameConfig.PetInfo}-top");
        Assert.False(game.IsOpen(BundlesNameConfig.PetLevelUp) || game.CanClick("去升级"));
        game.Click("btnClose");
        game.Settle(BundlesNameConfig.TeamWindow);
        Assert.Contains("num-9", game.Pictures);
        AssertRosterIsAsSaved(game);
    }

    [Fact]
    public void Her_last_dust_buys_a_level_and_then_the_box_leads_to_the_wardrobe()
    {
        using var game = AtTeam(player =>
        {
            Players.Veteran(player);
            // Just enough for one level: the next line expects 0 after a single raise.
            player.Dust = 30;
        });
        game.Click("冰盾熊", "去升级", "升级");
        game.WaitFor("拥有魔力点数：0");

        game.Click("升级", "取消", "btnClose", "飞角鲸", "解锁");
        game.WaitFor("魔力点数不足，是否前往魔化？");
        // The second click on 升级 came with no dust, so the client answered it with the box and
        // sent nothing.
        Assert.Equal(1, game.Server.RequestCount(RaiseHero));

        game.Click("确定", "连衣裙");
        game.Pick(7001);
        game.Click("魔化", "确认魔化");
        // Colouring a dress is what earns dust, so following the box has to leave her with some.
        game.WaitUntil(() => PlayerHelper.InStance.dust > 0);
        AssertRosterIsAsSaved(game);
        game.Click("Texture-Button-Close", "阵容");
        game.WaitUntil(() => game.CanClick("飞角鲸"));
    }

    [Fact]
    public void Another_element_costs_gems_and_keeps_the_levels()
    {
        using var game = AtTeam(player =>
        {
            Players.Veteran(player);
            (player.Gems, player.Heroes[1].Level) = (50, 4);
        });
        game.Click("更换元素");
        game.Settle($"{BundlesNameConfig.TeamWindow}-choice");
        // Ice is her element already, so confirming it asks whether she wants no change, and costs
        // nothing.
        game.Click("ButtonIce", Select);
        game.WaitFor("系别未做变更,确定不做修改了吗？");

        game.Click("确定", "更换元素", "ButtonEle");
        game.Settle($"{BundlesNameConfig.TeamWindow}-preview");
        game.Click(Select);
        game.WaitFor("确定要消耗50钻石重新选择元素系别吗？");
        game.Click("确定");
        game.WaitFor("森林精灵队");
        // Her 50 gems pay for exactly one change. The hero that was raised to level 4 before is
        // found under its forest id with the level kept.
        Assert.Equal((0, 4), (PlayerHelper.InStance.mGem, HeroHelper.InStance.GetHeroByTid(13002).Single()._lv));
        AssertRosterIsAsSaved(game);

        game.Click("更换元素", "ButtonFire", Select);
        game.WaitFor("钻石不足，无法进行元素系别更改！");
        game.Click("确定", "back");
        game.WaitFor("森林精灵队");
        game.Click("back");
        Assert.False(game.IsOpen(BundlesNameConfig.TeamWindow));
        // Three confirmations but one request: the unchanged element and the empty purse are both
        // settled by the client.
        Assert.Equal(1, game.Server.RequestCount(ChangeElement));
    }

    [Fact]
    public void Without_lines_the_intro_hands_over_to_the_team_window_at_once()
    {
        using var game = TestGame.AtHub(_ => { });
        // Emptied while the game runs, so that the window opens with no line to show.
        TalkHelper.InStance.InitConfigData(JsonData.Parse("{}"));

        TalkWindow.Open();

        game.WaitUntil(() => game.CanClick("ButtonIce"));
        Assert.False(game.IsOpen(BundlesNameConfig.TalkWindow));
    }

    [Fact]
    public void The_reveal_puts_the_emblems_away_and_brings_hidden_cards_out()
    {
        using var game = AtTeam(Players.Veteran);
        var window = Panel(BundlesNameConfig.TeamWindow).Get<TeamWindow>();
        game.Click("更换元素", "ButtonFire");
        // The cards are hidden by hand, so finding them active later can only be the work of
        // moveTo.
        window.mListPet.ForEach(card => card.Owner.Active = false);

        window.moveTo();

        // The cards come out over time, so the emblems are judged once the last card is there.
        game.WaitUntil(() => window.mListPet.TrueForAll(card => card.Owner.Active));
        Assert.DoesNotContain(window.mSelectUI.Buttons, emblem => emblem.Active);
    }

    private static TestGame AtTeam(Action<PlayerSave> save)
    {
        // The wait ends when the window takes clicks, which can be later than its opening. The
        // caller disposes of the game.
        var game = TestGame.AtHub(save);
        game.Click("阵容");
        game.WaitUntil(() => game.CanClick("更换元素"));
        return game;
    }

    private static SceneObject Panel(string name) => PanelHelper.Instance().GetPanel(name)!;

    private static void AssertRosterIsAsSaved(TestGame game)
    {
        var (saved, heroes, player) = (game.Saved, HeroHelper.InStance, PlayerHelper.InStance);
        Assert.Equal((saved.Element, saved.Dust, saved.Gems), (heroes.mainEle, player.dust, player.mGem));
        // The save knows a hero by its unit and the client by an id that depends on the element,
        // so IdIn translates first. The sequences are compared in order, so the same heroes in
        // another order fail too.
        Assert.Equal(
            saved.Heroes.Select(hero => (hero.Id, HeroMo.IdIn(saved.Element, hero.Unit), hero.Level)),
            heroes.GetAllHeros().Values.Select(hero => (hero.iid, hero.tid, hero._lv))
        );
    }
}
