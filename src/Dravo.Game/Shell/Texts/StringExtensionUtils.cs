/*
 * Shorthands for regular expressions on strings; JsMin goes through RegReplace, whose replacement
 * follows Regex rules, so "$1" inserts a group.
 */
using System.Text.RegularExpressions;

namespace Dravo.Game.Shell;

public static class StringExtensionUtils
{
    public static string RegReplace(this string text, string pattern, string replacement) =>
        Regex.Replace(text, pattern, replacement);

    /// <summary>The text without any white space.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string JsMin(this string text) => text.RegReplace(@"\s", "");
}
