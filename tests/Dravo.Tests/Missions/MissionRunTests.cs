/*
 * Checks how an outfit is scored and remembered, how mission talk is typed and clicked through,
 * and how the mission windows cope with missing or late data. Most tests start a veteran's game at
 * the hub, set the shared InStance and GetInit objects directly, then open a window and wait for
 * what the game shows. The order counts: the point or the table row has to be in place before the
 * window or helper that reads it starts. Line takes expected talk from the dialog table itself, so
 * the talk tests name ids instead of copying text.
 */
namespace Dravo.Tests;

public sealed class MissionRunTests
{
    [Fact]
    public void A_score_adds_each_cloths_points_and_its_level_bonus()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        int[] clothes = [1002, 7001];
        // The base points come from the same helper that the score uses, so the test pins only the
        // adding up and the level bonus, not the table's values.
        var points = clothes.Sum(cloth => MissionHelper.InStance.MissionEvaluateClothScore(2, cloth));
        GlobalParas.InStance.ClothLvScoreAdd = 100;
        // Level 2 at 100 a level gives 2 × 100 = 200, the whole bonus expected below, which leaves
        // none for 1002.
        AttrireDepotHelper.InStance.FindAttireInstByID(7001)!.level = 2;

        Assert.Equal(points + 200, MissionScore.Of(MissionRun.OutfitOf(clothes), 2));
    }

    [Fact]
    public void An_outfit_that_only_costs_points_scores_nothing()
    {
        const int sportsDay = 6;
        const int ballGown = 7008;
        using var game = TestGame.AtHub(Players.Veteran);

        // Proves that the gown really counts below zero, so that the 0 on the next line can only
        // come from a floor and not from a cloth without points.
        Assert.True(MissionHelper.InStance.MissionEvaluateClothScore(sportsDay, ballGown) < 0);
        Assert.Equal(0, MissionScore.Of(MissionRun.OutfitOf([ballGown]), sportsDay));
    }

    [Fact]
    public void The_best_outfit_gives_way_to_a_tie_but_not_to_a_lower_score()
    {
        using var stage = new TestStage();
        var memory = new OutfitMemory(3);
        // Each step builds on the memory left by the one before: 12000 is kept, 11999 changes
        // nothing, and a second 12000 replaces the first.
        foreach (var (hair, score, kept) in new[] { (1001, 12000, 1001), (1002, 11999, 1001), (1003, 12000, 1003) })
        {
            // RecordBestAvt is given only a score and takes the outfit from the current avatar, so
            // the hair has to be set first; its id then tells which outfit was kept.
            GameData.GetInit().m_Avt.nHair_ID = hair;
            memory.RecordBestAvt(score);
            Assert.Equal(kept, GameData.String_To_AvtData(memory.Best).nHair_ID);
        }

        // The memory belongs to the player's name: under another name the same object has nothing
        // to offer.
        PlayerHelper.InStance.mName = "别人";
        Assert.Empty(memory.Best);
    }

    [Fact]
    public void A_remembered_outfit_keeps_its_face_loses_what_is_not_owned_and_yields_to_presets()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        PlayerHelper.InStance.mPoint = 10;
        const int notOwned = 6110;
        var face = new Face(2, 1, 1);
        // Of the three ids only 1002 survives: 6110 is not owned, and 2010 gives way to the
        // presets of the mission at point 10.
        var stored = GameData.ConvertToAvtDataFromArray([1002, 2010, notOwned]) with { Face = face };

        var expected = GameData.ConvertToAvtDataFromArray([1002, .. MissionRun.Current!.mPrefix]) with { Face = face };
        Assert.Equal(expected, MemoryWindow.CheckMemoryData(stored));
    }

    [Fact]
    public void The_cat_uses_every_comment_and_praises_the_top_grades_alike()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var rows = DBHelper.InStance.GetTleDBHelper().ReadTable(DBTNameHelper.strDBTableCatSayName);
        var praise = rows.Where(row => row.Int(0) == 5).Select(row => row.Language(1)).ToHashSet();

        // A set of 200 draws must equal the set of rows marked 5, so a comment that never comes up
        // fails the test as surely as a foreign one. Grade 7 has to share the rows of 5.
        Assert.Equal(praise, Enumerable.Range(0, 200).Select(_ => CatHelper.InStance.CatQuote(7)).ToHashSet());
        Assert.Empty(CatHelper.InStance.CatQuote(0));
    }

    [Fact]
    public void A_line_is_typed_at_twenty_letters_a_second_and_a_click_completes_it_before_moving_on()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        PlayerHelper.InStance.mPoint = 1;
        var (first, second) = (Line(101), Line(102));
        Game.Ui.Windows.Open(Mission.Name, EUI_Type.MissionChange);

        // At 20 letters a second, 0.31 s is time for 6.2 letters, so six are on screen and the
        // first click still falls within the typing.
        game.Wait(0.31f);
        Assert.Contains(first[..6], game.Texts);
        game.Click("Scene");
        Assert.Contains(first, game.Texts);
        game.Click("Scene");
        game.WaitFor(second);
    }

    [Fact]
    public void A_themes_talk_plays_all_but_its_key_entry_and_its_tip_highlights_that_line()
    {
        const int theme = 97;
        using var game = TestGame.AtHub(Players.Veteran);
        // The third value lists the talk. Its last entry, the second 102, is not played but names
        // the line that the tip highlights, so 101, 102 and 103 are heard.
        object[] row = [theme, "花园茶会", "101,102,103,102", 0, 0, 0, 3, "", .. Enumerable.Repeat("", 30)];
        DBHelper.InStance.GetTleDBHelper().Insert(DBTNameHelper.strDBTableCompetitionTheme, row);
        // Has to follow the insert, so that the helper takes in the new row.
        CompetitionThemeTleHelper.InStance.Start();
        ThemeProgress.GetInit().m_Theme_ID_Cache = [theme];

        var tip = Game.Ui.Windows.Open(MissionTipWindow.Name, EUI_Type.Theme)!.Get<MissionTipWindow>();
        Assert.Contains($"[FF6D3B]{Line(102)}[-]", tip.m_Text_Label.Text);
        game.Click("知道了");

        Game.Ui.Windows.Open(Mission.Name, EUI_Type.Theme);
        game.WaitFor("花园茶会");
        game.WaitUntil(() => !game.IsOpen(MissionTipWindow.Name));
        Assert.Equal([Line(101), Line(102), Line(103)], game.Listen(Mission.Name, () => !game.IsOpen(Mission.Name)));
        // A mission's briefing ends at the confirm window; a theme's talk just closes.
        Assert.False(game.IsOpen(MissionConfirmWindow.Name));
    }

    [Fact]
    public void A_plea_for_help_names_the_mission()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        PlayerHelper.InStance.mPoint = 1;

        ShareRow.ShareEvent(ShareRow.AskForHelp);

        // The table's title is "1.第一天上班", so the message has to carry the name without its number.
        game.WaitUntil(() => game.Host.Calls.Any(call => call.Arguments.Any(text => text.Contains("「第一天上班」"))));
    }

    [Theory]
    [InlineData(EventWindow.Name, "Reset", null)]
    [InlineData(ScoreWindow.Name, "CommitMission", "继续")]
    [InlineData(MissionConfirmWindow.Name, "Reset", "去换装")]
    public void A_mission_that_the_table_lacks_leads_back_to_the_map(string window, string message, string? button)
    {
        const int unknown = 999;
        using var game = TestGame.AtHub(Players.Veteran);
        // With the hub hidden first, WaitForHub can succeed only if the window brings it back.
        Travel.HideHub();
        PlayerHelper.InStance.mPoint = unknown;

        Game.Ui.Windows.Show(window)!.Send(message, unknown);
        if (button is not null)
            game.Click(button);
        game.WaitForHub();
        Assert.False(game.IsOpen(window));
    }

    [Fact]
    public void A_background_that_arrives_after_the_fade_has_begun_is_shown()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var window = Game.Ui.Windows.Show(EventWindow.Name)!.Get<EventWindow>();
        var place = window.Stage.Place;
        window.Reset(1);
        // The source is noted before Clear so that the same picture can be loaded again once the
        // fade is under way.
        var bundle = place.Source!;
        place.Clear();
        game.Wait(5);
        Assert.Null(place.Texture);

        place.Load(bundle);

        // A texture in place is not enough: the picture must also be among those the game shows.
        game.WaitUntil(() => place.Texture is not null && game.Shown<BundlePicture>().Contains(place));
    }

    private static string Line(int id) => DialogTextHelper.InStance.FindDialogText(id)!.strText;
}
