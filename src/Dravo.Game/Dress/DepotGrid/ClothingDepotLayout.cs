namespace Dravo.Game;

public static class ClothingDepotLayout
{
    private const int Columns = 4;
    private const int PerPage = ClothingDepotWindow.m_nElementNumPerPage;
    private const float ColumnPitch = 240;
    private const float RowPitch = 360;

    [Layout(ClothingDepotWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ClothingDepotWindow>();
        _ = new Page(root, "服装仓库", () => Windows.Hide(ClothingDepotWindow.Name));
        root.Child("Blocker").Add<Drag_Target>().m_Target = root;
        root.Add<SidewaysWheel>();

        var pages = window.Pages = root.Add<PagedStrip>();
        var strip = pages.m_PosObj = root.AddChild("PosObj");
        for (var page = 0; page < PagedStrip.PagesFor(ClothingDepotWindow.m_nElementNum, PerPage); page++)
            window.m_FrameList.Add(strip.AddPlate("panel", page * PagedStrip.PageWidth, 0, 1030, 1170).Owner);
        for (var i = 0; i < ClothingDepotWindow.m_nElementNum; i++)
            window.m_ElementList.Add(AddCell(strip, i));
        window.EmptyNote = root.AddEmptyNote("还没有这类装扮", 0, 0);

        pages.m_PageLabel = root.AddPlate("pill", 0, -660, 200, 64).Owner;
        pages.m_PageLabel.Add<PageLogic>().m_Page_Label = pages.m_PageLabel.AddLabel("", 0, 0, TextStyle.Strong);
    }

    private static SceneObject AddCell(SceneObject strip, int index)
    {
        var (page, slot) = Math.DivRem(index, PerPage);
        var (row, column) = Math.DivRem(slot, Columns);
        var x = page * PagedStrip.PageWidth + (column - (Columns - 1) / 2f) * ColumnPitch;
        var look = strip.AddItemCell(x, (1 - row) * RowPitch, height: 330);
        return look.Root.Add<ClothingDepotCell>(cell => cell.Look = look).Owner;
    }
}
