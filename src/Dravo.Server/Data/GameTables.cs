using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text.Json;
using Dravo.Server.Data;
using Microsoft.Data.Sqlite;

namespace Dravo.Server;

/// <summary>
/// The packaged game data, the same that the client reads. Each feature adds its own tables, and each is read when
/// it is first needed, so that the server starts at once.
/// </summary>
internal sealed partial class GameTables(string packagedFolder)
{
    /// <summary>Holds the document of data modules and its version.</summary>
    public const string ModuleFolder = "Server";

    public const string ModuleFile = "db.bytes";
    public const string ModuleVersionFile = "db.ver";

    private const string DatabaseFile = "Res/etc.bundle";

    private readonly ConcurrentDictionary<string, object> loaded = new();

    /// <summary>A whole number of the "global-infos" module.</summary>
    public int Setting(string name) => ModuleNumber(Module("global-infos").GetProperty(name));

    public string Text(int languageId) =>
        Cached(
            $"language {languageId}",
            () => Query(row => row.Text(0), "SELECT CH FROM language WHERE ID = $1", languageId).Single()
        );

    /// <summary>Modules hold a number either as such or as text.</summary>
    private static int ModuleNumber(JsonElement value) => int.Parse(value.ToString());

    private T Cached<T>(string name, Func<T> load)
        where T : notnull => (T)loaded.GetOrAdd(name, _ => load());

    private List<T> Query<T>(Func<Row, T> read, string sql, params object[] arguments)
    {
        using var db = new Database(Path.Combine(packagedFolder, DatabaseFile), SqliteOpenMode.ReadOnly);
        return db.Query(read, sql, arguments);
    }

    private List<T> Rows<T>(string table, Func<Row, T> read) => Query(read, $"SELECT * FROM {table}");

    private List<T> List<T>(string table, Func<Row, T> read) => Cached(table, () => Rows(table, read));

    /// <summary>The rows by the id in their first column, in the table's order.</summary>
    private IReadOnlyDictionary<int, T> Table<T>(string table, Func<Row, T> read) =>
        Cached(
            table,
            () => new OrderedDictionary<int, T>(Rows(table, row => KeyValuePair.Create(row.Int(0), read(row))))
        );

    private IReadOnlyDictionary<int, T> Module<T>(string name, Func<JsonElement, T> read) =>
        Cached(
            name,
            () => Module(name).EnumerateObject().ToDictionary(row => int.Parse(row.Name), row => read(row.Value))
        );

    private JsonElement Module(string name) => Cached(ModuleFile, ReadModules).GetProperty(name);

    private JsonElement ReadModules()
    {
        using var file = File.OpenRead(Path.Combine(packagedFolder, ModuleFolder, ModuleFile));
        using var text = new GZipStream(file, CompressionMode.Decompress);
        return JsonSerializer.Deserialize<JsonElement>(text);
    }
}
