using System.Text.RegularExpressions;

namespace Dravo.Game.Shell;

/// <summary>Small jobs on display texts.</summary>
public static partial class Sutil
{
    /// <summary>Whether any character of one text occurs in the other. An empty first text counts as occurring.</summary>
    [Kept(KeptFor.Toolbox)]
    public static bool CompareStringByChar(string a, string b) => a.Length == 0 || b.AsSpan().ContainsAny(a);

    /// <summary>The digits and points of a text that holds a number.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string GetNumber(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (text.Any(char.IsDigit))
            return string.Concat(text.Where(letter => char.IsDigit(letter) || letter == '.'));
        LogHelper.LogError("string not Exist Number");
        return "";
    }

    /// <summary>Replaces each formula, such as "(10/20/30+1.5AD)", by its value at a level.</summary>
    /// <exception cref="FormatException">A formula holds a malformed number.</exception>
    [Kept(KeptFor.Toolbox)]
    public static string ResolutionSkillDesc(string source, int level, float AD, float AP)
    {
        var resolved = Formula().Replace(source, formula => $"{formula.Groups[1].Value.Split('+').Sum(ValueOf)}");
        return resolved.Replace("(", "").Replace(")", "").Trim(' ');

        float ValueOf(string term)
        {
            if (term.Split('/') is { Length: > 1 } byLevel)
                return level > 0 && level <= byLevel.Length ? float.Parse(byLevel[level - 1]) : 0;
            if (term.Contains("AD"))
                return (int)(AD * float.Parse(term[..^2]));
            return term.Contains("AP") ? (int)(AP * float.Parse(term[..^2])) : 0;
        }
    }

    [GeneratedRegex(@"\(([^)]+)\)")]
    private static partial Regex Formula();
}
