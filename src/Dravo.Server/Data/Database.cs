/*
 * Runs SQL over one SQLite connection, open from construction until Dispose. Execute, Number and
 * Query each get their command from Prepare, which binds the arguments by position, and dispose of
 * it before they return. The class takes no lock of its own; SaveFile.Transact supplies one around
 * its work.
 */
using Microsoft.Data.Sqlite;

namespace Dravo.Server.Data;

/// <summary>An open SQLite file. Statements name their arguments $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;

    public Database(string path, SqliteOpenMode mode)
    {
        // Without pooling, Dispose closes the file instead of keeping its handle for reuse.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
    }

    public SqliteTransaction BeginTransaction() => connection.BeginTransaction();

    /// <summary>
    /// The text may hold several statements, as the schema migrations do.
    /// </summary>
    public void Execute(string sql, params object[] arguments)
    {
        using var command = Prepare(sql, arguments);
        command.ExecuteNonQuery();
    }

    /// <summary>The first value of the result; 0 when there is none.</summary>
    public long Number(string sql, params object[] arguments)
    {
        using var command = Prepare(sql, arguments);
        // SQLite integers arrive as long, so a NULL or a text value also ends up as 0.
        return command.ExecuteScalar() as long? ?? 0;
    }

    /// <summary>
    /// Row wraps the live reader, so the callback must take its values out and not keep the Row.
    /// </summary>
    public List<T> Query<T>(Func<Row, T> read, string sql, params object[] arguments)
    {
        using var command = Prepare(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Prepare(string sql, object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // The index starts at 0, so the first argument binds to $1.
        foreach (var (index, argument) in arguments.Index())
            command.Parameters.AddWithValue($"${index + 1}", argument);
        return command;
    }
}
