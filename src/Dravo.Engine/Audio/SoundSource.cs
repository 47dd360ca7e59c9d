namespace Dravo.Engine.Audio;

/// <summary>Plays its sound from the start whenever it is enabled, and falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public Sound? Sound { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    protected internal override void OnEnabled()
    {
        voice = Sound is null ? null : Owner.Run.Audio.Play(Sound, Loop);
        voice?.Volume = Volume;
    }

    protected internal override void OnDisabled()
    {
        if (voice is not null)
            Owner.Run.Audio.Stop(voice);
    }
}
