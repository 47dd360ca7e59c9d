/*
 * Builds the main scene around one UI camera, whose shared UI is given the girl, and ends with
 * GameDataRun, which turns back to the update scene while bIsUpdate is false.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class MainSceneLayout
{
    [Scene(SceneIndex.Main, "level-Main")]
    public static void Build(SceneObject scene)
    {
        var camera = scene.AddUiRoot();
        var ui = camera.AddSharedUi();
        ui.m_Girl = SceneParts.AddMainGirl(camera);
        scene.AddMainSceneExtras(ui);
        SceneParts.AddMainParts(scene, camera);
        scene.AddChild(nameof(ResourceUnload)).Add<ResourceUnload>();
        scene.AddChild(nameof(GameDataRun)).Add<GameDataRun>();
    }
}
