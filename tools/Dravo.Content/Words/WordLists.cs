namespace Dravo.Content.Words;

/// <summary>
/// The banned-word lists, <c>content/words/&lt;list&gt;.txt</c>: a word a line, with remarks after "#", and "+other" to
/// take in the words of another list. Each becomes the built-in text of its name, its words joined by "|", which is
/// what the game's filter reads.
/// </summary>
public static class WordLists
{
    private const string Folder = "words";
    private const char Separator = '|';
    private const char Include = '+';
    private const char Remark = '#';

    /// <summary>A single letter or character would mask it in every harmless word that holds it.</summary>
    private const int ShortestWord = 2;

    public static IEnumerable<(string File, string Name, string Text)> Read(ContentFolders folders, Problems problems)
    {
        var files = folders
            .Find(Folder, "*.txt")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), StringComparer.Ordinal);
        foreach (var (name, file) in files)
        {
            var words = new List<string>();
            Gather(name, files, words, [], problems);
            yield return (file, name, string.Join(Separator, words.Distinct(StringComparer.Ordinal)));
        }
    }

    private static void Gather(
        string name,
        Dictionary<string, string> files,
        List<string> words,
        HashSet<string> open,
        Problems problems
    )
    {
        var file = files[name];
        if (!open.Add(name))
            throw new SourceLine(file).Error($"the list {name} takes itself in");
        foreach (var (index, raw) in File.ReadAllLines(file).Index())
        {
            var source = new SourceLine(file, index + 1);
            var line = raw.Split(Remark)[0].Trim();
            if (line.Length == 0)
                continue;
            if (line[0] == Include)
            {
                var other = line[1..].Trim();
                if (files.ContainsKey(other))
                    Gather(other, files, words, open, problems);
                else
                    problems.Add(source, $"there is no word list {other}");
            }
            else if (line.Contains(Separator))
                problems.Add(source, $"a word holds the separator {Separator}");
            else if (line.Length < ShortestWord)
                problems.Add(source, $"\"{line}\" is shorter than {ShortestWord}: it would mask harmless words");
            else
                words.Add(line);
        }
        open.Remove(name);
    }
}
