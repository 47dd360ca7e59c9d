/*
 * Keeps the texts that tables refer to by number. ReadFixedTexts loads those with ids of their
 * own, IdOf gives ids from 100000 up to texts met while tables are written, and Entries lists both
 * kinds in id order.
 */
namespace Dravo.Content.Tables;

/// <summary>The "language" table: the texts with fixed ids, and an id for every text written inside a table.</summary>
internal sealed class LanguageTable(IReadOnlyDictionary<int, string> fixedTexts)
{
    public const string Name = "language";
    private const int NoText = 0;
    private const int FirstInlineId = 100_000;

    private readonly SortedDictionary<int, string> texts = new(fixedTexts.ToDictionary());
    private readonly Dictionary<string, int> inlineIds = [];
    private int nextId = FirstInlineId;

    public IEnumerable<(int Id, string Text)> Entries =>
        texts.Select(entry => (entry.Key, entry.Value.Replace(@"\n", "\n")));

    public static Dictionary<int, string> ReadFixedTexts(IEnumerable<string> files, Problems problems)
    {
        var rows = new List<Row>();
        foreach (var file in files)
            problems.Guard(() => rows.AddRange(TableReader.ReadFile(Name, file, problems).Rows));
        // Repeated ids are only reported here; in the loop below the later row wins.
        TableReader.ReportCollisions(rows, problems);

        var texts = new Dictionary<int, string>();
        foreach (var row in rows)
            problems.Guard(() => texts[IdOf(row)] = row["CH"]);
        return texts;
    }

    public int IdOf(string text)
    {
        if (text is "")
            return NoText;
        if (inlineIds.TryGetValue(text, out var known))
            return known;
        // Skips ids that are taken: if a fixed text has 100000, the first inline text gets 100001.
        // nextId stays on the id just used, so the next new text moves past it here.
        while (!texts.TryAdd(nextId, text))
            nextId++;
        return inlineIds[text] = nextId;
    }

    private static int IdOf(Row row) => row.Id > NoText ? row.Id : throw row.Source.Error("A text's id is 1 or more.");
}
