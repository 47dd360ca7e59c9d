/*
 * Builds the three parts of the day's theme exchange: the stage with the girl, the window with the
 * clothes to hand in, and the detail pop-up with both sets of clothes. Each method creates its
 * component and fills its references and lists; the components supply the changing content. Cell
 * counts come from the same limits in Common by which DailyExchangeHelper cuts the server's lists,
 * so there is a cell for each cloth it keeps.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class ExchangeLayout
{
    /// <summary>
    /// Wider than a cell by 12, which is the gap between neighbours. The window is given the same
    /// pitch, so both must work from this one value.
    /// </summary>
    private const float CellPitch = 172;
    private const float CellWidth = 160;
    private const float CellHeight = 220;
    private const float PanelY = -590;
    private const int DetailColumns = 4;
    private static readonly Vector2 DetailPitch = new(200, 250);

    [Layout(ExchangeStage.Name)]
    public static void BuildStage(SceneObject root)
    {
        var stage = root.Add<ExchangeStage>();
        (root.Layer, root.Depth) = (Layer.Window, -1);
        root.AddPlate("attire-bg-1", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);
        // Behind the whole stage, where turning rays would draw most of the screen again at each step.
        root.AddStillRays(0, 260, 1100).Tinted(Palette.Gold.Faded(0.5f));
        root.AddGirl(0, 190, 0.58f);
        root.AddSparkles(0, 200, 700, 1300, rate: 6);
    }

    [Layout(ExchangeWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ExchangeWindow>();
        window.CellPitch = CellPitch;
        // No wallpaper, so that the stage behind the page stays visible.
        var page = new Page(root, "", window.Close, wallpaper: null);
        window.m_Title_Label = page.Title;
        root.AddRibbon("今日主题", 0, 712, 460);

        var panel = root.AddPlate("panel", 0, PanelY, 1060, 620).Owner;
        panel.AddLabel("上交下列服饰，即可兑换今日主题套装和星星", 0, 250, TextStyle.Strong, 960);
        // Centres the row on the panel: the middle index lands on 0, and five cells, for example,
        // would stand at -344, -172, 0, 172 and 344. Dividing by 2f keeps the half step that an
        // even count needs.
        for (var i = 0; i < Common.nDailyExchangeThemeParamMax; i++)
            AddNeeded(panel, window, i, (i - (Common.nDailyExchangeThemeParamMax - 1) / 2f) * CellPitch);
        panel.AddButton("详情", window.ShowExchangeDetail, -200, -210, Tone.Sky, 300).Named("exchange-detail");
        window.m_Button_GetPrize = panel.AddButton("兑换", window.GetPrize, 200, -210, Tone.Rose, 300).Named("take");
    }

    private static void AddNeeded(SceneObject panel, ExchangeWindow window, int index, float x)
    {
        var cell = panel.AddItemCell(x, 40, CellWidth, CellHeight);
        cell.Root.Name = $"Need-{index}";
        // The index is a parameter, so each button keeps its own; a lambda over the loop variable
        // would see its final value at every press.
        cell.Frame.AsButton(() => window.SelectOne(index));
        // The icon, name and badge lists grow together, so one index means the same cell in all
        // three.
        window.m_IconList.Add(cell.Icon);
        window.m_NameList.Add(cell.Name);
        // A badge across the cell's upper edge, one for each cell; it is kept in a list so the
        // window can reach it by index.
        var lacking = cell.Root.AddPlate("pill-rose", 0, CellHeight / 2 - 10, 130, 48).Owner;
        lacking.AddLabel("未拥有", 0, 0, TextStyle.Light.Sized(28), 120);
        window.m_UnActiveList.Add(lacking);
    }

    [Layout(ExchangeDetailWindow.Name)]
    public static void BuildDetail(SceneObject root)
    {
        var window = root.Add<ExchangeDetailWindow>();
        var dialog = root.AddPopup("", 1500, width: 940);
        var body = dialog.Body;
        window.m_TitleLabel = dialog.Title;
        window.m_TextLabel_0 = body.AddLabel("", 0, dialog.Top - 20, TextStyle.Strong, 820);
        AddCells(body, window.m_Prize_List, Common.nDailyExchangeSuiteMaxNum, dialog.Top - 180);
        // The prize rows above stand at Top - 180 and Top - 430, which gives room for eight cells.
        // A ninth would start a row at Top - 680, on this heading, so a larger suit limit means
        // moving the lower half down.
        window.m_TextLabel_1 = body.AddLabel("", 0, dialog.Top - 680, TextStyle.Strong, 820);
        AddCells(body, window.m_Require_List, Common.nDailyExchangeThemeParamMax, dialog.Top - 840);
        // One caption gives one button, hence index 0. Its text is empty here and its label is
        // handed to the window.
        var close = dialog.Buttons(("", window.Close))[0];
        window.m_CloseLabel = close.Named("close-detail").Owner.Child<Label>("Label");
    }

    /// <summary>
    /// Appends count cells to the given list, row by row from the top. The list is expected to be
    /// empty, so that a cell's place in it matches its place in the grid.
    /// </summary>
    private static void AddCells(SceneObject body, List<ExchangeDetail_Element> cells, int count, float top)
    {
        for (var i = 0; i < count; i++)
        {
            // Four columns centred on 0 give x of -300, -100, 100 and 300.
            var x = (i % DetailColumns - (DetailColumns - 1) / 2f) * DetailPitch.X;
            // The whole-number division comes first and yields the row: cell 5 has 5 / 4 = 1 and
            // so stands 250 below top, in the second column.
            var root = body.AddChild($"Cloth-{cells.Count}", x, top - i / DetailColumns * DetailPitch.Y);
            var element = root.Add<ExchangeDetail_Element>();
            var cell = root.AddItemCell(0, 0, DetailPitch.X - 16, DetailPitch.Y - 16);
            cell.Frame.AsButton(element.TryOn);
            (element.m_IconObj, element.m_NameLabel) = (cell.Icon, cell.Name);
            element.m_Lv_List = root.AddGradeMarks(-60, 80, 40);
            cells.Add(element);
        }
    }

    [Sample(ExchangeWindow.Name)]
    public static void Sample() => ExchangeWindow.Arrive();
}
