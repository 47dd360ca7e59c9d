using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>On the camera of a scene before the main one: follows the sound and light switches of the last run.</summary>
public sealed class EarlySettings : Component
{
    protected override void OnCreated()
    {
        BGM_Ctrl.ApplyStoredVolume();
        if (StoredSwitch.Light.IsOn == false)
            Owner.Get<Camera>().Mask &= ~(1 << Channel.Effects);
    }
}
