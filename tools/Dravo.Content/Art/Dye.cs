using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>Moves one colour of a drawing to another, together with its shades, highlights and outline.</summary>
public sealed class Dye(SKColor fromColour, SKColor toColour)
{
    /// <summary>Below this chroma a dye is for a white, grey or black, whose hue means nothing.</summary>
    private const float NeutralChroma = 0.025f;
    private const float NeutralShadeChroma = 0.05f;
    private const float NeutralLightnessReach = 0.33f;
    private const float FaintestTint = 0.016f;
    private const float HueReach = 28;

    /// <summary>Outlines are never black.</summary>
    private const float Darkest = 0.12f;

    private readonly Oklch from = Oklch.Of(fromColour);
    private readonly Oklch to = Oklch.Of(toColour);

    private bool IsNeutral => from.C < NeutralChroma;

    /// <summary>A dye onto itself keeps a print or a trim out of the reach of the other dyes.</summary>
    private bool Protects => from == to;

    /// <summary>Dyes a colour with the nearest dye that reaches it, if any does.</summary>
    public static SKColor Apply(IEnumerable<Dye> dyes, SKColor colour)
    {
        var tone = Oklch.Of(colour);
        var nearest = dyes.Where(dye => dye.Reaches(tone)).MinBy(dye => dye.DistanceTo(tone));
        return nearest is null || nearest.Protects ? colour : nearest.Move(tone).ToColour();
    }

    private bool Reaches(Oklch tone) =>
        IsNeutral
            ? tone.C <= NeutralShadeChroma && Math.Abs(tone.L - from.L) <= NeutralLightnessReach
            : tone.C >= FaintestTint && Math.Abs(tone.HueFrom(from)) <= HueReach;

    /// <summary>Lightness counts little, because shades of one cloth differ mostly in that.</summary>
    private float DistanceTo(Oklch tone) =>
        Math.Abs(tone.L - from.L) / 4
        + Math.Abs(tone.C - from.C)
        + (IsNeutral ? 0 : Math.Abs(float.DegreesToRadians(tone.HueFrom(from))) * tone.C);

    private Oklch Move(Oklch tone) =>
        new(MoveLightness(tone.L - from.L), MoveChroma(tone), IsNeutral ? to.H : to.H + tone.HueFrom(from) / 2);

    /// <summary>
    /// Keeps a shade darker and a highlight lighter than the cloth, in the room that the new colour leaves on that
    /// side: a pale cloth needs longer steps down to have an outline, and a dark one shorter ones to stay off black.
    /// </summary>
    private float MoveLightness(float step)
    {
        const float LeastRoom = 0.04f;
        const float GreatestGain = 1.8f;
        var (before, after) = step < 0 ? (from.L - Darkest, to.L - Darkest) : (1 - from.L, 1 - to.L);
        var room = Math.Max(after, LeastRoom);
        var gain = Math.Min(MathF.Sqrt(room / Math.Max(before, LeastRoom)), GreatestGain);
        return Math.Clamp(to.L + room * MathF.Tanh(step * gain / room), 0, 1);
    }

    private float MoveChroma(Oklch tone)
    {
        if (IsNeutral)
            return to.C + Math.Max(0, tone.C - from.C) / 2;
        return tone.C < from.C
            ? to.C * MathF.Sqrt(tone.C / from.C)
            : to.C + (tone.C - from.C) * Math.Min(1, to.C / from.C);
    }
}
