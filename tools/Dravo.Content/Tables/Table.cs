namespace Dravo.Content.Tables;

/// <param name="IsText">The cells hold Chinese; the database gets a language id in its place.</param>
/// <param name="IsShared">Rows may have the same value here although it is the first column.</param>
public sealed record Column(string Name, bool IsText = false, bool IsShared = false)
{
    /// <summary>The client reads by position and never sees these columns, which come last.</summary>
    public bool IsPrivate => Name.StartsWith('_');
}

public sealed class Table(string name, IReadOnlyList<Column> columns)
{
    public string Name => name;
    public IReadOnlyList<Column> Columns => columns;
    public List<Row> Rows { get; } = [];

    /// <summary>The columns of the database index, for a table that is queried and not read whole.</summary>
    public IReadOnlyList<string> IndexedBy { get; init; } = [];

    public void Add(SourceLine source, params object[] cells)
    {
        if (cells.Length != columns.Count)
            throw source.Error($"The row has {cells.Length} cells, but \"{name}\" has {columns.Count} columns.");
        Rows.Add(new Row(this, source, [.. cells.Select(cell => $"{cell}")]));
    }

    /// <returns>The column's position, or -1.</returns>
    public int PositionOf(string column)
    {
        for (var position = 0; position < columns.Count; position++)
        {
            if (columns[position].Name == column)
                return position;
        }
        return -1;
    }
}

/// <summary>A row as its author wrote it: a text column gives its Chinese, and an empty number is 0.</summary>
public sealed class Row(Table table, SourceLine source, IReadOnlyList<string> cells)
{
    public SourceLine Source => source;
    public int Id => Int(0);

    public string this[int position] =>
        position < cells.Count
            ? cells[position]
            : throw source.Error($"\"{table.Name}\" needs {position + 1} columns.");

    public string this[string column] => cells[PositionOf(column)];

    public int Int(int position) => this[position] is "" ? 0 : Parse(this[position], position);

    public int Int(string column) => Int(PositionOf(column));

    /// <summary>A cell that lists numbers with commas between them.</summary>
    public int[] Ints(int position) =>
        [.. this[position].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(piece => Parse(piece, position))];

    public int[] Ints(string column) => Ints(PositionOf(column));

    private int PositionOf(string column) =>
        table.PositionOf(column) is >= 0 and var position
            ? position
            : throw source.Error($"\"{table.Name}\" has no column \"{column}\".");

    private int Parse(string text, int position) =>
        int.TryParse(text, out var number)
            ? number
            : throw source.Error($"\"{text}\" in column \"{table.Columns[position].Name}\" is not a whole number.");
}
