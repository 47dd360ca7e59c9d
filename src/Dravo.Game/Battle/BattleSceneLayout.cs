namespace Dravo.Game;

internal static class BattleSceneLayout
{
    [Scene(SceneIndex.Battle, "level-OnlineGame")]
    public static void Build(SceneObject scene) => scene.AddUiRoot();
}
