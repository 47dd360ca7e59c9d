/*
 * Turns the text of a note list into voices whose notes have their start, length and pitch worked
 * out in seconds and hertz. Parse strips comments, splits each line into words and hands them to
 * Read, which either changes a setting, opens a voice or passes the words to Play. Play adds to
 * the voice opened last and moves its beat forward, so the order of lines matters. The first fault
 * ends the parse with a ContentException that names the line.
 */
using System.Text.RegularExpressions;

namespace Dravo.Content.Sounds;

/// <param name="Start">In seconds, like <paramref name="Length"/>.</param>
public sealed record Note(double Start, double Length, double Frequency);

public sealed record Voice(Instrument Instrument, double Volume, IReadOnlyList<Note> Notes);

/// <summary>A piece of music or a sound effect as its text file gives it. docs/content.md describes the format.</summary>
public sealed partial class NoteList
{
    /// <summary>
    /// A letter's index is its distance from C in semitones, with the spaces standing for the black
    /// keys: D is 2, F is 5, B is 11. The length, 12, is therefore the octave.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const double ConcertPitch = 440;
    private const int ConcertPitchKey = 57;

    private readonly List<Voice> voices = [];
    /// <summary>
    /// The same list object that the latest Voice holds, so adding here fills that voice.
    /// </summary>
    private List<Note> notes = [];
    private double secondsPerBeat = 0.5;
    /// <summary>
    /// Zero until a "bar" line is read, and bar lines in the music go unchecked until then.
    /// </summary>
    private double beatsPerBar;
    private double beat;
    private double noteBeats = 1;

    private NoteList() { }

    public IReadOnlyList<Voice> Voices => voices;
    public bool Loops { get; private set; }

    /// <summary>How loud the echo is beside the notes, 0 to 1.</summary>
    public double Echo { get; private set; }

    /// <summary>The loudest sample, 0 to 1.</summary>
    public double Peak { get; private set; } = 0.6;

    /// <summary>The length of the longest voice, rests included.</summary>
    public double Seconds { get; private set; }

    public static NoteList Parse(string file, string text)
    {
        var list = new NoteList();
        foreach (var (index, line) in text.Split('\n').Index())
            list.Read(
                Word().Matches(Comment().Replace(line, "")).Select(word => word.Value).ToArray(),
                new SourceLine(file, index + 1)
            );
        return list.voices.Any(voice => voice.Notes.Count > 0)
            ? list
            : throw new SourceLine(file).Error("There are no notes.");
    }

    private void Read(string[] words, SourceLine line)
    {
        switch (words)
        {
            // Notes are stored in seconds as they are read, so the tempo must be settled before
            // the first voice. A later "tempo" falls through to Play and is refused as a note.
            case ["tempo", var beatsPerMinute] when voices.Count == 0:
                secondsPerBeat = 60 / Positive(beatsPerMinute, line);
                break;
            case ["bar", var beats]:
                beatsPerBar = Positive(beats, line);
                break;
            case ["echo", var amount]:
                Echo = Positive(amount, line, atMost: 1);
                break;
            case ["peak", var level]:
                Peak = Positive(level, line, atMost: 1);
                break;
            case ["loop"]:
                Loops = true;
                break;
            case ["voice", var name, var volume]:
                // Each voice starts again at beat 0 with one-beat notes, so voices sound together
                // and not in turn.
                var instrument = Instrument.Named(name) ?? throw line.Error($"There is no instrument \"{name}\".");
                (notes, beat, noteBeats) = ([], 0, 1);
                voices.Add(new Voice(instrument, Positive(volume, line, atMost: 1), notes));
                break;
            case [_, ..] when voices.Count == 0:
                throw line.Error("Notes follow a line such as \"voice harp 0.5\".");
            default:
                foreach (var word in words)
                    Play(word, line);
                break;
        }
    }

    private void Play(string word, SourceLine line)
    {
        if (word is "|")
        {
            // The beat counts from the start of the voice. IEEERemainder gives the distance to the
            // nearest whole bar on either side, so three notes of 1.3333 beats, 3.9999 in all,
            // pass as a bar of 4.
            if (beatsPerBar > 0 && Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > 0.001)
                throw line.Error($"A bar line falls after {beat % beatsPerBar} of {beatsPerBar} beats.");
            return;
        }
        // "C4+E4:2" starts two notes at the same beat and then moves on by 2 beats; "-" only moves
        // on. A word without a colon keeps the length of the word before it.
        var pieces = word.Split(':', 2);
        if (pieces is [_, var beats])
            noteBeats = Positive(beats, line);
        if (pieces[0] is not "-")
            notes.AddRange(
                pieces[0]
                    .Split('+')
                    .Select(pitch => new Note(
                        beat * secondsPerBeat,
                        noteBeats * secondsPerBeat,
                        FrequencyOf(pitch, line)
                    ))
            );
        beat += noteBeats;
        Seconds = Math.Max(Seconds, beat * secondsPerBeat);
    }

    private static double FrequencyOf(string pitch, SourceLine line)
    {
        if (!Pitch().IsMatch(pitch))
            throw line.Error($"\"{pitch}\" is not a note such as C4, F#5 or Bb3.");
        var accidental = pitch[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // C4 is 12 * 4 + 0 = 48, nine semitones below the A at 57, which gives about 261.6 Hz. Cb4
        // becomes 47, the same key as B3.
        var key = Scale.Length * (pitch[^1] - '0') + Scale.IndexOf(pitch[0]) + accidental;
        return ConcertPitch * Math.Pow(2, (key - ConcertPitchKey) / (double)Scale.Length);
    }

    /// <summary>
    /// Refusing 0 keeps the tempo's division finite and makes every word move the beat forward. NaN
    /// fails the comparisons and is refused as well.
    /// </summary>
    private static double Positive(string text, SourceLine line, double atMost = 1000) =>
        double.TryParse(text, out var number) && number > 0 && number <= atMost
            ? number
            : throw line.Error($"\"{text}\" is not a number above 0 and up to {atMost}.");

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Pitch();

    /// <summary>
    /// The # must open the line or follow white space, so the sharp in F#5 survives.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
