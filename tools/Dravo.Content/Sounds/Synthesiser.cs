/*
 * Renders each note as a sum of decaying sine waves and mixes all voices into one mono buffer.
 * Play then adds the echo, folds the tail of a loop back over its start and scales the result to
 * the list's peak, in that order, because echo and folding both change how loud the loudest sample
 * is.
 */
namespace Dravo.Content.Sounds;

/// <summary>Plays a note list into samples between -1 and 1.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44_100;

    private const double ReferencePitch = 440;
    private const double HighestAudible = 16_000;
    private const double VibratoRate = 5;
    private const double BendSeconds = 0.015;
    private const double EchoSeconds = 3;
    private const float Silence = 0.001f;

    public static float[] Play(NoteList list)
    {
        // Leaves space behind the written end for the slowest release and the echo, so AddNote's
        // last sample stays inside the span.
        var ringing = list.Voices.Max(voice => voice.Instrument.Release) + EchoSeconds;
        var samples = new float[Count(list.Seconds + ringing)];
        foreach (var voice in list.Voices)
        {
            foreach (var note in voice.Notes)
                AddNote(samples.AsSpan(Count(note.Start)), voice, note);
        }
        Reverb.Add(samples, (float)list.Echo);

        if (list.Loops)
            samples = Wrap(samples, Count(list.Seconds));
        // The floor keeps a silent buffer from dividing by zero. A loudest sample of 2.4 and a
        // peak of 0.6 give a gain of 0.25.
        var gain = (float)list.Peak / Math.Max(samples.Max(Math.Abs), Silence);
        // A loop keeps its exact length to stay in time; other sounds lose the inaudible tail.
        var end = list.Loops
            ? samples.Length
            : Array.FindLastIndex(samples, sample => Math.Abs(sample * gain) > Silence) + 1;
        return Array.ConvertAll(samples[..end], sample => sample * gain);
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>What still rings at the end sounds over the beginning, so that the loop has no seam.</summary>
    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static void AddNote(Span<float> samples, Voice voice, Note note)
    {
        var instrument = voice.Instrument;
        // At 3520 Hz the music box loses its overtone of ratio 6.27, about 22,070 Hz, which this
        // sample rate could not hold.
        var overtones = instrument
            .Overtones.Where(overtone => overtone.Ratio * note.Frequency < HighestAudible)
            .ToArray();
        var levels = Array.ConvertAll(overtones, overtone => overtone.Level * voice.Volume);
        // High notes die sooner, as short strings do.
        var samplesPerDecay = SampleRate * Math.Sqrt(ReferencePitch / note.Frequency);
        // The factor for one sample, so that a level falls to 1/e after its decay time. At 1760 Hz
        // that time is halved; an infinite decay gives exactly 1.
        var fades = Array.ConvertAll(overtones, overtone => Math.Exp(-1 / (overtone.Decay * samplesPerDecay)));

        // Summed step by step because the frequency changes during the note; computing it from the
        // time alone would make the wave jump.
        var phase = 0.0;
        for (var i = 0; i < Count(note.Length + instrument.Release); i++)
        {
            var time = (double)i / SampleRate;
            var sum = 0.0;
            for (var k = 0; k < overtones.Length; k++)
                sum += (levels[k] *= fades[k]) * Math.Sin(phase * overtones[k].Ratio);
            samples[i] += (float)(sum * Envelope(instrument, note, time));
            phase += Math.Tau * note.Frequency * PitchFactor(instrument, time) / SampleRate;
        }
    }

    private static double Envelope(Instrument instrument, Note note, double time)
    {
        // Stays 1 up to the written end and reaches 0 after the release. Squared, it is 0.25
        // halfway through.
        var left = Math.Min(1, 1 - (time - note.Length) / instrument.Release);
        return Math.Min(1, time / instrument.Attack) * left * left;
    }

    /// <summary>
    /// Vibrato grows to full depth over half a second. A bend of 1.2 starts the note at 2.2 times
    /// its pitch, and about 1.44 times is left after 0.015 seconds.
    /// </summary>
    private static double PitchFactor(Instrument instrument, double time) =>
        1
        + instrument.Vibrato * Math.Min(1, 2 * time) * Math.Sin(Math.Tau * VibratoRate * time)
        + instrument.Bend * Math.Exp(-time / BendSeconds);
}
