/*
 * Turns the loaded tables into the bytes of one SQLite file, wrapped as an asset. Build lets Write
 * fill a temporary file and then reads it back. Within one transaction each table goes through
 * Create, which makes the table and inserts its rows. One LanguageTable is shared by these tables
 * and hands out ids while rows are inserted, so its own table has to be written last.
 */
using Dravo.Content.Packaging;
using Microsoft.Data.Sqlite;

namespace Dravo.Content.Tables;

/// <summary>Writes the SQLite file that the client and the server read.</summary>
internal static class GameDatabase
{
    public static Asset Build(GameTables tables)
    {
        var file = Path.GetTempFileName();
        try
        {
            Write(file, tables);
            return new Asset(Asset.Patchable("etc"), File.ReadAllBytes(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void Write(string file, GameTables tables)
    {
        // Without pooling, disposing the connection closes the file. A pooled connection could
        // still hold it when Build reads and deletes it.
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        database.Open();
        // With no journal a failed write cannot be rolled back, but Build then deletes the file
        // and returns no asset. The single transaction spares a commit for each row.
        database.Run("PRAGMA journal_mode = OFF; PRAGMA synchronous = OFF; BEGIN");
        var language = new LanguageTable(tables.Texts);
        foreach (var table in tables.All)
            database.Write(table, language);

        // The game is in Chinese only, but the client reads all four columns.
        database.Create(
            LanguageTable.Name,
            ["ID INTEGER PRIMARY KEY", "CH TEXT", "JP TEXT", "KR TEXT", "TW TEXT"],
            language.Entries.Select(entry => new object[] { entry.Id, entry.Text, entry.Text, entry.Text, entry.Text })
        );
        database.Run("COMMIT");
    }

    private static void Write(this SqliteConnection database, Table table, LanguageTable language)
    {
        // Pairs each column with its position, by which the cells of a row are read.
        var columns = table.Columns.Index().ToList();
        database.Create(
            table.Name,
            [.. columns.Select(column => $"[{column.Item.Name}] {TypeOf(table, column.Index)}")],
            table.Rows.Select(row =>
                columns.Select(c => c.Item.IsText ? language.IdOf(row[c.Index]) : (object)row[c.Index])
            )
        );
        if (table.IndexedBy.Count > 0)
            database.Run(
                $"CREATE INDEX [{table.Name}_index] ON [{table.Name}] ([{string.Join("], [", table.IndexedBy)}])"
            );
    }

    /// <summary>An empty cell stays an empty text in either type, and so reads as 0 or as an empty list.</summary>
    private static string TypeOf(Table table, int position) =>
        table.Columns[position].IsText || table.Rows.All(row => row[position] is "" || IsInteger(row[position]))
            ? "INTEGER"
            : "TEXT";

    /// <summary>
    /// The number must print exactly as it was written. "7" passes, but "007" and "+7" do not, so a
    /// column that holds one stays TEXT and keeps its spelling.
    /// </summary>
    private static bool IsInteger(string cell) => long.TryParse(cell, out var number) && $"{number}" == cell;

    private static void Create(
        this SqliteConnection database,
        string name,
        string[] columns,
        IEnumerable<IEnumerable<object>> rows
    )
    {
        database.Run($"CREATE TABLE [{name}] ({string.Join(", ", columns)})");
        using var insert = database.CreateCommand();
        // One set of parameters serves all rows. Zip stops at the shorter side, so a row must
        // bring a value for each column, or a parameter would keep that of the row before.
        var parameters = columns.Select((_, position) => new SqliteParameter($"$p{position}", null)).ToArray();
        insert.Parameters.AddRange(parameters);
        insert.CommandText =
            $"INSERT INTO [{name}] VALUES ({string.Join(", ", parameters.Select(p => p.ParameterName))})";
        foreach (var row in rows)
        {
            foreach (var (parameter, value) in parameters.Zip(row))
                parameter.Value = value;
            insert.ExecuteNonQuery();
        }
    }

    private static void Run(this SqliteConnection database, string statement)
    {
        using var command = database.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}
