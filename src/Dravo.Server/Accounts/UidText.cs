using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Dravo.Server.Accounts;

/// <summary>
/// A uid is shown in rankings, letters and rooms, so it holds no character that is not drawn or that reads as a space:
/// no control character, no mark that turns text around, no half of a pair, which reads as the replacement character,
/// no space of any width and no letter or pattern that is drawn blank. Two uids that look alike are then one uid.
/// </summary>
internal static class UidText
{
    /// <summary>Letters and patterns that are drawn as nothing at all.</summary>
    private static readonly FrozenSet<int> Blanks = FrozenSet.Create(
        0x115F, // Hangul choseong filler
        0x1160, // Hangul jungseong filler
        0x17B4, // Khmer inherent vowels
        0x17B5,
        0x2800, // the Braille pattern without dots
        0x3164, // Hangul filler
        0xFFA0 // its halfwidth form
    );

    /// <summary>The longest area in plain digits, short of an integer's bound.</summary>
    private const int LongestArea = 9;

    public static bool IsClean(string text) => !text.EnumerateRunes().Any(IsHidden);

    /// <summary>
    /// A number as the game writes one: plain digits, without a sign, a space or a leading nought, so that no two
    /// texts name one number.
    /// </summary>
    public static bool IsPlainNumber(string text) =>
        text == "0" || text is [>= '1' and <= '9', ..] && text.Length <= LongestArea && text.All(char.IsAsciiDigit);

    private static bool IsHidden(Rune rune) =>
        rune == Rune.ReplacementChar
        || Blanks.Contains(rune.Value)
        || Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.OtherNotAssigned;
}
