using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The heart arena's windows. The round and the result stand their girls where the dressing screen does.</summary>
internal static class ArenaLayouts
{
    private const float ColumnX = 360;
    private const int GroupCells = 15;
    private const float QuestionHeight = 620;

    /// <summary>The run's choices after a match, and the questions that they lead to, which cover them whole.</summary>
    private const float RunDialogHeight = 660;
    private const float CellPitch = 212;
    private const float GroupTop = 470;
    private const float ResultGirlX = 262;
    private const float ResultScale = 0.6f;

    private static readonly PageGrid Ladder = new(Columns: 4, PerPage: 8, ColumnPitch: 236, RowPitch: 300);

    [Layout(OneVsOne_Entry.Name)]
    public static void BuildEntry(SceneObject root)
    {
        var window = root.Add<OneVsOne_Entry>();
        new Page(root, "", window.Close);
        var banner = root.AddChild("Texture-Top", 0, 430);
        banner.AddRays(0, 170, 640);
        banner.AddIcon("hub-arena", 0, 170, 320).Playing(Motion.Breathe(Pose.Of(scale: 1.04f), 1.6f));
        banner
            .AddPlate("ribbon", 0, -110, 620, 130)
            .Named("Sprite-BG-0")
            .Owner.AddLabel("", 0, 9, TextStyle.Title, 400)
            .Named("Label-Info");

        var rules = root.AddPlate("panel", 0, -70, 920, 560).Owner;
        rules.AddLabel("玩法", 0, 220, TextStyle.Heading);
        rules.AddParagraph(
            "和其他玩家比一比搭配！\n每一场有30秒，从每组衣服里挑一件。\n连胜越多奖励越丰厚，3胜起可以领奖，10胜自动领取。",
            0,
            -10,
            820,
            340,
            TextStyle.Body.Sized(34)
        );

        var join = root.AddButton("开始挑战", window.Open_StarCostWindow, 0, -520, Tone.Rose, 440, 140);
        AddTicket(join.Owner);
        var cover = join.Owner.AddPlate("button-rose", 0, 0, 440, 140).Tinted(Palette.Dusk).Named("Cooldown");
        cover.Owner.Add<HitArea>().Size = cover.Size;
        cover.Owner.AddIcon("icon-clock", 0, 0, 80);
        window.m_CD_Obj = cover;
        cover.Owner.Active = false;
        root.AddIconButton("hub-rank", "排行", window.Open_Taxis, 0, -780, 150);
    }

    [Layout(PrizeTip_1v1.Name)]
    public static void BuildPrizeInfo(SceneObject root)
    {
        root.Add<PrizeTip_1v1>();
        var dialog = root.AddPopup("心跳奖励", 700, closeButton: false);
        dialog.Backdrop.Add<PrizeTip_1v1_Close>();
        dialog.Body.Add<PrizeTip_1v1_Close>();
        dialog.Body.AddIcon("icon-gem", -300, 110, 110);
        dialog.Body.AddIcon("hub-wardrobe", 300, 110, 110);
        dialog.Body.AddParagraph(
            "3胜起可以领取宝石奖励，\n5胜、8胜和10胜还有漂亮的衣服！\n奖励不满意？花10宝石就能刷新。",
            0,
            -40,
            720,
            260,
            TextStyle.Body.Sized(36)
        );
        dialog.Body.AddLabel("轻触任意处关闭", 0, dialog.ButtonRow - 30, TextStyle.Hint);
    }

    [Layout(OneVsOne_StarCost.Name)]
    public static void BuildTicketCost(SceneObject root)
    {
        var window = root.Add<OneVsOne_StarCost>();
        var dialog = Question(root, "报名", out var text, window.Cost_Confirm);
        window.m_Info_Label = text;
        window.m_Icon_Money = dialog.Body.AddIcon("icon-gold", 0, 120, 110).Owner;
        window.m_Icon_Gem = dialog.Body.AddIcon("icon-gem", 0, 120, 110).Owner;
        window.m_Icon_Star = dialog.Body.AddIcon("icon-star", 0, 120, 110).Owner;
    }

