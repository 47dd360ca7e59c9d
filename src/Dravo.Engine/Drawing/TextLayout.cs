using System.Text;
using SkiaSharp;

namespace Dravo.Engine.Drawing;

/// <summary>A text broken into lines and ready to draw, with its top-left corner at the origin.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.4f;

    /// <summary>How far below the middle of a line its baseline lies, as a share of the font size.</summary>
    private const float BaselineDrop = 0.37f;

    private const float Centred = 0.5f;

    private const string NeverFirst = "，。！？、；：）》」』”’…～,.!?;:)%";
    private const string NeverLast = "（《「『“‘(";

    /// <summary>Marks where a reader pauses, after which a centred line had best end.</summary>
    private const string Pauses = "，。！？、；：…,!?;:";

    /// <summary>A line ends at a pause only if that leaves it at least this share of the width.</summary>
    private const float ShortestPausedLine = 0.25f;

    private readonly List<Letter> letters;
    private readonly ushort[] glyphs;
    private readonly float[] advances;
    private readonly List<(SKTextBlob Blob, Colour? Colour)> runs = [];

    /// <param name="alignment">0 for left, 0.5 for centred, 1 for right.</param>
    /// <param name="lineHeight">The distance between baselines; 0 gives <see cref="LineHeight"/> times the font size.</param>
    /// <param name="evensLines">Whether a centred text narrows its lines to even lengths, or fills each in turn.</param>
    public TextLayout(
        List<Letter> letters,
        float fontSize,
        bool bold,
        float wrapWidth,
        float alignment,
        float lineHeight = 0,
        bool evensLines = true
    )
    {
        var pitch = lineHeight > 0 ? lineHeight : fontSize * LineHeight;
        this.letters = letters;
        using var font = Fonts.Create(fontSize, bold);
        glyphs = font.GetGlyphs([.. letters.Select(letter => letter.Rune.Value)]);
        advances = glyphs.Length == 0 ? [] : font.GetGlyphWidths(glyphs.AsSpan());

        var lines = alignment == Centred && evensLines ? BreakEvenly(wrapWidth, fontSize) : BreakLines(wrapWidth);
        Size = new Vector2(lines.Max(WidthOf), lines.Count * pitch);
        foreach (var (row, line) in lines.Index())
        {
            var baseline = (row + 0.5f) * pitch + fontSize * BaselineDrop;
            AddRuns(font, line, new SKPoint((Size.X - WidthOf(line)) * alignment, baseline));
        }
    }

    public Vector2 Size { get; }

    public void Draw(Painter painter, Colour colour, Colour outline, float outlineWidth)
    {
        if (outline.A > 0)
        {
            foreach (var (blob, _) in runs)
                painter.Canvas.DrawText(blob, 0, 0, painter.Ink(outline.Faded(colour.A), outlineWidth));
        }
        foreach (var (blob, marked) in runs)
            painter.Canvas.DrawText(blob, 0, 0, painter.Ink(marked?.Faded(colour.A) ?? colour));
    }

    private static bool IsIn(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);

    private static bool IsWordPart(Rune rune) => rune.IsAscii && Rune.IsLetterOrDigit(rune);

    private float WidthOf(Range line) => advances[line].Sum();

    /// <summary>
    /// Narrows the text for as long as that costs no line, so that no letter is left alone under the others. When its
    /// lines can all end at pauses in as many lines, they do, rather than cut a word such as "单次" in two.
    /// </summary>
    private List<Range> BreakEvenly(float wrapWidth, float step)
    {
        var lines = BreakLines(wrapWidth, pausing: false);
        if (lines.Count == letters.Count(letter => letter.Rune.Value == '\n') + 1)
            return lines;
        var paused = BreakLines(wrapWidth, pausing: true);
        var pausing = paused.Count == lines.Count && EndsAtPauses(paused);
        if (pausing)
            lines = paused;
        while (
            (wrapWidth -= step) > step
            && BreakLines(wrapWidth, pausing) is var narrower
            && narrower.Count == lines.Count
            && (!pausing || EndsAtPauses(narrower))
        )
            lines = narrower;
        return lines;
    }

    private List<Range> BreakLines(float wrapWidth, bool pausing = false)
    {
        List<Range> lines = [];
        var (start, width) = (0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n')
            {
                lines.Add(start..i);
                (start, width) = (i + 1, 0);
            }
            else if ((width += advances[i]) > wrapWidth && i > start)
            {
                var end = LastBreak(start, i, pausing ? wrapWidth * ShortestPausedLine : null);
                lines.Add(start..end);
                start = SkipSpaces(end, i + 1);
                width = WidthOf(start..(i + 1));
            }
        }
        lines.Add(start..letters.Count);
        return lines;
    }

    /// <summary>A wrapped line starts at its first letter: the spaces where it broke stay at the end of the line before.</summary>
    private int SkipSpaces(int from, int upTo)
    {
        while (from < upTo && letters[from].Rune.Value == ' ')
            from++;
        return from;
    }

    /// <summary>Where the line that overflows at a letter ends: at its last pause, if one leaves it long enough.</summary>
    private int LastBreak(int start, int overflowing, float? shortestPausedLine)
    {
        if (shortestPausedLine is { } shortest)
        {
            for (var i = overflowing; i > start && WidthOf(start..i) >= shortest; i--)
            {
                if (IsPause(i) && CanBreak(i))
                    return i;
            }
        }
        for (var i = overflowing; i > start; i--)
        {
            if (CanBreak(i))
                return i;
        }
        return overflowing;
    }

    /// <summary>Whether a line may end before this letter.</summary>
    private bool CanBreak(int i)
    {
        var (before, after) = (letters[i - 1].Rune, letters[i].Rune);
        return !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsWordPart(before) && IsWordPart(after));
    }

    /// <summary>Whether the letter before this one is a pause; a colon in "12:30" is not.</summary>
    private bool IsPause(int i) => IsIn(Pauses, letters[i - 1].Rune) && !IsWordPart(letters[i].Rune);

    private bool EndsAtPauses(List<Range> lines) =>
        lines.SkipLast(1).All(line => letters[line.End.Value].Rune.Value == '\n' || IsPause(line.End.Value));

    private void AddRuns(SKFont font, Range line, SKPoint origin)
    {
        for (int start = line.Start.Value, end; start < line.End.Value; start = end)
        {
            var colour = letters[start].Colour;
            end = letters.FindIndex(start, line.End.Value - start, letter => letter.Colour != colour);
            end = end < 0 ? line.End.Value : end;
            using var builder = new SKTextBlobBuilder();
            builder.AddRun(glyphs.AsSpan(start..end), font, origin);
            runs.Add((builder.Build()!, colour));
            origin.X += WidthOf(start..end);
        }
    }
}
