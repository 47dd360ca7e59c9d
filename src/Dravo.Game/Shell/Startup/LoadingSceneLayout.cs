/*
 * Builds the loading scene: LevelLoading goes on the screen object and is handed what it works on,
 * the dots it pulses through PointSpr and the label its tips rotate in.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class LoadingSceneLayout
{
    private const int Dots = 5;

    [Scene(SceneIndex.Loading, "level-Loading")]
    public static void Build(SceneObject scene)
    {
        var screen = scene.AddStartupCamera().AddChild("Loading");
        var loading = screen.Add<LevelLoading>();
        screen.AddPicture("loading-picture");
        screen.AddSparkles(0, 160, 860, 1000);
        screen.AddLabel("正在整理衣橱", 0, -370, TextStyle.Heading);
        for (var i = 0; i < Dots; i++)
        {
            var x = (i - Dots / 2) * 76;
            // A dim heart stays under each pulsed one; with five dots x runs -152, -76, 0, 76,
            // 152.
            screen.AddIcon("heart", x, -460, 56).Alpha = 0.25f;
            loading.PointSpr.Add(screen.AddIcon("heart", x, -460, 56));
            loading.PointSpr[i].Alpha = 0;
        }
        loading.InitTips(screen.AddTipCard(-680, TextStyle.Strong));
    }
}