    [Layout(OneVsOne_Prize.Name)]
    public static void BuildRun(SceneObject root)
    {
        var window = root.Add<OneVsOne_Prize>();
        var page = new Page(root, "", window.Exit_Confirm);
        window.m_Label_Title = page.Title;

        var wins = root.AddPlate("card-gold", 0, 520, 560, 300).Owner;
        wins.AddRays(-60, 10, 360);
        window.m_Win_Obj = wins.AddIcon("num-0", -60, 10, 170);
        wins.AddLabel("连胜", 120, 10, TextStyle.Heading.Sized(60));

        var ladder = root.AddPlate("panel", 0, -100, 1000, 760).Owner;
        for (var step = 0; step < Ladder.PerPage; step++)
        {
            var (x, y) = Ladder.PlaceOf(step);
            window.m_ElementList.Add(AddLadderStep(ladder, step + HeartArenaHelper.FewestWinsForPrize, x, y + 150));
        }

        root.AddButton("开始匹配", window.GetPlayer, 180, -700, Tone.Rose, 380, 130);
        root.AddButton("刷新奖励", window.Open_RefreshCost, -240, -700, Tone.Sky, 320, 116)
            .Owner.AddIcon("icon-gem", -130, 40, 48);
    }

    [Layout(OneVsOne_Exit.Name)]
    public static void BuildExit(SceneObject root)
    {
        var window = root.Add<OneVsOne_Exit>();
        Question(root, "离开", out var text, window.Confirm);
        text.Text = Texts.Of(ArenaTexts.LeaveQuestion);
    }

    [Layout(OneVsOne_RefreshCost.Name)]
    public static void BuildReroll(SceneObject root)
    {
        var window = root.Add<OneVsOne_RefreshCost>();
        Question(root, "刷新奖励", out var text, window.Cost_Confirm).Body.AddIcon("icon-gem", 0, 120, 110);
        window.m_Info_Label = text;
    }

    [Layout(OneVsOne_MatchOK.Name)]
    public static void BuildMatchFound(SceneObject root)
    {
        root.Layer = Layer.Popup;
        var window = root.Add<OneVsOne_MatchOK>();
        root.AddBackdrop().Playing(Motion.FadeIn());
        root.AddRays(0, 0, 1300);
        root.AddRibbon("匹配成功", 0, 520, 640);
        window.m_Label_Ain = AddSide(-290, "hub-dress", Palette.Rose);
        window.m_Label_Other = AddSide(290, "hub-arena", Palette.Sky);
        root.AddLabel("VS", 0, 0, TextStyle.Title.Sized(130)).Playing(Motion.PopIn);

        Label AddSide(float x, string icon, Colour tone)
        {
            var side = root.AddPlate("card", x, 0, 380, 540).Playing(Motion.PopIn).Owner;
            side.AddIcon("round-cream", 0, 60, 280).Tinted(tone.Faded(0.3f));
            side.AddIcon(icon, 0, 60, 220);
            var line = side.AddParagraph("", 0, -180, 340, 120, TextStyle.Heading.Sized(38));
            line.ReadsMarkup = false;
            return line;
        }
    }

    [Layout(ArenaGirls.Dressing)]
    public static void BuildRoundGirl(SceneObject root)
    {
        root.Layer = Layer.Girl;
        root.AddDressingGirl();
    }

    [Layout(OneVsOne_Play.Name)]
    public static void BuildRound(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<OneVsOne_Play>();
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        window.m_MissionName_Label = root.AddPicture("title-plaque", 250, 874)
            .Owner.AddLabel("", 0, -3, TextStyle.Heading, 290);
        var clock = root.AddPlate("pill", -330, 874, 330, 90).Owner;
        clock.AddIcon("icon-clock", -130, 2, 64);
        window.m_Label_Time = clock.AddLabel("", 30, 2, TextStyle.Highlight.Sized(36), 240);
        var wins = root.AddPlate("card-gold", -430, 700, 170, 150).Owner;
        window.m_Win_Obj = wins.AddIcon("num-0", -30, 6, 90);
        wins.AddLabel("胜", 44, 4, TextStyle.Heading);

        var finish = AddGroupColumn(
            root,
            window.m_Element_List,
            "完成",
            window.CommitAinAvt,
            "搭配完成！\n点「完成」\n和对手比一比"
        );
        window.m_Button_Score = finish.Owner.Parent!;
    }

