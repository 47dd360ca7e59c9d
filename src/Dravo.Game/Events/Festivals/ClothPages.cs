using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>A festival's cloth cards, six a page in two rows of three, turned by a swipe or the pager.</summary>
public sealed class ClothPages<TCell>(PagedStrip pages, List<TCell> cells)
    where TCell : ClothExchangeCell
{
    public const int PerPage = 6;

    /// <summary>More entries than this are counted in the pages but get no card.</summary>
    public const int Cells = 30;

    public static readonly PageGrid Grid = new(
        Columns: 3,
        PerPage,
        FestivalCards.ClothWidth + 20,
        FestivalCards.ClothHeight + 20
    );

    public PagedStrip Pages => pages;
    public List<TCell> List => cells;

    /// <param name="first">Back to the first page; otherwise the page stays, unless it is gone.</param>
    public void Fill<T>(IReadOnlyList<T> entries, bool first, Action<TCell, T> show)
    {
        var count = PagedStrip.PagesFor(entries.Count, PerPage);
        if (first)
            pages.Restart(count);
        else
            pages.Recount(count);
        foreach (var (i, cell) in cells.Index())
        {
            cell.Owner.Active = i < entries.Count;
            if (i < entries.Count)
                show(cell, entries[i]);
        }
    }
}

internal static class ClothPagesLayout
{
    private const float Width = 1000;
    private const float Height = 900;

    /// <summary>The cards in a clip centred on (0, y) and the pager beneath; the window takes the drags.</summary>
    public static ClothPages<TCell> AddClothPages<TCell>(this SceneObject parent, SceneObject window, float y)
        where TCell : ClothExchangeCell, new()
    {
        var pages = window.Add<PagedStrip>();
        var view = parent.AddClip(0, y, Width, Height);
        view.Add<HitArea>().Size = new Vector2(Width, Height);
        view.Add<Drag_Target>().m_Target = window;
        var strip = pages.m_PosObj = view.AddChild("Clothes", 0, (Height - FestivalCards.ClothHeight) / 2 - 10);
        List<TCell> cells = [];
        for (var k = 0; k < ClothPages<TCell>.Cells; k++)
        {
            var (x, cardY) = ClothPages<TCell>.Grid.PlaceOf(k);
            var cell = strip.AddClothCard<TCell>($"Cloth-{k}", x, cardY);
            cell.Owner.Add<HitArea>().Size = new Vector2(FestivalCards.ClothWidth, FestivalCards.ClothHeight);
            cell.Owner.Add<Drag_Target>().m_Target = window;
            cell.Owner.Active = false;
            cells.Add(cell);
        }
        parent.AddPager(pages, 0, y - Height / 2 - 50);
        return new ClothPages<TCell>(pages, cells);
    }
}
