using Dravo.Game.Shell;
using Microsoft.Data.Sqlite;

namespace Dravo.Game.Data;

/// <summary>
/// The open game database. Values are bound to $1, $2 and so on; table and column names are written into the
/// statement, so they must never come from outside.
/// </summary>
public sealed class SqliteHelper
{
    private SqliteConnection? m_connection;

    public void Start(string dbfile)
    {
        // A pooled connection would hold on to the file, which a patch may replace.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = dbfile,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        };
        m_connection = new SqliteConnection(settings.ConnectionString);
        m_connection.Open();
    }

    public void Close()
    {
        if (m_connection is not null)
            DebugLogManager.Log("执行数据库关闭操作");
        Release();
    }

    /// <summary>Every row of a table, in its stored order.</summary>
    /// <inheritdoc cref="ExeQuery" path="/exception"/>
    public List<DbRow> ReadTable(string tableName) => ExeQuery($"SELECT * FROM {tableName}");

    /// <exception cref="SqliteException">The query failed, which is not the same as finding no rows.</exception>
    public List<DbRow> ExeQuery(string query, params object[] values)
    {
        using var command = Prepare(query, values);
        using var reader = command.ExecuteReader();
        List<DbRow> rows = [];
        while (reader.Read())
        {
            var cells = new object[reader.FieldCount];
            reader.GetValues(cells);
            rows.Add(new DbRow(cells));
        }
        return rows;
    }

    /// <summary>Runs a statement; a failure is logged.</summary>
    public void ExeNonQuery(string statement, params object[] values)
    {
        try
        {
            using var command = Prepare(statement, values);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            App.Log.Error(error.Message);
        }
    }

    [Kept(KeptFor.Pair)]
    public void Insert(string tableName, params object[] values) =>
        ExeNonQuery(
            $"INSERT INTO {tableName} VALUES ({string.Join(", ", values.Select((_, i) => $"${i + 1}"))})",
            values
        );

    public void Update(
        string tableName,
        string[] columns,
        object[] values,
        string whereColumn,
        object whereValue,
        bool useWhere
    )
    {
        var condition = useWhere ? $" WHERE {whereColumn} = ${columns.Length + 1}" : "";
        ExeNonQuery($"UPDATE {tableName} SET {Pairs(columns, ", ")}{condition}", [.. values, whereValue]);
    }

    [Kept(KeptFor.Pair)]
    public void Update(string tableName, string column, object value, string whereColumn, object whereValue) =>
        Update(tableName, [column], [value], whereColumn, whereValue, useWhere: true);

    [Kept(KeptFor.Pair)]
    public void Update(string tableName, string column, object value) =>
        ExeNonQuery($"UPDATE {tableName} SET {column} = $1", value);

    /// <summary>Deletes the rows in which any one of the columns has its value.</summary>
    public void Delete(string tableName, string[] columns, object[] values) =>
        ExeNonQuery($"DELETE FROM {tableName} WHERE {Pairs(columns, " OR ")}", values);

    [Kept(KeptFor.Pair)]
    public void Delete(string tableName, string column, object value) => Delete(tableName, [column], [value]);

    [Kept(KeptFor.Pair)]
    public void Delete(string tableName) => ExeNonQuery($"DELETE FROM {tableName}");

    internal void Release()
    {
        m_connection?.Dispose();
        m_connection = null;
    }

    private static string Pairs(string[] columns, string separator) =>
        string.Join(separator, columns.Select((column, i) => $"{column} = ${i + 1}"));

    private SqliteCommand Prepare(string text, object[] values)
    {
        var command = (m_connection ?? throw new InvalidOperationException("The database is closed.")).CreateCommand();
        command.CommandText = text;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
