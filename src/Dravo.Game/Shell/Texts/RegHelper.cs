using System.Text.RegularExpressions;

namespace Dravo.Game.Shell;

/// <summary>Checks of what a player has typed.</summary>
public static class RegHelper
{
    [Kept(KeptFor.Toolbox)]
    public static bool isRegisterUserName(string text) =>
        Fits(text, nameof(isRegisterUserName), "^[a-zA-Z]{1}([a-zA-Z0-9]|[._]){4,19}$");

    [Kept(KeptFor.Toolbox)]
    public static bool isNickName(string text) => Fits(text, nameof(isNickName), @"^[a-zA-Z0-9_\u4e00-\u9fa5]{4,9}$");

    /// <summary>A landline number, with or without its area code.</summary>
    [Kept(KeptFor.Toolbox)]
    public static bool isTellNumber(string text) => Fits(text, nameof(isTellNumber), "^([0-9]{3,4}-?)?[0-9]{7,8}$");

    [Kept(KeptFor.Toolbox)]
    public static bool isCellPhoneNumber(string text) =>
        Fits(text, nameof(isCellPhoneNumber), "^0?(13|14|15|18)[0-9]{9}$");

    /// <summary>The pattern kept under a name, compiled on its first use.</summary>
    public static Regex GetRegex(string name, string pattern, RegexOptions options = RegexOptions.None)
    {
        var known = App.Shared<Patterns>().ByName;
        return known.TryGetValue(name, out var regex) ? regex : known[name] = new Regex(pattern, options);
    }

    /// <summary>"$" alone would let a closing line break through.</summary>
    private static bool Fits(string text, string name, string pattern) =>
        GetRegex(name, pattern).Match(text) is { Success: true } match && match.Length == text.Length;

    private sealed class Patterns
    {
        public Dictionary<string, Regex> ByName { get; } = [];
    }
}
