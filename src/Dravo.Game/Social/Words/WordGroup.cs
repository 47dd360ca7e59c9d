namespace Dravo.Game.Social;

/// <summary>The banned words that begin with one character, each without that character.</summary>
public sealed class WordGroup
{
    private readonly List<string> tails = [];

    public void Add(string word) => tails.Add(word);

    public int Count() => tails.Count;

    public string GetWord(int index) => tails[index];
}
