/*
 * Builds scrolling lists from a fixed clipped view, a content object that the scroller holds, and
 * a grid of cells beneath that content. Also ties buttons to the strip whose pages they turn.
 */
namespace Dravo.Game.Ui;

public static partial class Kit
{
    /// <summary>A clipped list centred on (x, y). A horizontal one has a single row, whatever the columns.</summary>
    public static DragList<TCell> AddDragList<TCell>(
        this SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        Vector2 pitch,
        int columns,
        Func<SceneObject, TCell> build,
        bool horizontal = false
    )
    {
        var view = parent.AddClip(x, y, width, height);
        view.Name = "List";
        view.Add<HitArea>().Size = new Vector2(width, height);
        view.Add<Drag_Target>().m_Target = view;
        DragScroller scroller = horizontal ? view.Add<Drag_Common_X>() : view.Add<Drag_Common>();
        (scroller.m_PosObj, scroller.IsLocal) = (view.AddChild("Content"), true);
        if (horizontal)
            view.Add<SidewaysWheel>();

        // The origin puts the first cell against the view's starting edge. With three columns, a
        // pitch of 200 by 200 and a height of 800, it is (-200, 300): half a cell below the top
        // edge at 400. A sideways list ignores the columns, so its row never wraps.
        var grid = horizontal
            ? scroller.m_PosObj.AddGrid((pitch.X - width) / 2, 0, pitch, int.MaxValue)
            : scroller.m_PosObj.AddGrid((1 - columns) * pitch.X / 2, (height - pitch.Y) / 2, pitch, columns);
        // The length passed is the view's extent along the scrolling axis.
        return new DragList<TCell>(scroller, horizontal ? width : height, grid, build);
    }

    /// <summary>Makes a button turn a strip's page.</summary>
    public static void Flipping(this UIButton button, PagedStrip pages, bool forwards) =>
        button.Owner.Add<FlipPage>(flip => (flip.m_DestObj, flip.m_bAdd) = (pages.Owner, forwards));

    private static Grid AddGrid(
        this SceneObject parent,
        float x,
        float y,
        Vector2 pitch,
        int columns,
        bool centred = false
    ) =>
        parent
            .AddChild("Cells", x, y)
            .Add<Grid>(grid => (grid.CellSize, grid.Columns, grid.Centred) = (pitch, columns, centred));
}
