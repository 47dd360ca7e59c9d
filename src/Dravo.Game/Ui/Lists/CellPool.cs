namespace Dravo.Game.Ui;

/// <summary>Cells that are built when first needed, filled from a list, and hidden while they are not.</summary>
/// <param name="build">Draws one cell around the origin of the object it is given.</param>
public class CellPool<TCell>(Grid grid, Func<SceneObject, TCell> build)
{
    private readonly List<(SceneObject Root, TCell Cell)> built = [];

    public int Count { get; private set; }

    /// <summary>The cells in use, in the order of their items.</summary>
    public IReadOnlyList<TCell> Cells => [.. built.Take(Count).Select(entry => entry.Cell)];

    /// <summary>Shown while there are no items.</summary>
    public SceneObject? EmptyNote { get; set; }

    public Grid Grid => grid;

    public void Fill<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> show) =>
        Fill(items, (cell, item, _) => show(cell, item));

    public void Fill<TItem>(IEnumerable<TItem> items, Action<TCell, TItem, int> show)
    {
        List<TItem> all = [.. items];
        Resize(all.Count);
        EmptyNote?.Active = Count == 0;
        foreach (var (i, item) in all.Index())
            show(built[i].Cell, item, i);
    }

    /// <summary>Hides the cells and the empty note, as while the items are being fetched.</summary>
    [Kept(KeptFor.Toolbox)]
    public void Clear()
    {
        Resize(0);
        EmptyNote?.Active = false;
    }

    protected virtual void Prepare(SceneObject cell) { }

    protected virtual void Resize(int count)
    {
        Count = count;
        while (built.Count < count)
            new Template("Cell", Build).Create(grid.Owner);
        foreach (var (i, (root, _)) in built.Index())
            root.Active = i < count;
        grid.Arrange();
    }

    private void Build(SceneObject root)
    {
        built.Add((root, build(root)));
        Prepare(root);
    }
}
