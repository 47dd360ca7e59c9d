/*
 * Turns CSV files into a Table. Records splits a file into rows with their line numbers, ReadFile
 * checks the header and builds a table from one file, and Read joins the files of one table and
 * checks the result as a whole. A fault in a name, a header or the quoting throws and ends the
 * read, while faults in single rows are added to the problems and reading goes on.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsvHelper;
using CsvHelper.Configuration;

namespace Dravo.Content.Tables;

/// <summary>Reads the CSV files of one table and merges them.</summary>
internal static partial class TableReader
{
    /// <summary>Its first column is a grade, and a grade has many comments.</summary>
    private const string CatQuotes = "catquote";

    /// <summary>How many times as many numbers as words make a column one of numbers.</summary>
    private const int MostlyNumbers = 10;

    public static Table Read(string name, IReadOnlyList<string> files, Problems problems)
    {
        // GameDatabase creates the "language" table itself, so a second one would clash. It also
        // puts names straight into its SQL, hence the plain name.
        if (name == LanguageTable.Name || !PlainName().IsMatch(name))
            throw new SourceLine(files[0]).Error($"A table cannot be named \"{name}\".");
        var parts = files.Select(file => ReadFile(name, file, problems)).ToList();
        var table = new Table(name, parts[0].Columns);
        foreach (var (file, part) in files.Zip(parts))
        {
            // Columns are records, so this compares names and marks as well as order, after
            // private columns have moved to the end.
            if (!part.Columns.SequenceEqual(table.Columns))
                throw new SourceLine(file).Error($"The header differs from that of {files[0]}.");
        }

        var rows = parts.SelectMany(part => part.Rows).ToList();
        if (name != CatQuotes && !table.Columns[0].IsShared)
            ReportCollisions(rows, problems);
        ReportWordsAmongNumbers(table.Columns, rows, problems);
        // Several files are merged by id, so ids 1, 5 and 3 come out as 1, 3, 5. A single file
        // keeps its own order, and so does a table where some first cell is not a whole number.
        var byId = files.Count > 1 && rows.All(row => int.TryParse(row[0], out _));
        table.Rows.AddRange(byId ? rows.OrderBy(row => row.Id) : rows);
        return table;
    }

    public static Table ReadFile(string name, string file, Problems problems)
    {
        var records = Records(file);
        if (records is not [var (headerLine, header), ..])
            throw new SourceLine(file).Error("The file has no header row.");
        var columns = header.Select(cell => ParseColumn(cell, headerLine)).ToList();
        // SQLite ignores case in column names, so "Id" and "id" would be the same column. Without
        // a repeat the default pair has a null key and the test fails.
        if (columns.CountBy(column => column.Name.ToLowerInvariant()).FirstOrDefault(c => c.Value > 1).Key is { } twice)
            throw headerLine.Error($"Two columns are named \"{twice}\".");

        // false sorts before true and the sort is stable, so the header id,_note,name gives the
        // positions 0, 2, 1. Cells below are picked in the same order to stay under their columns.
        var order = Enumerable.Range(0, columns.Count).OrderBy(position => columns[position].IsPrivate).ToList();
        var table = new Table(name, [.. order.Select(position => columns[position])]);
        foreach (var (line, cells) in records.Skip(1))
        {
            // A row of the wrong length is reported and left out, since its cells could not be
            // matched to columns.
            if (cells.Length == columns.Count)
                table.Add(line, [.. order.Select(position => cells[position])]);
            else
                problems.Add(line, $"The row has {cells.Length} cells, but the header has {columns.Count}.");
        }
        return table;
    }

    public static void ReportCollisions(IEnumerable<Row> rows, Problems problems)
    {
        var first = new Dictionary<string, Row>();
        foreach (var row in rows)
        {
            // Numbers are compared by value, so "07" collides with "7"; other ids are compared as
            // text.
            var id = int.TryParse(row[0], out var number) ? $"{number}" : row[0];
            if (!first.TryAdd(id, row))
                problems.Add(row.Source, $"Id {id} is already used at {first[id].Source}.");
        }
    }

    /// <summary>
    /// One mistyped number turns its whole column into text, which the game then reads as some other number, so a
    /// price of "38x0" would sell for 38.
    /// </summary>
    private static void ReportWordsAmongNumbers(IReadOnlyList<Column> columns, List<Row> rows, Problems problems)
    {
        foreach (var (position, column) in columns.Index().Where(column => !column.Item.IsText))
        {
            var filled = rows.Where(row => row[position] is not "").ToList();
            var words = filled.Where(row => !IsNumbers(row[position])).ToList();
            // With 2 words, 20 numbers are enough to report both words; with 19 the column passes
            // as one of text.
            if (words.Count > 0 && filled.Count - words.Count >= MostlyNumbers * words.Count)
            {
                foreach (var row in words)
                    problems.Add(row.Source, $"\"{row[position]}\" in column \"{column.Name}\" is not a number.");
            }
        }
    }

    /// <summary>A number, or a list of them with commas between.</summary>
    private static bool IsNumbers(string cell) =>
        cell.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .All(piece => double.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out _));

    private static List<(SourceLine Line, string[] Cells)> Records(string file)
    {
        // Blank lines must arrive as records so that the line count moves past them; they are
        // dropped below.
        var settings = new CsvConfiguration(CultureInfo.InvariantCulture) { IgnoreBlankLines = false };
        using var parser = new CsvParser(new StreamReader(file), settings);
        var records = new List<(SourceLine, string[])>();
        var line = new SourceLine(file);
        try
        {
            for (; parser.Read(); line = new SourceLine(file, parser.RawRow + 1))
            {
                if (!string.IsNullOrWhiteSpace(parser.RawRecord) && !parser.RawRecord.StartsWith('#'))
                    records.Add((line, parser.Record!));
            }
        }
        catch (BadDataException)
        {
            throw line.Error("A cell with a quotation mark must be quoted, and the mark doubled.");
        }
        return records;
    }

    /// <summary>
    /// Accepts a name with at most one mark: "title:text" gives a text column, while
    /// "title:text:shared" falls through to the last error.
    /// </summary>
    private static Column ParseColumn(string header, SourceLine line) =>
        header.Trim().Split(':') switch
        {
            [var name, ..] when !PlainName().IsMatch(name) => throw line.Error($"A column cannot be named \"{name}\"."),
            [var name] => new Column(name),
            [var name, "text"] => new Column(name, IsText: true),
            [var name, "shared"] => new Column(name, IsShared: true),
            _ => throw line.Error($"In \"{header}\", only \":text\" or \":shared\" may follow the name."),
        };

    /// <summary>
    /// \w also takes the underscore that marks private columns, and letters beyond ASCII.
    /// </summary>
    [GeneratedRegex(@"^\w+$")]
    private static partial Regex PlainName();
}
