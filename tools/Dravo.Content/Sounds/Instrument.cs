namespace Dravo.Content.Sounds;

/// <summary>One sine wave of a tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third, for the A above middle C.</param>
public sealed record Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Release">Seconds for which it fades after the note's written end.</param>
public sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    /// <summary>How far the pitch wavers, as a share of the frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>The frequency starts higher by this share and drops at once, as that of a struck skin does.</summary>
    public double Bend { get; init; }

    public static Instrument? Named(string name) =>
        name switch
        {
            "music-box" => new(
                0.002,
                1.8,
                new(1, 1, 0.9),
                new(2, 0.16, 0.45),
                new(4.01, 0.1, 0.16),
                new(6.27, 0.05, 0.06)
            ),
            "harp" => new(
                0.004,
                1.3,
                new(1, 1, 0.6),
                new(2, 0.45, 0.35),
                new(3, 0.2, 0.2),
                new(4, 0.09, 0.12),
                new(5, 0.04, 0.08)
            ),
            "bell" => new(0.002, 0.7, new(1, 1, 0.55), new(2.76, 0.22, 0.2), new(5.4, 0.07, 0.08)),
            "bass" => new(0.012, 0.3, new(1, 1, 0.6), new(2, 0.4, 0.35), new(3, 0.14, 0.2)),
            "wood" => new(0.001, 0.08, new(1, 1, 0.045), new(3.9, 0.2, 0.012)) { Bend = 0.12 },
            "drum" => new(
                0.001,
                0.15,
                new(1, 1, 0.035),
                new(1.6, 0.6, 0.025),
                new(2.3, 0.4, 0.015),
                new(5.2, 0.2, 0.008)
            )
            {
                Bend = 1.2,
            },
            "flute" => new(0.06, 0.18, new(1, 1, 4), new(2, 0.22, 3), new(3, 0.07, 2)) { Vibrato = 0.004 },
            "pad" => new(0.5, 0.9, new(1, 0.6), new(1.004, 0.25), new(0.997, 0.2), new(2.003, 0.16), new(2.995, 0.05)),
            _ => null,
        };
}
