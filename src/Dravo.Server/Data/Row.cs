using Microsoft.Data.Sqlite;

namespace Dravo.Server.Data;

/// <summary>The current row of a query. An empty cell reads as 0 or as the empty text.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public int Int(int column) => reader.IsDBNull(column) ? 0 : reader.GetInt32(column);

    public int Int(string column) => Int(reader.GetOrdinal(column));

    public string Text(int column) => reader.IsDBNull(column) ? "" : reader.GetString(column);

    public string Text(string column) => Text(reader.GetOrdinal(column));

    /// <summary>Reads a list of numbers separated by commas.</summary>
    public static int[] Numbers(string list) =>
        [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
