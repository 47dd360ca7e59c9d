/*
 * Builds the object trees of the day ranking, the week ranking and the grading window, and wires
 * their parts to the components that drive them. Each Build method adds the window component
 * first, since buttons and fields are bound to it, then fills its properties; texts left empty
 * here are set later by the windows and rows. The row and cell builders are handed to the drag
 * lists, which use them to make their cells. RankingSamples opens the same windows directly, and
 * MatchMark reports a pressed grade to the grading window.
 */
using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>
/// The rankings and the grading stand the girl where the dressing screen does, in the arena's room, with their
/// panel at the right edge.
/// </summary>
internal static class RankingLayouts
{
    private const float NameY = -870;
    private const float GirlX = -140;
    private const float RowHeight = 138;
    /// <summary>
    /// The height of a day list's cell. It must stay above RowHeight or neighbouring cards overlap;
    /// 150 against 138 leaves a gap of 12.
    /// </summary>
    private const float DayPitch = 150;
    private const float WeekPitch = 216;
    private const float MedalInset = 22;
    private const float NameMargin = 18;

    [Layout(DayTaxisWindow.Name)]
    public static void BuildDay(SceneObject root)
    {
        var window = root.Add<DayTaxisWindow>();
        var page = new Page(root, "", onBack: null, wallpaper: null);
        // The page gets no back action of its own; this component on its back button dismisses the
        // girl and tells the window to close.
        page.Back.Owner.Add<DayTaxis_Close>();
        window.m_Title_Label = page.Title;
        window.m_UserName_Label = AddNamePlate(root);

        window.m_Menu_BG = root.AddDrawer("Menu");
        var panel = window.m_Menu_BG.Owner;
        window.List = AddList(panel, DayPitch, BuildDayRow);
        window.EmptyNote = panel.AddEmptyNote("今天还没有人参赛", 0, 100, Drawer.ViewWidth);
    }

    [Layout(WeekTaxisWindow.Name)]
    public static void BuildWeek(SceneObject root)
    {
        var window = root.Add<WeekTaxisWindow>();
        var page = new Page(root, "", onBack: null, wallpaper: null);
        page.Back.Owner.Add<WeekTaxis_Close>();
        // The window calls SetTime on this component whenever it lists an outfit's clothes, so it
        // must be assigned before a row can be chosen.
        window.m_BG = root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight)
            .Named("Room")
            .Owner.Add<ChangeClothingReturn>();
        window.m_Title_Label = page.Title;
        window.m_UserName_Label = AddNamePlate(root);

        window.m_Menu_BG = root.AddDrawer("Menu");
        window.List = AddList(window.m_Menu_BG.Owner, WeekPitch, BuildWeekRow);
        window.EmptyNote = window.m_Menu_BG.Owner.AddEmptyNote("上周没有人参赛", 0, 100, Drawer.ViewWidth);

