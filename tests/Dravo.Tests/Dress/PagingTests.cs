/*
 * Checks that the wardrobe shelf and the depot grid offer no more pages than they have cells to
 * show. The tests enter a game at the hub, open the window, change its list or cells and read the
 * page count.
 */
namespace Dravo.Tests;

public sealed class PagingTests
{
    [Fact]
    public void The_wardrobe_has_no_pages_for_clothes_beyond_its_cells()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        game.Click("衣橱");
        game.Wait(3);
        var shelf = DepotWindow.Panel!.Get<DepotWindow>().Shelf;
        // One item is repeated to twice the number of cells, so a count taken from the list alone
        // would exceed 38.
        var tooMany = Enumerable.Repeat(AttireTleHelper.InStance.All.First(), 2 * DepotShelf.m_nElementNum).ToList();

        shelf.Restart(tooMany);
        game.WaitFor("1/38");
        shelf.Refill(tooMany);

        Assert.Equal(38, shelf.Pages.PageCount);
    }

    [Fact]
    public void The_depot_grid_has_no_pages_for_clothes_beyond_its_cells()
    {
        const int onePage = ClothingDepotWindow.m_nElementNumPerPage;
        using var game = TestGame.AtHub(Players.Veteran);
        // Owning one of everything gives the grid more than one page before its cells are cut.
        foreach (var attire in AttireTleHelper.InStance.All)
            AttrireDepotHelper.InStance.AddCloth(attire.nItemID, 1);
        var grid = Game.Ui.Windows.Show(ClothingDepotWindow.Name)!.Get<ClothingDepotWindow>();
        grid.Reset(EAvtPart.HEADDRESS);
        Assert.True(grid.Pages.PageCount > 1);

        // Leaves the cells of a single page while the clothes stay the same, so GetData has to
        // limit the count by cells.
        grid.m_ElementList.RemoveRange(onePage, grid.m_ElementList.Count - onePage);
        grid.GetData();

        Assert.Equal(1, grid.Pages.PageCount);
    }

    [Fact]
    public void The_page_buttons_are_grey_where_there_is_no_page_to_turn_to()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var grid = Game.Ui.Windows.Show(ClothingDepotWindow.Name)!.Get<ClothingDepotWindow>();
        grid.Reset(EAvtPart.HEADDRESS);
        var ends = grid.Pages.m_PageLabel.Get<PageEnds>();
        bool[] Greys() => [ends.Back.Get<Widget>().Grey, ends.Forward.Get<Widget>().Grey];
        Assert.Equal(2, grid.Pages.PageCount);
        Assert.Equal([true, false], Greys());

        game.Click("right");
        Assert.Equal([false, true], Greys());

        // A further click on the last page must leave Page at 2; pages count from 1.
        game.Click("right");
        Assert.Equal(2, grid.Pages.Page);
    }
}
