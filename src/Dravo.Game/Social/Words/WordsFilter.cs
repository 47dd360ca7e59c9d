using Dravo.Game.Store;

namespace Dravo.Game.Social;

/// <summary>Masks the banned words in what players write.</summary>
public static class WordsFilter
{
    private const char Mask = '*';

    public static string Filter(string txt)
    {
        var slot = App.Shared<Slot>();
        slot.Matcher ??= MatcherOfChannel();
        slot.Matcher.SourctText = txt;
        return slot.Matcher.Filter(Mask);
    }

    /// <summary>Whether the text holds a banned word, or an asterisk of its own.</summary>
    public static bool CheckWords(string txt) => Filter(txt).Contains(Mask);

    [Kept(KeptFor.Interface)]
    public static void InitBadWordsRes() => App.Shared<Slot>().Matcher = MatcherOfChannel();

    /// <summary>The list cannot be fetched over the network: this only warns, and never calls back.</summary>
    [Kept(KeptFor.Interface)]
    public static void InitBadWordsWWW(Action callback) => App.Log.Warning("露园暂不支持这种加载敏感词的方法...");

    private static FilterWord MatcherOfChannel() =>
        new(PlatformManager.Instance.GetPlatformName() == Channels.Mi ? "badwords_mi" : "badwords");

    private sealed class Slot
    {
        public FilterWord? Matcher { get; set; }
    }
}
