using System.Globalization;
using System.Text;

namespace Dravo.Server;

/// <summary>
/// A uid is shown in rankings, letters and rooms, so it holds no character that is not drawn: no control character,
/// no mark that turns text around and no half of a pair, which reads as the replacement character.
/// </summary>
internal static class UidText
{
    public static bool IsClean(string uid) => !uid.EnumerateRunes().Any(IsHidden);

    private static bool IsHidden(Rune rune) =>
        rune == Rune.ReplacementChar
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;
}
