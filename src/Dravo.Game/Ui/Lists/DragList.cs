namespace Dravo.Game.Ui;

/// <summary>A pool of cells in a clipped view, scrolled by dragging. Its bounds follow the number of lines.</summary>
public sealed class DragList<TCell>(DragScroller scroller, float viewLength, Grid grid, Func<SceneObject, TCell> build)
    : CellPool<TCell>(grid, build)
{
    public DragScroller Scroller => scroller;

    /// <summary>The view, for what is to be placed over the list or moved with it.</summary>
    public SceneObject Owner => scroller.Owner;

    private bool IsHorizontal => scroller is Drag_Common_X;
    private float Pitch => IsHorizontal ? Grid.CellSize.X : Grid.CellSize.Y;
    private int PerLine => IsHorizontal ? 1 : Grid.Columns;
    private float Reach => Math.Max(0, (Count + PerLine - 1) / PerLine * Pitch - viewLength);

    public void ScrollToStart() => ScrollTo(0);

    /// <summary>Brings an item's line to the start of the view, or as near as the list's length allows.</summary>
    public void ScrollTo(int index) => scroller.JumpTo(ToWorld(Math.Min(index / PerLine * Pitch, Reach)));

    protected override void Prepare(SceneObject cell)
    {
        foreach (var area in cell.FindAll<HitArea>())
        {
            if (area.Owner.Find<DragForwarder>() is null)
                area.Owner.Add<Drag_Target>().m_Target = Owner;
        }
    }

    protected override void Resize(int count)
    {
        base.Resize(count);
        var end = ToWorld(Reach);
        (scroller.Min, scroller.Max) = (Math.Min(0, end), Math.Max(0, end));
    }

    private float ToWorld(float distance) => (IsHorizontal ? -distance : distance) * Kit.WorldPerUnit;
}
