using Dravo.Content;

namespace Dravo.Tests;

public sealed class CountTests
{
    /// <summary>The sign that some screens once wrote between a thing and its count, where others wrote the star.</summary>
    private const char OtherSign = '×';

    /// <summary>A count that code writes after a letter x, as the battle's prizes once did.</summary>
    private const string LetterSign = "\"x{";

    [Fact]
    public void Every_count_is_written_with_the_one_sign_in_the_game_s_code_texts_and_tables()
    {
        Assert.Equal(("星星*10", "*3"), (Counts.Of("星星", 10), Counts.Times(3)));

        var root = Path.GetDirectoryName(ContentFolders.OfCheckout().Sources)!;
        var written =
            from file in Files("content", "*.csv").Concat(Files("src", "*.cs"))
            from line in File.ReadLines(file).Index()
            where
                (line.Item.Contains(OtherSign) || line.Item.Contains(LetterSign))
                && !line.Item.TrimStart().StartsWith("//")
            select $"{Path.GetRelativePath(root, file)}:{line.Index + 1}: {line.Item.Trim()}";
        Assert.Empty(written);

        IEnumerable<string> Files(string folder, string pattern) =>
            Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories);
    }
}
