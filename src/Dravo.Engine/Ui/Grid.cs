namespace Dravo.Engine.Ui;

/// <summary>Places its object's active children in rows, the first at the origin, running right and down.</summary>
public sealed class Grid : Component
{
    public Vector2 CellSize { get; set; }
    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Centres each row on the origin instead of starting it there.</summary>
    public bool Centred { get; set; }

    public void Arrange()
    {
        var rows = Owner.Children.Where(child => child.Active).Chunk(Columns);
        foreach (var (row, cells) in rows.Index())
        {
            var first = Centred ? (1 - cells.Length) / 2f : 0;
            foreach (var (column, cell) in cells.Index())
                cell.LocalPosition = new Vector3((first + column) * CellSize.X, -row * CellSize.Y, 0);
        }
    }

    protected internal override void OnStart() => Arrange();
}
