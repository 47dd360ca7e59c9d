/*
 * Splits marked-up text into characters with their colours, or strips the tags. Parsing walks the
 * tags in order and keeps the open colours on a stack, whose top colours the text up to the next
 * tag.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Dravo.Engine.Drawing;

/// <summary>A character with the colour its markup gives it, if any.</summary>
internal readonly record struct Letter(Rune Rune, Colour? Colour);

/// <summary>Reads nested "[RRGGBB]…[-]" and "&lt;color=#RRGGBB&gt;…&lt;/color&gt;". Anything else is text.</summary>
public static partial class Markup
{
    /// <summary>
    /// Two more digits after the six are accepted in the second form, but not read.
    /// </summary>
    [GeneratedRegex(@"\[(?<rgb>[0-9a-fA-F]{6})\]|<color=#(?<rgb>[0-9a-fA-F]{6})([0-9a-fA-F]{2})?>|\[-\]|</color>")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    internal static List<Letter> Parse(string text, bool readsTags)
    {
        List<Letter> letters = [];
        Stack<Colour> colours = [];
        var done = 0;
        for (var tag = readsTags ? Tag.Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            // Text before a tag is added before the stack changes, so it keeps its own colour.
            Append(tag.Index);
            done += tag.Length;
            // Either closing form ends the innermost colour, whichever form opened it, and one too
            // many does nothing.
            if (tag.Groups["rgb"] is { Success: true } rgb)
                colours.Push(Colour.Hex(Convert.ToInt32(rgb.Value, 16)));
            else
                colours.TryPop(out _);
        }
        Append(text.Length);
        return letters;

        void Append(int end)
        {
            foreach (var rune in text.AsSpan(done..end).EnumerateRunes())
            {
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune, colours.Count > 0 ? colours.Peek() : null));
            }
            done = end;
        }
    }
}
