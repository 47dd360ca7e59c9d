/*
 * Converts between screen colours and lightness, chroma and hue. Of undoes the screen's gamma,
 * mixes the channels into three cone responses, takes their cube roots and turns the result into
 * polar form. ToColour goes the same way back, and lowers the chroma until the colour fits the
 * screen.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravo.Content.Art;

/// <summary>A colour as the eye judges it: lightness 0 to 1, chroma 0 to about 0.3, and hue in degrees.</summary>
public readonly record struct Oklch(float L, float C, float H)
{
    public static Oklch Of(SKColor colour)
    {
        var rgb = new Vector3(ToLinear(colour.Red), ToLinear(colour.Green), ToLinear(colour.Blue));
        var cones = new Vector3(
            MathF.Cbrt(Vector3.Dot(rgb, new(0.41222147f, 0.53633254f, 0.05144599f))),
            MathF.Cbrt(Vector3.Dot(rgb, new(0.21190350f, 0.68069955f, 0.10739696f))),
            MathF.Cbrt(Vector3.Dot(rgb, new(0.08830246f, 0.28171884f, 0.62997870f)))
        );
        var l = Vector3.Dot(cones, new(0.21045426f, 0.79361779f, -0.00407205f));
        var a = Vector3.Dot(cones, new(1.97799850f, -2.42859221f, 0.45059371f));
        var b = Vector3.Dot(cones, new(0.02590404f, 0.78277177f, -0.80867577f));
        return new(l, float.Hypot(a, b), float.RadiansToDegrees(MathF.Atan2(b, a)));
    }

    /// <summary>The turn from another hue to this one, -180 to 180.</summary>
    public float HueFrom(Oklch other) => MathF.IEEERemainder(H - other.H, 360);

    /// <summary>A colour that the screen cannot show gives up chroma, and keeps its lightness and hue.</summary>
    public SKColor ToColour()
    {
        const float Tolerance = 0.001f;
        const float ChromaStep = 0.002f;
        var shown = this;
        var rgb = shown.ToLinearRgb();
        // The distance to the clamped copy tells how far the colour lies outside the screen's
        // range; the tolerance lets rounding errors pass. A chroma of 0.3 takes at most about 150
        // steps.
        while (shown.C > 0 && Vector3.Distance(rgb, Vector3.Clamp(rgb, Vector3.Zero, Vector3.One)) > Tolerance)
        {
            // Stopping at exactly 0 ends the loop even when the lightness itself is out of range;
            // FromLinear then clamps the channels.
            shown = shown with { C = Math.Max(0, shown.C - ChromaStep) };
            rgb = shown.ToLinearRgb();
        }
        return new SKColor(FromLinear(rgb.X), FromLinear(rgb.Y), FromLinear(rgb.Z));
    }

    private Vector3 ToLinearRgb()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(H));
        var lab = new Vector3(L, C * cos, C * sin);
        var cones = new Vector3(
            Vector3.Dot(lab, new(1, 0.39633778f, 0.21580376f)),
            Vector3.Dot(lab, new(1, -0.10556135f, -0.06385417f)),
            Vector3.Dot(lab, new(1, -0.08948418f, -1.29148555f))
        );
        // Undoes the cube roots taken in Of.
        cones = cones * cones * cones;
        return new(
            Vector3.Dot(cones, new(4.07674166f, -3.30771159f, 0.23096993f)),
            Vector3.Dot(cones, new(-1.26843800f, 2.60975740f, -0.34131940f)),
            Vector3.Dot(cones, new(-0.00419609f, -0.70341861f, 1.70761470f))
        );
    }

    /// <summary>
    /// Dark channels follow a straight line and the others a power curve: 10 / 255 is about 0.039
    /// and is divided by 12.92, while 11 / 255 is about 0.043 and takes the curve.
    /// </summary>
    private static float ToLinear(byte channel) =>
        channel / 255f is var v && v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// A value just below 0 takes the straight branch, so the power never sees a negative number,
    /// and the clamp then brings it to 0.
    /// </summary>
    private static byte FromLinear(float v) =>
        (byte)
            Math.Clamp(
                MathF.Round(255 * (v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1 / 2.4f) - 0.055f)),
                0,
                255
            );
}
