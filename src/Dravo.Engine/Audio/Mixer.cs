namespace Dravo.Engine.Audio;

/// <summary>A sound being played.</summary>
public sealed class Voice(Sound sound, bool loops, float startedAt)
{
    public Sound Sound => sound;
    public bool Loops => loops;
    public float Volume { get; set; } = 1;

    internal float StartedAt => startedAt;
    internal int Cursor { get; set; }
}

/// <summary>Adds up the playing sounds for whoever owns the output device. Without one, nobody asks.</summary>
public sealed class Mixer(Run run)
{
    public const int SampleRate = 44100;

    /// <summary>Seconds by which the output may lag behind the clock.</summary>
    private const float OutputLag = 0.5f;

    private readonly List<Voice> voices = [];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a built-in sound once.</summary>
    public void Play(string name)
    {
        if (run.Resources.Sound(name) is { } sound)
            Play(sound, loop: false);
    }

    public Voice Play(Sound sound, bool loop)
    {
        var voice = new Voice(sound, loop, run.Clock.Now);
        voices.Add(voice);
        return voice;
    }

    public void Stop(Voice voice) => voices.Remove(voice);

    /// <summary>Fills the buffer with the next mono samples, from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
            Add(voice, output);
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void DropFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Loops && run.Clock.Now > voices[i].StartedAt + voices[i].Sound.Seconds + OutputLag)
                voices.RemoveAt(i);
        }
    }

    private void Add(Voice voice, Span<float> output)
    {
        var samples = voice.Sound.Samples;
        var gain = Volume * voice.Volume / short.MaxValue;
        for (var i = 0; i < output.Length && voice.Cursor < samples.Length; i++)
        {
            output[i] += samples[voice.Cursor++] * gain;
            if (voice.Loops && voice.Cursor == samples.Length)
                voice.Cursor = 0;
        }
    }
}
