namespace Dravo.Game.Social;

/// <summary>
/// Finds banned words in one pass, also with signs between their letters: "abc" catches "a-b-c". Of two words that
/// begin alike the shorter one is tried first.
/// </summary>
public sealed class FilterWord
{
    private const char WordSeparator = '|';
    private const int FullWidthShift = 0xFEE0;

    private readonly Dictionary<char, WordGroup> groups = [];
    private readonly List<string> illegalWords = [];

    public FilterWord(string dictionaryPath = "")
    {
        DictionaryPath = dictionaryPath;
        LoadDictionary();
    }

    /// <summary>The name of the text resource with the words.</summary>
    public string DictionaryPath { get; set; }

    public string SourctText { get; set; } = "";

    /// <summary>A word counts only if it ends the text and has no signs between its letters.</summary>
    public bool FullWords { get; set; }

    /// <summary>Every piece that was masked so far, as it was written.</summary>
    public IReadOnlyList<string> IllegalWords => illegalWords;

    public void LoadDictionary()
    {
        if (DictionaryPath.Length == 0)
            return;
        if (App.Resources.Find(DictionaryPath)?.Text is { } words)
            LoadDictionary(words);
        else
            App.Log.Error("初始化敏感词库失败!!查找不到本地敏感词库!!");
    }

    /// <param name="words">Separated by "|" and by nothing else.</param>
    public void LoadDictionary(string words)
    {
        groups.Clear();
        foreach (var word in ToDBC(words).Split(WordSeparator).Distinct().Order(StringComparer.Ordinal))
        {
            if (string.IsNullOrWhiteSpace(word) || word[0] == char.MaxValue)
                continue;
            groups.TryAdd(word[0], new WordGroup());
            groups[word[0]].Add(word[1..]);
        }
    }

    /// <summary><see cref="SourctText"/> with its banned words masked.</summary>
    public string Filter(char replaceChar)
    {
        var folded = ToDBC(SourctText);
        var output = SourctText.ToCharArray();
        for (var cursor = 0; cursor < output.Length; cursor++)
        {
            if (!groups.TryGetValue(folded[cursor], out var group))
                continue;
            // After a match the remaining tails go on from its end, so "ab" and "ac" together mask "abc".
            for (var index = 0; index < group.Count(); index++)
            {
                if (EndOfTail(group.GetWord(index), folded, cursor) is not { } last)
                    continue;
                var match = cursor..(last + 1);
                output.AsSpan(match).Fill(replaceChar);
                illegalWords.Add(SourctText[match]);
                cursor = last;
            }
        }
        return new string(output);
    }

    /// <summary>Lower case, with full-width forms as their ASCII twins.</summary>
    private static string ToDBC(string text) =>
        string.Concat(
            text.Select(letter =>
                char.ToLowerInvariant(
                    letter switch
                    {
                        '\u3000' => ' ',
                        >= '\uFF01' and <= '\uFF5E' => (char)(letter - FullWidthShift),
                        _ => letter,
                    }
                )
            )
        );

    private static bool IsSeparator(char letter) =>
        !char.IsAsciiLetterOrDigit(letter) && letter is not (>= '\u4E00' and <= '\u9FA5');

    /// <summary>The position of the tail's last letter if the tail follows the cursor, else null.</summary>
    private int? EndOfTail(string tail, string folded, int cursor)
    {
        if (FullWords && tail.Length > 0 && cursor + tail.Length + 1 != folded.Length)
            return null;
        foreach (var letter in tail)
        {
            cursor++;
            while (!FullWords && cursor < folded.Length && IsSeparator(SourctText[cursor]))
                cursor++;
            if (cursor >= folded.Length || folded[cursor] != letter)
                return null;
        }
        return cursor;
    }
}
