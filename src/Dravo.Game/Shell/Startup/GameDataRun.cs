using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>Starts the main scene, to which the only way is through the version check.</summary>
public sealed class GameDataRun : Component
{
    private const int MainMusic = 1;

    protected override void OnCreated()
    {
        if (CommonData.InStance.bIsUpdate)
            return;
        Enabled = false;
        App.Scenes.Load(SceneIndex.Update);
    }

    protected override void OnStart()
    {
        GameData.GetInit().InitAtlas();
        Windows.Open(StartWindow.Name);
        BGM_Ctrl.Play(MainMusic);
    }
}
