using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>
/// What the heart arena's windows share with the theme contest and the challenge: the column of cloth groups, the
/// board of two girls, the ranking, the arena's questions and a match to show them with.
/// </summary>
internal static class ArenaLayouts
{
    /// <summary>How far from the middle each of two girls stands, on the result and on the challenge alike.</summary>
    public const float GirlX = 262;

    private const float ColumnX = 360;
    private const int GroupCells = 15;
    private const float QuestionHeight = 620;
    private const float CellPitch = 212;
    private const float GroupTop = 470;

    /// <summary>The title, and a score board and a hidden win mark under and over each of the two girls.</summary>
    public static Label AddVersus(SceneObject root, out VersusBoard board)
    {
        root.Layer = Layer.Window;
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        var title = root.AddRibbon("", 0, 860, 640);
        root.AddLabel("VS", 0, 200, TextStyle.Title.Sized(110));
        var ((ownScore, ownWin), (otherScore, otherWin)) = (AddSide(-GirlX), AddSide(GirlX));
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

    /// <summary>Rows of place, name and score, and the unit of the score; the theme contest ranks the same way.</summary>
    /// <summary>A ranking that shows the first ten, who win prizes, at once.</summary>
    public static DragList<OneVsOne_Taxis_Element> AddRankingList(SceneObject root, string unit) =>
        root.AddDragList(
            0,
            -40,
            940,
            RowsInSight * RankingRowPitch,
            new Vector2(920, RankingRowPitch),
            1,
            row => BuildRankingRow(row, unit)
        );

    private const int RowsInSight = 10;
    private const float RankingRowPitch = 117;

    private static OneVsOne_Taxis_Element BuildRankingRow(SceneObject root, string unit)
    {
        var row = root.Add<OneVsOne_Taxis_Element>();
        root.AddPlate("card", 0, 0, 920, RankingRowPitch - 8);
        row.Medal = root.AddIcon(null, -384, -4, 100);
        row.m_Index_Label = root.AddLabel("", -384, 4, TextStyle.Strong with { Colour = Palette.Plum, Size = 40 });
        row.m_Name_Label = root.AddLabel("", -300, 2, TextStyle.Strong, 460, Anchor.Left);
        row.m_Name_Label.ReadsMarkup = false;
        row.m_Score_Label = root.AddLabel("", 330, 2, TextStyle.Highlight.Sized(40), 200, Anchor.Right);
        root.AddLabel(unit, 380, 2, TextStyle.Strong);
        return row;
    }

    /// <summary>A question with 确定 and 取消, both closing it; its text goes into <paramref name="text"/>.</summary>
    internal static Dialog Question(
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

    /// <summary>A match on the first theme against a seeded rival, with every cloth of it on offer.</summary>
    internal static SCRetSearchHeartMatch SampleMatch()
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
}
