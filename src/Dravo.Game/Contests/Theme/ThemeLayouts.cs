/*
 * Builds the windows of the theme contest in code. A Layout method adds the window's component to
 * the root, creates its controls, stores those the component writes to in its properties and ties
 * the buttons to its methods. Most texts start empty, because the component fills them in Reset,
 * OnStart or its timeline; a label that is not assigned here stays null and fails at that first
 * write. The Sample methods set up just enough state to show a window without playing a run.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The theme contest's windows. Its stage stands the girl where the dressing screen does.</summary>
internal static class ThemeLayouts
{
    [Layout(AttireThemeWindow.Name)]
    public static void BuildContest(SceneObject root)
    {
        // The component comes first because the poster and the buttons below take its methods as
        // their handlers.
        var window = root.Add<AttireThemeWindow>();
        var poster = ContestLayouts.AddPoster(
            root,
            "装扮大赛",
            "contest-theme",
            window.Close,
            Holding.Stars,
            Holding.Gems
        );
        poster.AddRibbon("一路闯关", 0, 40, 520);
        poster.AddParagraph(
            "每一关都有新的主题，从每组衣服里挑一件，\n达到 6000 分就能闯过这一关。\n闯完所有关卡，总分越高名次越靠前！",
            0,
            -200,
            820,
            300,
            TextStyle.Body.Sized(34)
        );
        var join = root.AddButton("参加比赛", window.Theme_Join, 0, -560, Tone.Rose, 400, 124);
        // The price is read from the constant that Cost_Confirm checks against, so the tag and the
        // check cannot drift apart.
        join.Owner.AddPriceTag("icon-star", 250, 60, 150).Amount.Text = $"{StarCostWindow.m_nCost}";
        // No handler is passed, because the ThemePrize_Open added to the button answers the click
        // itself.
        root.AddIconButton("hub-prize", "奖励", null, -150, -790, 150).Owner.Add<ThemePrize_Open>();
        root.AddIconButton("hub-rank", "排名", window.GetTaxis, 150, -790, 150);
    }

    [Layout(ThemePrizeWindow.Name)]
    public static void BuildStagePrizes(SceneObject root)
    {
        var window = root.Add<ThemePrizeWindow>();
        var dialog = new Dialog(root, "闯关奖励", 700, width: 760);
        dialog.Body.AddRoundButton("close", null, 336, 306, size: 96).Owner.Add<ThemePrize_Close>();
        dialog.Body.AddRays(0, 150, 300);
        dialog.Body.AddIcon("gift", 0, 150, 170);
        window.m_Info_Label = dialog.Body.AddParagraph("", 0, -110, dialog.InnerWidth, 260, TextStyle.Strong.Sized(38));
        dialog.Body.AddLabel("闯关越多，奖励越丰厚", 0, dialog.ButtonRow - 10, TextStyle.Hint);
    }

    [Sample(ThemePrizeWindow.Name)]
    public static void SampleStagePrizes() => ThemePrizeWindow.Open();

    [Layout(PrizeTip_Theme.Name)]
    public static void BuildPrizes(SceneObject root)
    {
        var tip = root.Add<PrizeTip_Theme>();
        var dialog = root.AddPopup("比赛奖励", 760, closeButton: false);
        // Backdrop and body each get a closer, so a press on either one closes the tip. m_Tip has
        // to be set on both, since OnPress calls straight through it.
        dialog.Backdrop.Add<PrizeTip_Theme_Close>().m_Tip = tip;
        dialog.Body.Add<PrizeTip_Theme_Close>().m_Tip = tip;
        var first = dialog.Body.AddPlate("card-gold", 0, dialog.Top - 90, 760, 150).Owner;
        first.AddIcon("hub-wardrobe", -310, 0, 100);
        tip.m_Label_Info_0 = first.AddParagraph("", 40, 0, 600, 130, TextStyle.Strong.Sized(32));
        // The icons follow what the stages pay: gold for the third and the sixth, gems for the
        // tenth.
        tip.m_Label_Info_1 = AddStagePrize(0, "icon-gold");
        tip.m_Label_Info_2 = AddStagePrize(1, "icon-gold");
        tip.m_Label_Info_3 = AddStagePrize(2, "icon-gem");
        dialog.Body.AddLabel("轻触任意处关闭", 0, dialog.ButtonRow - 30, TextStyle.Hint);

        Label AddStagePrize(int row, string icon)
        {
            // Rows lie 100 apart and are 88 high, which leaves a gap of 12: row 0 sits at Top -
            // 240, row 1 at Top - 340 and row 2 at Top - 440.
            var line = dialog.Body.AddPlate("card", 0, dialog.Top - 240 - row * 100, 760, 88).Owner;
            line.AddIcon(icon, -320, 0, 56);
            return line.AddLabel("", -270, 0, TextStyle.Strong.Sized(34), 580, Anchor.Left);
        }
    }

    [Layout(StarCostWindow.Name)]
    public static void BuildStarCost(SceneObject root)
    {
        var window = root.Add<StarCostWindow>();
        var dialog = root.AddPopup("参加比赛", 620, closeButton: false);
        dialog.Body.AddIcon("icon-star", 0, 120, 110);
        window.m_Info_Label = dialog.Body.AddParagraph("", 0, -60, dialog.InnerWidth, 180, TextStyle.Body);
        // Cancel goes to the root's CloseDelay and not to the window, so no request is sent and no
        // stars change.
        dialog.Buttons(("确定", window.Cost_Confirm), ("取消", root.Get<CloseDelay>().ScaleEnd));
    }

    [Layout(ThemeWindow.Name)]
    public static void BuildStage(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<ThemeWindow>();
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddRoundButton("back", window.Close, -462, 874);
        window.m_MissionName_Label = root.AddPicture("title-plaque", 250, 874)
            .Owner.AddLabel("", 0, -3, TextStyle.Heading, 290);
        var board = root.AddPlate("card-gold", -400, 620, 250, 330).Owner;
        // Reset writes the stage number here, the running total into the counter below and the
        // free retries into the last paragraph.
        window.m_Progress_Label = board.AddLabel("", 0, 120, TextStyle.Heading.Sized(40), 220);
        board.AddLabel("总分", 0, 50, TextStyle.Hint, 220);
        window.m_Score_Obj = board.AddScoreCounter(0, -10, 46);
        window.m_Retry_Label = board.AddParagraph("", 0, -110, 220, 90, TextStyle.Small.Sized(28));

        // The column gets the window's own element list, the same instance that ThemeWindow hands
        // to its ClothGroups. The property has no setter, so the list can be filled but not
        // exchanged.
        var score = ArenaLayouts.AddGroupColumn(
            root,
            window.m_Element_List,
            "评分",
            null,
            "搭配完成！\n点「评分」\n看看能得几分"
        );
        score.Owner.Add<ChangeToScore>().m_eType = EUI_Type.Theme;
        // The window keeps the parent of the score button's object, not the button's object
        // itself, and this is what ClothGroups receives.
        window.m_Button_Score = score.Owner.Parent!;
    }

    [Layout(ThemeScore.Name)]
    public static void BuildScore(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<ThemeScore>();
        // The tap area spans the whole screen and is live from the start; Score_Next is what
        // ignores taps that come too early.
        var tap = root.AddChild("Tap").Add<UIButton>();
        (tap.Size, tap.Sound) = (Kit.FullScreen, Sounds.Click);
        tap.Clicked += window.Score_Next;
        window.m_MissionNameLabel = root.AddRibbon("", 0, 885, 620);
        (window.m_Actor_S, window.m_Result_S_BG, window.m_Result_S) = AddVerdict(root, CatMood.Happy, "S");
        (window.m_Actor_A, window.m_Result_A_BG, window.m_Result_A) = AddVerdict(root, CatMood.Happy, "A");
        (window.m_Actor_B, window.m_Result_B_BG, window.m_Result_B) = AddVerdict(root, CatMood.Smug, "B");
        (window.m_Actor_C, window.m_Result_C_BG, window.m_Result_C) = AddVerdict(root, CatMood.Guilty, "C");
        (window.m_Actor_F, window.m_Result_F_BG, window.m_Result_F) = AddVerdict(
            root,
            CatMood.Shocked,
            "F",
            "没有过关"
        );

        var board = root.AddChild("Score", 0, -862);
        board.AddPlate("score-board", 0, 0, 563, 180).Owner.AddLabel("得分", 0, 64, TextStyle.Light.Sized(30));
        window.m_Score_BG = board.AddScoreCounter(0, -9, 100);
        var pass = board.AddPlate("pill", 190, 92, 210, 56).Owner;
        // The text is built from m_nPass, so the pass mark on the board follows the mark that
        // decides the verdict.
        pass.AddLabel(ThemeScore.PassMarkText, 0, 1, TextStyle.Highlight.Sized(28), 190);
        // Built visible, the hint is hidden by HideAll when the score is set and comes back with
        // the timeline's fifth step.
        window.TapHint = root.AddPlate("pill", 330, 190, 300, 70).Owner;
        window.TapHint.AddLabel("点击屏幕继续", 0, 1, TextStyle.Strong.Sized(30), 260);

        // The text lies inside the bubble, so switching the bubble on or off takes the cat's words
        // with it.
        window.m_Text_BG = root.AddPlate("bubble", -350, 520, 350, 270).Playing(Motion.PopIn).Hidden().Owner;
        window.m_Text_BG.AddPicture("bubble-tail", -30, -147);
        window.m_Text = window.m_Text_BG.AddParagraph("", 0, 0, 296, 224, TextStyle.Strong.Sized(35));
    }

    [Layout(ScoreBreakWindow.Name)]
    public static void BuildRetry(SceneObject root)
    {
        var window = root.Add<ScoreBreakWindow>();
        var dialog = root.AddPopup("没有过关", 660, closeButton: false).WithPurses(Holding.Gems);
        dialog.Body.AddCat(CatMood.Guilty, 0, 140, 200);
        window.m_Info_Label = dialog.Body.AddParagraph("", 0, -60, dialog.InnerWidth, 200, TextStyle.Body);
        // Continue either closes the box at once or pays first, depending on the cost the window
        // was opened with; Break ends the visit and goes to the hub.
        dialog.Buttons(("重试", window.Continue), ("放弃", window.Break));
    }

    [Layout(ScoreTaxisWindow.Name)]
    public static void BuildRanking(SceneObject root)
    {
        var window = root.Add<ScoreTaxisWindow>();
        // The title starts empty and is filled from the text table in the window's OnStart, which
        // needs the label assigned on the next line.
        var page = new Page(root, "", window.ScoreTaxis_Close);
        window.m_Title_Label = page.Title;
        root.AddPlate("panel", 0, -60, 1010, 1500);
        root.AddRays(0, 690, 380);
        root.AddIcon("contest-theme", 0, 690, 200);
        window.List = ArenaLayouts.AddRankingList(root, "分");
    }

    /// <summary>
    /// Builds one grade's cat, backdrop and sign as three separate objects, because ThemeScore
    /// shows them at different moments: the cat at once, the backdrop at step 3 and the sign at
    /// step 4. Nothing is hidden here; ThemeScore.HideAll does that. The words also choose the
    /// backdrop, so a grade given any text other than PassedWords is drawn as a miss, which here is
    /// only F.
    /// </summary>
    private static (SceneObject Actor, SceneObject Background, SceneObject Sign) AddVerdict(
        SceneObject root,
        CatMood mood,
        string grade,
        string words = ThemeScore.PassedWords
    )
    {
        var actor = root.AddChild($"Actor-{grade}", -375, 170);
        actor.AddCat(mood, 0, 0, 380);
        var background = root.AddChild($"SignBG-{grade}", 335, 520);
        // A stage missed gets the mission result's rain cloud, not the rays that celebrate a pass.
        if (words == ThemeScore.PassedWords)
            background.AddRays(0, 0, 560).Playing(Motion.FadeIn(0.4f));
        else
            background.AddIcon("rain-cloud", 0, 230, 260).Playing(Motion.Sway(4, 2));
        var sign = root.AddChild($"Sign-{grade}", 335, 520);
        sign.AddIcon($"grade-{grade}", 0, 0, 380);
        sign.AddRibbon(words, 0, -230, 380);
        sign.Add<ShakeAnim>();
        sign.Add<ScoreResult>();
        return (actor, background, sign);
    }

    /// <summary>A stage passed, as a player who leaves the verdict still sees it once it has played.</summary>
    [Sample(ThemeScore.Name)]
    public static void SampleScore()
    {
        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(1);
        var window = Windows.Show(ThemeScore.Name);
        // A score of 8500 lies above the mark of 6000 and so gives the S verdict; a theme that is
        // not found leaves the name empty. The data must arrive before ShowPlayed, because the
        // steps of the timeline read it.
        window?.Send(ThemeScore.SetThemeInfoMessage, new ThemeScore.ThemeInfo(8500, theme?.mThemeName ?? "", 0, 0));
        window?.Get<ThemeScore>().ShowPlayed();
    }

    [Sample(ThemeWindow.Name)]
    public static void SampleStage()
    {
        // One theme and a reset progress make GetOneTheme return 1. Both must be in place before
        // the window opens, since its Reset looks the theme up and fills nothing without one.
        ThemeProgress.GetInit().m_Theme_ID_Cache = [1];
        ThemeProgress.GetInit().ResetThemeProgress();
        ArenaGirls.PrepareDressing();
        Windows.Open(ThemeWindow.Name);
    }
}
