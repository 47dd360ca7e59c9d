using System.Text.Json.Nodes;

namespace Dravo.Content.Tables;

/// <summary>All the game's data that is not a picture or a sound.</summary>
public sealed class GameTables
{
    private readonly SortedDictionary<string, Table> tables = new(StringComparer.Ordinal);

    public IEnumerable<Table> All => tables.Values;

    /// <summary>The texts that have a fixed language id.</summary>
    public required IReadOnlyDictionary<int, string> Texts { get; init; }

    /// <summary>The data modules by name, such as "global-infos".</summary>
    public required JsonObject Modules { get; init; }

    public static GameTables Load(ContentFolders folders, Problems problems)
    {
        var loaded = new GameTables
        {
            Texts = LanguageTable.ReadFixedTexts(folders.Find("texts", "*.csv"), problems),
            Modules = ModuleDocument.Merge(folders.Find("modules", "*.json"), problems),
        };
        foreach (var files in folders.Find("tables", "*.csv").GroupBy(SourceName.BeforeFirstDot))
            problems.Guard(() => loaded.Add(TableReader.Read(files.Key, [.. files], problems)));
        return loaded;
    }

    /// <summary>The rows of a table; none when there is no such table yet.</summary>
    public IReadOnlyList<Row> Rows(string table) => tables.GetValueOrDefault(table)?.Rows ?? [];

    /// <summary>The records of a data module in its order, each as a row of the fields that it has.</summary>
    public IReadOnlyList<Row> Records(string module) =>
        [
            .. from entry in Modules[module]!.AsObject()
            let fields = entry.Value!.AsObject()
            select new Row(
                new Table(module, [new("key"), .. fields.Select(field => new Column(field.Key))]),
                new SourceLine($"{module} {entry.Key}"),
                [entry.Key, .. fields.Select(field => $"{field.Value}")]
            ),
        ];

    public void Add(Table table) => tables.Add(table.Name, table);
}
