/*
 * Flips a stored switch on a press, applies it to the running game and redraws the markers from
 * the preferences, not from a copy of its own; the four markers must be assigned before OnEnabled
 * runs.
 */
namespace Dravo.Game.Ui;

/// <summary>The switches for the sound and the light effects.</summary>
public sealed class GameConfigWindow : Component
{
    public const string Name = "Panel-GameConfigWindow";

    public SceneObject m_Obj_Sound_On { get; set; } = null!;
    public SceneObject m_Obj_Sound_Off { get; set; } = null!;
    public SceneObject m_Obj_Light_On { get; set; } = null!;
    public SceneObject m_Obj_Light_Off { get; set; } = null!;

    public void Sound_On_Off()
    {
        StoredSwitch.Sound.Flip();
        BGM_Ctrl.ApplyStoredVolume();
        RefreshMarkers();
    }

    public void Light_On_Off()
    {
        // Comes first, because the next two calls read the stored value back.
        StoredSwitch.Light.Flip();
        GameSystemSettings.ApplyStored();
        RefreshMarkers();
    }

    public void Close() => Windows.Delete(Name);

    protected override void OnEnabled() => RefreshMarkers();

    private void RefreshMarkers()
    {
        // IsOn is null for a stored value such as 2; both comparisons then fail and both markers
        // hide.
        var (sound, light) = (StoredSwitch.Sound.IsOn, StoredSwitch.Light.IsOn);
        (m_Obj_Sound_On.Active, m_Obj_Sound_Off.Active) = (sound == true, sound == false);
        (m_Obj_Light_On.Active, m_Obj_Light_Off.Active) = (light == true, light == false);
    }
}