        // The "init" motion holds the drawer aside at x 340 and fully transparent. The window
        // plays it on each reset, so the clothes stay out of sight until a chosen row sets state
        // 1.
        window.m_Detail_BG = root.AddDrawer("Detail").With("init", Motion.Hold(Pose.Of(x: 340, alpha: 0)));
        window.Clothes = window.m_Detail_BG.Owner.AddCardList(BuildAttireCell);
        // The flag sets state 0, which hides this drawer and brings the ranking list back.
        window.m_Detail_BG.Owner.AddFlag("服装", window.ReturnToLastState);
    }

    [Layout(ScoreMatchWindow.Name)]
    public static void BuildGrading(SceneObject root)
    {
        var window = root.Add<ScoreMatchWindow>();
        var page = new Page(root, "", window.ScoreMatch_Close, wallpaper: null);
        window.m_Title_Label = page.Title;
        window.m_UserNameLabel = AddNamePlate(root);

        var votes = root.AddPlate("panel", 390, 640, 280, 250).Owner;
        votes.AddIcon("heart", 0, 64, 64);
        window.m_Vote_Label = votes.AddLabel("", 0, -6, TextStyle.Strong.Sized(32), 250);
        votes.AddIcon("icon-clock", -62, -66, 44);
        window.m_Label_CountDown = votes.AddLabel("", 14, -66, TextStyle.Highlight.Sized(34), 150);

        var bench = root.AddPlate("panel", 400, -40, 230, 1000).Owner;
        bench.AddLabel("打分", 0, 450, TextStyle.Heading, 200);
        // Reversed, so the last of Grades stands at the top: place 0 is at y 330, place 1 at 150,
        // place 2 at -30. A longer list of grades needs a smaller step or a taller bench.
        foreach (var (place, grade) in ScoreMatchWindow.Grades.Reverse().Index())
        {
            var button = bench.AddIcon(grade.Medal(), 0, 330 - place * 180, 170).AsButton().Named(grade.Letters()!);
            button.PressedScale = 0.92f;
            button.Owner.Add<MatchMark>().m_eLv = grade;
        }

        var prize = root.AddPlate("panel", 390, NameY - 4, 300, 200).Owner;
        window.m_Label_Progress = prize.AddLabel("", 0, 56, TextStyle.Strong.Sized(28), 270);
        window.m_Button_GetPrize = prize.AddButton("领奖励", window.Mark_GetPrize, 0, -28, Tone.Gold, 250, 100);
    }

    private static Label AddNamePlate(SceneObject root)
    {
        var plate = root.AddPlate("name-plate", GirlX, NameY, 460, 96).Owner;
        var name = plate.AddLabel("", 0, 2, TextStyle.Light.Sized(38), 400);
        // Names are chosen by players, so any markup in them is shown as plain characters instead
        // of being applied.
        name.ReadsMarkup = false;
        return name;
    }

    private static DragList<TCell> AddList<TCell>(SceneObject panel, float pitch, Func<SceneObject, TCell> build) =>
        panel.AddDragList(0, 0, Drawer.ViewWidth, Drawer.ViewHeight, new Vector2(Drawer.ViewWidth, pitch), 1, build);

    /// <summary>The card that takes the tap; what it shows goes on it.</summary>
    private static SceneObject AddRowCard(SceneObject root, float height, Action choose)
    {
        var card = root.AddPlate("card", 0, 0, Drawer.CardWidth, height).AsButton(choose).Named("Card");
        card.PressedScale = 0.97f;
        return card.Owner;
    }

    /// <summary>
    /// The row component comes first because the card's tap is bound to its SelectOne, which does
    /// nothing until SetData has given the row an entry.
    /// </summary>
    private static User_Element_Day BuildDayRow(SceneObject root)
    {
        var row = root.Add<User_Element_Day>();
        var card = AddRowCard(root, RowHeight, row.SelectOne);
        // The medal is pinned on the card's corner, so that the place and the name have the card's whole width.
        row.Badge = card.AddIcon(null, MedalInset - Drawer.CardWidth / 2, RowHeight / 2 - MedalInset, 56);
        // NameSize, set below, must equal this label's own text size: the window takes the first
        // row's value as the starting size that all names share.
        var name = card.AddLabel("", 0, -6, TextStyle.Small, Drawer.CardWidth - 2 * NameMargin);
        name.ReadsMarkup = false;
        (row.m_NameLabel, row.NameSize) = (name, TextStyle.Small.Size);
        return row;
    }

    private static User_Element_Week BuildWeekRow(SceneObject root)
    {
        var row = root.Add<User_Element_Week>();
        // The card is 16 lower than its cell, which makes it 200 high and leaves a gap of 16
        // between rows.
        var card = AddRowCard(root, WeekPitch - 16, row.SelectOne);
        row.Badge = card.AddIcon(null, 0, 24, 120);
        // One constant serves both the label's style and NameSize, so the two cannot drift apart.
        const float size = 34;
        (row.m_NameLabel, row.NameSize) = (card.AddLabel("", 0, -70, TextStyle.Strong.Sized(size), 230), size);
        return row;
    }

    private static Attire_Element BuildAttireCell(SceneObject root)
    {
        var cell = root.Add<Attire_Element>();
        var card = root.AddCard(cell.SelectOne).Owner;
        cell.m_Index_Label = card.AddLabel("", -100, 128, TextStyle.Hint, 60);
        cell.m_IconObj = card.AddIcon(null, 0, 20, 220).Owner.Add<ClothIcon>();
        // The cell shows the mark at index level - 1, so level 3 lights the third one, and none
        // when the cloth has no template.
        cell.m_Lv_List = card.AddGradeMarks(96, 112, 52);
        cell.m_Label_Name = card.AddLabel("", 0, -120, TextStyle.Small, 230);
        return cell;
    }
}

internal static class RankingSamples
{
    [Sample(DayTaxisWindow.Name)]
    public static void SampleDay() => ContestRanking.Open(EUI_Type.Beauty, DayTaxisWindow.Name);

    [Sample(WeekTaxisWindow.Name)]
    public static void SampleWeek() => ContestRanking.Open(EUI_Type.Beauty, WeekTaxisWindow.Name);

    [Sample(ScoreMatchWindow.Name)]
    public static void SampleGrading()
    {
        // Grading does not go through ContestRanking.Open, so the girl has to be prepared here
        // before the window opens.
        ContestGirl.Prepare();
        Windows.Open(ScoreMatchWindow.Name);
    }
}

/// <summary>A grade button of the beauty contest's grading.</summary>
public sealed class MatchMark : Component
{
    /// <summary>
    /// The layout overwrites this for each button; F is only the value before that.
    /// </summary>
    public EMissionEvaLV m_eLv { get; set; } = EMissionEvaLV.EMISSIONEVA_LV_F;

    protected override void OnClick() => Windows.Tell(ScoreMatchWindow.Name, ScoreMatchWindow.MarkMessage, m_eLv);
}
