/*
 * Builds the window for the player's clothes as one strip of page plates and cells. All cells are
 * made once, up to the window's fixed number, and ClothingDepotWindow then fills, shows or hides
 * them.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class ClothingDepotLayout
{
    private const int PerPage = ClothingDepotWindow.m_nElementNumPerPage;

    /// <summary>
    /// Twelve cells in four columns make three rows: 960 by 1080 in pitches, within a plate of 1030
    /// by 1170.
    /// </summary>
    private static readonly PageGrid Cells = new(Columns: 4, PerPage, ColumnPitch: 240, RowPitch: 360);

    [Layout(ClothingDepotWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ClothingDepotWindow>();
        _ = new Page(root, "服装仓库", () => Windows.Hide(ClothingDepotWindow.Name));
        root.Child("Blocker").Add<Drag_Target>().m_Target = root;

        var pages = window.Pages = root.Add<PagedStrip>();
        var strip = pages.m_PosObj = root.AddChild("PosObj");
        for (var page = 0; page < PagedStrip.PagesFor(ClothingDepotWindow.m_nElementNum, PerPage); page++)
            window.m_FrameList.Add(strip.AddPlate("panel", page * PagedStrip.PageWidth, 0, 1030, 1170).Owner);
        // The list's order must match the places, as GetData puts cloth i into cell i.
        for (var i = 0; i < ClothingDepotWindow.m_nElementNum; i++)
            window.m_ElementList.Add(AddCell(strip, i));
        window.EmptyNote = root.AddEmptyNote("还没有这类装扮", 0, 0);

        root.AddPager(pages, 0, -660);
    }

    private static SceneObject AddCell(SceneObject strip, int index)
    {
        var (x, y) = Cells.PlaceOf(index);
        var look = strip.AddItemCell(x, y + Cells.RowPitch, height: 330);
        return look.Root.Add<ClothingDepotCell>(cell => cell.Look = look).Owner;
    }
}
