using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>One row of a query, read by column position.</summary>
public sealed class DbRow(object[] cells)
{
    /// <summary>An empty cell reads as 0.</summary>
    public int Int(int column) => cells[column] is "" or DBNull ? 0 : Convert.ToInt32(cells[column]);

    public string Text(int column) => Convert.ToString(cells[column]) ?? "";

    /// <summary>The text whose language id stands in the column; empty when there is none.</summary>
    public string Language(int column) => LanguageHelper.InStance.FindLanguage(Int(column)) ?? "";

    /// <summary>A list separated by commas, without its empty pieces.</summary>
    public List<int> Ints(int column) => [.. Pieces(column).Select(int.Parse)];

    /// <inheritdoc cref="Ints"/>
    public List<uint> UInts(int column) => [.. Pieces(column).Select(uint.Parse)];

    private string[] Pieces(int column) => Text(column).Split(',', StringSplitOptions.RemoveEmptyEntries);
}
