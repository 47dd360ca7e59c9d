/*
 * Parses short scores and checks the timing of their notes, then plays one and checks the samples.
 */
using Dravo.Content.Sounds;

namespace Dravo.Tests.Content;

public sealed class SoundBuildTests
{
    [Fact]
    public void A_length_holds_until_the_next_and_each_voice_starts_at_the_beginning()
    {
        var list = NoteList.Parse("a.txt", "tempo 60 # slow\nvoice harp 1\nA4:0.5 - A5+C#5:2\nvoice bass 1\nBb2");

        // At tempo 60 a beat is one second. The rest keeps the 0.5 before it, so the chord starts
        // at 1; the bass begins again at 0 with length 1.
        Assert.Equal(
            [(0, 0.5, 440), (1, 2, 880), (1, 2, 554), (0, 1, 117)],
            list.Voices.SelectMany(voice => voice.Notes)
                .Select(note => (note.Start, note.Length, (int)Math.Round(note.Frequency)))
        );
    }

    [Fact]
    public void A_loop_has_its_written_length_and_peak_and_no_jump_at_the_seam()
    {
        var samples = Synthesiser.Play(
            NoteList.Parse("a.txt", "tempo 60\nloop\necho 0.5\npeak 0.8\nvoice pad 1\nC3 E3+G3")
        );

        // Two beats of one second; the echo must wrap round and not lengthen the loop.
        Assert.Equal(2 * Synthesiser.SampleRate, samples.Length);
        Assert.Equal(0.8, samples.Max(Math.Abs), tolerance: 0.001);
        Assert.True(samples[..500].Max() > 0.1, "The last chord rings on over the beginning.");
        Assert.Equal(samples[^1], samples[0], tolerance: 0.04);
    }
}
