using Dravo.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>Keeps the sound device fed from the mixer. Without a device it does nothing.</summary>
internal sealed unsafe class SoundOutput(Mixer mixer) : IDisposable
{
    /// <summary>Samples kept queued: enough to bridge a slow frame, few enough for a click to sound at once.</summary>
    private const int Reserve = Mixer.SampleRate / 12;

    /// <summary>The frames to bridge, for a window in the background is fed seldom.</summary>
    private const float FramesAhead = 1.5f;

    private float[] samples = new float[Reserve];
    private readonly SDL_AudioStream* stream = Open();

    /// <param name="untilNext">The time until it is fed again.</param>
    public void Feed(TimeSpan untilNext)
    {
        if (stream is null)
            return;

        var reserve = Math.Max(Reserve, (int)(untilNext.TotalSeconds * FramesAhead * Mixer.SampleRate));
        if (samples.Length < reserve)
            samples = new float[reserve];
        var wanted = reserve - SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (wanted is <= 0 || wanted > reserve)
            return;
        mixer.Mix(samples.AsSpan(0, wanted));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    private static SDL_AudioStream* Open()
    {
        // Asked on a machine without a sound card, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (opened is not null)
            SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }
}