    [Layout(ArenaGirls.Ain)]
    public static void BuildOwnGirl(SceneObject root) => AddResultGirl(root, -ResultGirlX);

    [Layout(ArenaGirls.Other)]
    public static void BuildOtherGirl(SceneObject root) => AddResultGirl(root, ResultGirlX);

    [Layout(OneVsOne_Result.Name)]
    public static void BuildResult(SceneObject root)
    {
        var window = root.Add<OneVsOne_Result>();
        window.m_Title_Label = AddVersus(root, out var board);
        window.m_Board = board;
    }

    /// <summary>The title, and a score board and a hidden win mark under and over each of the two girls.</summary>
    public static Label AddVersus(SceneObject root, out VersusBoard board)
    {
        root.Layer = Layer.Window;
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        var title = root.AddRibbon("", 0, 860, 640);
        root.AddLabel("VS", 0, 200, TextStyle.Title.Sized(110));
        var ((ownScore, ownWin), (otherScore, otherWin)) = (AddSide(-ResultGirlX), AddSide(ResultGirlX));
        board = new VersusBoard
        {
            m_Score_Ain = ownScore,
            m_Win_Ain = ownWin,
            m_Score_Other = otherScore,
            m_Win_Other = otherWin,
        };
        return title;

        (ScoreLerp, SceneObject) AddSide(float x)
        {
            var board = root.AddPlate("score-board", x, -860, 420, 140).Owner;
            var counter = board.AddScoreCounter(0, -4, 74);
            var mark = root.AddChild("Win", x, 560);
            mark.AddRays(0, 0, 420);
            mark.AddIcon("medal-1", 0, 0, 230);
            mark.AddLabel("胜利", 0, 6, TextStyle.Title.Sized(56));
            mark.Add<ShakeAnim>();
            mark.Add<ScoreResult>();
            return (counter, mark);
        }
    }

    [Layout(OneVsOne_Fail.Name)]
    public static void BuildFail(SceneObject root)
    {
        var window = root.Add<OneVsOne_Fail>();
        var dialog = root.AddPopup("挑战结束", 620, closeButton: false);
        dialog.Body.AddIcon("hub-arena", 0, 110, 170).Tinted(Palette.Shadowed);
        window.m_Label_Title = dialog.Body.AddParagraph("", 0, -60, dialog.InnerWidth, 140, TextStyle.Heading);
        dialog.Buttons(("知道了", window.Fail_Confirm));
    }

    [Layout(OneVsOne_PrizeTip.Name)]
    public static void BuildWon(SceneObject root)
    {
        var window = root.Add<OneVsOne_PrizeTip>();
        var dialog = root.AddPopup("恭喜获胜", RunDialogHeight, closeButton: false);
        dialog.Body.AddIcon("gift", 0, 120, 170);
        window.m_Label_Title = dialog.Body.AddParagraph("", 0, -50, dialog.InnerWidth, 170, TextStyle.Body);
        dialog.Buttons(("领取奖励", window.GetPrize), ("继续挑战", window.Continue_Play));
    }

    [Layout(OneVsOne_Continue.Name)]
    public static void BuildGoOn(SceneObject root)
    {
        var window = root.Add<OneVsOne_Continue>();
        Question(root, "继续挑战", out var text, window.Confirm, RunDialogHeight)
            .Body.AddIcon("hub-arena", 0, 120, 150);
        window.m_Label_Title = text;
    }

    [Layout(OneVsOne_Relive.Name)]
    public static void BuildRevive(SceneObject root)
    {
        var window = root.Add<OneVsOne_Relive>();
        var dialog = root.AddPopup("复活挑战", RunDialogHeight, closeButton: false);
        dialog.Body.AddIcon("heart", 0, 130, 150).Playing(Motion.Breathe(Pose.Of(scale: 1.1f), 1));
        window.m_Label_Title = dialog.Body.AddParagraph("", 0, -40, dialog.InnerWidth, 190, TextStyle.Body);
        dialog.Buttons(("复活", window.Relive), ("离开", window.Exit));
    }

    [Layout(OneVsOne_ReliveCost.Name)]
    public static void BuildReviveCost(SceneObject root)
    {
        var window = root.Add<OneVsOne_ReliveCost>();
        Question(root, "复活挑战", out var text, window.Cost_Confirm, RunDialogHeight)
            .Body.AddIcon("icon-gem", 0, 120, 110);
        window.m_Label_Title = text;
    }

