namespace Dravo.Content.Tables;

/// <summary>The client reads by position, so a column more or less would shift its values without any error.</summary>
public sealed class ClientTables : IGameRules
{
    private static readonly Dictionary<string, int> Widths = new()
    {
        ["attire"] = 18,
        ["bg"] = 4,
        ["competition"] = 38,
        ["material"] = 7,
        ["mission"] = 19,
        ["talk"] = 6,
    };

    public void Check(GameTables tables, Problems problems)
    {
        foreach (var (name, width) in Widths)
        {
            var table = tables.All.FirstOrDefault(table => table.Name == name);
            if (table?.Columns.Count(column => !column.IsPrivate) != width)
                problems.Add(
                    new($"table {name}"),
                    $"The client reads {width} columns. The names of others start with \"_\"."
                );
        }
    }
}
