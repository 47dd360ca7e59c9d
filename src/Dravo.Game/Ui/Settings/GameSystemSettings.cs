using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Switches the light effects: the flare, and everything on <see cref="Channel.Effects"/>.</summary>
public sealed class GameSystemSettings : Component
{
    public const string Tag = "GameData";

    public SceneObject Flare { get; set; } = null!;
    public Camera uiCamera { get; set; } = null!;

    /// <summary>Applies the stored switch, if the scene has light effects.</summary>
    public static void ApplyStored()
    {
        var settings = App.Scenes.FindByTag(Tag)?.Find<GameSystemSettings>();
        if (StoredSwitch.Light.IsOn == true)
            settings?.OnSystemSet();
        else if (StoredSwitch.Light.IsOn == false)
            settings?.OffSystemSet();
    }

    public void OnSystemSet() => (Flare.Active, uiCamera.Mask) = (true, 1 << Channel.Ui | 1 << Channel.Effects);

    public void OffSystemSet() => (Flare.Active, uiCamera.Mask) = (false, 1 << Channel.Ui);

    protected override void OnStart() => App.Log.Info("摄像机层次：" + uiCamera.Mask);
}

/// <summary>A switch in the preferences: 0, the default, is on and 1 is off. Any other value is neither, and stays.</summary>
public sealed record StoredSwitch(string Key)
{
    public static StoredSwitch Sound { get; } = new(CommonData.strSoundKey);
    public static StoredSwitch Light { get; } = new(CommonData.strLightKey);

    public bool? IsOn =>
        App.Preferences.GetInt(Key) switch
        {
            0 => true,
            1 => false,
            _ => null,
        };

    public void Flip()
    {
        if (IsOn is { } on)
            App.Preferences.Set(Key, on ? 1 : 0);
        App.Preferences.Save();
    }
}