    [Layout(OneVsOne_Taxis.Name)]
    public static void BuildRanking(SceneObject root)
    {
        var window = root.Add<OneVsOne_Taxis>();
        var page = new Page(root, "", window.Close);
        window.m_Title_Label = page.Title;
        root.AddPlate("panel", 0, -60, 1010, 1500);
        root.AddRays(0, 690, 380);
        root.AddIcon("hub-arena", 0, 690, 170);
        window.List = AddRankingList(root, "胜");
        window.m_AinInfo_Label = root.AddLabel("", 0, -790, TextStyle.Strong);
    }

    /// <summary>Rows of place, name and score, and the unit of the score; the theme contest ranks the same way.</summary>
    public static DragList<OneVsOne_Taxis_Element> AddRankingList(SceneObject root, string unit) =>
        root.AddDragList(0, -40, 940, 9 * 130, new Vector2(920, 130), 1, row => BuildRankingRow(row, unit));

    private static OneVsOne_Taxis_Element BuildRankingRow(SceneObject root, string unit)
    {
        var row = root.Add<OneVsOne_Taxis_Element>();
        root.AddPlate("card", 0, 0, 920, 122);
        row.Medal = root.AddIcon(null, -384, -4, 108);
        row.m_Index_Label = root.AddLabel("", -384, 4, TextStyle.Strong with { Colour = Palette.Plum, Size = 40 });
        row.m_Name_Label = root.AddLabel("", -300, 2, TextStyle.Strong, 460, Anchor.Left);
        row.m_Name_Label.ReadsMarkup = false;
        row.m_Score_Label = root.AddLabel("", 330, 2, TextStyle.Highlight.Sized(40), 200, Anchor.Right);
        root.AddLabel(unit, 380, 2, TextStyle.Strong);
        return row;
    }

    /// <summary>A question with 确定 and 取消, both closing it; its text goes into <paramref name="text"/>.</summary>
    private static Dialog Question(
        SceneObject root,
        string title,
        out Label text,
        Action confirm,
        float height = QuestionHeight
    )
    {
        var dialog = root.AddPopup(title, height, closeButton: false);
        text = dialog.Body.AddParagraph("", 0, -60, dialog.InnerWidth, 180, TextStyle.Body);
        var closer = root.Get<CloseDelay>();
        dialog.Buttons((Texts.Of(ArenaTexts.Confirm), confirm), (Texts.Of(ArenaTexts.Cancel), closer.ScaleEnd));
        return dialog;
    }

    private static void AddTicket(SceneObject join)
    {
        var ticket = join.Add<OneVsOne_Ticket>();
        ticket.m_BG_Obj = join.AddIcon("round-rose", 200, 56, 84).Named("Ticket").Owner;
        ticket.m_Label_Num = ticket.m_BG_Obj.AddLabel("", 0, 4, TextStyle.Light.Sized(40));
    }

    private static OneVsOne_Prize_Element AddLadderStep(SceneObject ladder, int wins, float x, float y)
    {
        var card = ladder.AddPlate(wins == HeartArenaHelper.MostWins ? "card-gold" : "card", x, y, 220, 284).AsButton();
        var root = card.Owner;
        var cell = root.Add<OneVsOne_Prize_Element>();
        cell.m_nIndex = wins;
        card.Clicked += cell.TryOn;
        cell.m_Label_Index = root.AddLabel("", 0, 110, TextStyle.Heading.Sized(36));
        cell.m_IconObj = root.AddIcon(null, 0, 10, 150).Owner.Add<ClothIcon>();
        cell.m_Box_Obj = root.AddIcon("gift", 0, 10, 130).Owner;
        cell.m_Icon_Gem = root.AddIcon("icon-gem", -50, -100, 50).Owner;
        cell.m_Label_Gem = root.AddLabel("", 30, -100, TextStyle.Strong, 120);
        return cell;
    }

