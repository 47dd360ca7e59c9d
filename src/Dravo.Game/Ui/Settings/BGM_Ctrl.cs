/*
 * Switches background music by message: the static calls send to the main camera, the handlers
 * only record which piece is wanted, and OnFrame fades out the old object, destroys it and creates
 * the next. MusicLayout builds the sound source that the fade then works on.
 */
namespace Dravo.Game.Ui;

/// <summary>On the main camera: plays the background music, and fades one piece out before the next begins.</summary>
public sealed class BGM_Ctrl : Component
{
    private const float FadePerSecond = 0.33f;

    private SceneObject? m_Music_Obj;
    private int m_nCurrentOne = -1;
    /// <summary>
    /// The piece before the last BGM_Play; -1 until a second play, so a resume before that does
    /// nothing.
    /// </summary>
    private int m_nLastOne = -1;
    private bool isChanging;

    private static SceneObject? MainCamera => App.Scenes.FindByTag(Drag_Camera.MainCameraTag);

    public static void Play(int piece) => MainCamera?.Send(BGMPlayMessage, piece);

    public static void Resume() => MainCamera?.Send(BGMResumeMessage);

    /// <summary>
    /// A switch without a stored value leaves the volume as it is.
    /// </summary>
    public static void ApplyStoredVolume()
    {
        if (StoredSwitch.Sound.IsOn is { } on)
            App.Audio.Volume = on ? 1 : 0;
    }

    public static readonly Message<int> BGMPlayMessage = new(nameof(BGM_Play));

    [Message]
    public void BGM_Play(int nID) => (m_nLastOne, m_nCurrentOne, isChanging) = (m_nCurrentOne, nID, true);

    public static readonly Message BGMResumeMessage = new(nameof(BGM_Resume));

    /// <summary>Goes back to the piece before the last "BGM_Play".</summary>
    [Message]
    public void BGM_Resume()
    {
        if (m_nLastOne >= 0)
            (m_nCurrentOne, isChanging) = (m_nLastOne, true);
    }

    protected override void OnEnabled() => ApplyStoredVolume();

    protected override void OnFrame()
    {
        if (!isChanging)
            return;
        var step = FadePerSecond * DeltaTime;
        // From 0.6 at 0.33 per second the fade takes about 1.8 seconds; with no source, the next
        // piece starts at once.
        if (m_Music_Obj?.Find<SoundSource>() is { } source && source.Volume >= step)
        {
            source.Volume -= step;
            return;
        }
        m_Music_Obj?.Destroy();
        m_Music_Obj = App.Resources.Create($"BGM/prefab/bgm-{m_nCurrentOne}", Owner);
        isChanging = false;
    }
}

public static class MusicLayout
{
    /// <summary>
    /// Full level from the start, as only the outgoing piece fades.
    /// </summary>
    private const float Volume = 0.6f;

    [Layout("BGM/prefab/bgm-1")]
    [Layout("BGM/prefab/bgm-2")]
    public static void Build(SceneObject root) =>
        root.Add<SoundSource>(source =>
            (source.Sound, source.Loop, source.Volume) = (
                App.Resources.Sound(Path.GetFileName(root.Name)),
                true,
                Volume
            )
        );
}