    /// <summary>
    /// The column of cloth groups, which both choice windows have, and under the finishing button a note that fills the
    /// column once every group is picked; they show and hide together.
    /// </summary>
    public static UIButton AddGroupColumn(
        SceneObject root,
        List<Theme_Element> groups,
        string caption,
        Action? onClick,
        string note
    )
    {
        root.AddPlate("panel", ColumnX, -40, 320, 1500);
        for (var group = 0; group < GroupCells; group++)
            groups.Add(AddGroup(root));
        var finish = root.AddChild("Finish", ColumnX, 0);
        finish.AddIcon("hub-dress", 0, 130, 170);
        finish.AddParagraph(note, 0, -70, 260, 200, TextStyle.Body.Sized(32));
        return finish.AddButton(caption, onClick, 0, -860, Tone.Rose, 280, 120);
    }

    /// <summary>A group of five offered clothes.</summary>
    private static Theme_Element AddGroup(SceneObject root)
    {
        var group = root.AddChild("Group", ColumnX, 0);
        var element = group.Add<Theme_Element>();
        group
            .Add<Animator>()
            .With("in", Motion.Between(Pose.Of(x: 200, alpha: 0), Pose.Rest, 0.3f, Ease.Out))
            .With("out", Motion.To(Pose.Of(x: -160, alpha: 0), 0.25f));
        for (var place = 0; place < CompetitionThemeTleHelper.nCompThemeMaxClothInPart; place++)
        {
            var card = group.AddPlate("card", 0, GroupTop - place * CellPitch, 250, 200).AsButton();
            card.Sound = Sounds.Wear;
            var face = card.Owner;
            var choice = face.Add<Theme_Button>();
            choice.m_Group = element;
            card.Clicked += choice.Choose;
            choice.m_Chosen = face.AddPlate("card-selected", 0, 0, 250, 200).Hidden().Owner;
            choice.m_Icon = face.AddIcon(null, 0, 14, 150).Owner.Add<ClothIcon>();
            choice.m_Name = face.AddLabel("", 0, -78, TextStyle.Small.Sized(28), 230);
            element.m_Buttons.Add(choice);
        }
        element.m_Next = group.AddButton("下一组", element.Next, 0, -680, Tone.Sky, 250, 104).Owner;
        group.Active = false;
        return element;
    }

    private static void AddResultGirl(SceneObject root, float x)
    {
        root.Layer = Layer.Girl;
        root.AddGirl(x, -120, ResultScale);
        var plate = root.AddPlate("name-plate", x, -700, 420, 90).Owner;
        var name = plate.AddLabel("", 0, 2, TextStyle.Light.Sized(36), 380);
        name.ReadsMarkup = false;
        root.Add<PK_SetPlayerName>().m_Label_Name = name;
    }

    /// <summary>A match on the first theme against a seeded rival, with every cloth of it on offer.</summary>
    private static SCRetSearchHeartMatch SampleMatch()
    {
        var theme = CompetitionThemeTleHelper.InStance.FindCompetTheme(1);
        return new SCRetSearchHeartMatch
        {
            match = "sample",
            name = "雪团团",
            score = 2,
            themeid = 1,
            theme = theme?.mThemeName ?? "",
            cloths = theme is null ? [] : GameData.AttireID_Taxis(ThemeWindow.ParseData(theme)),
        };
    }

    [Sample(OneVsOne_MatchOK.Name)]
    public static void SampleMatchFound() => Windows.Open(OneVsOne_MatchOK.Name, SampleMatch());

    [Sample(OneVsOne_Play.Name)]
    public static void SampleRound()
    {
        ArenaGirls.PrepareDressing();
        Windows.Open(OneVsOne_Play.Name, SampleMatch());
    }

    [Sample(OneVsOne_Result.Name)]
    public static void SampleVerdict()
    {
        var (own, other) = (
            "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0",
            "1004,0,2004,3004,0,0,6004,0,0,0,0,0,0,0,0,3,2,0"
        );
        ArenaGirls.ShowResult(own, other, "雪团团");
        Windows.Open(
            OneVsOne_Result.Name,
            new SCRetHeartMatchResult
            {
                theme = SampleMatch().theme,
                succ = 1,
                money = 120,
                name = "雪团团",
                avt = other,
                score = 3832,
                savt = own,
                sscore = 9000,
            }
        );
    }

    [Sample(OneVsOne_Relive.Name)]
    public static void SampleRevive() => Windows.Open(OneVsOne_Relive.Name, Texts.Of(ArenaTexts.LostQuestion));
}
