/*
 * Builds the first scene: WebClient and StatisticsInfo on objects of their own, and a startup
 * camera with the health notice, whose window carries the MoviePlay that times it and answers the
 * link.
 */
using Dravo.Game.Net;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class MovieSceneLayout
{
    private const string HealthNotice = """
        抵制不良游戏，拒绝盗版游戏。
        注意自我保护，谨防受骗上当。
        适度游戏益脑，沉迷游戏伤身。
        合理安排时间，享受健康生活。
        """;

    [Scene(SceneIndex.Movie, "level-Movie")]
    public static void Build(SceneObject scene)
    {
        scene.AddChild(nameof(WebClient)).Add<WebClient>();
        scene.AddChild(nameof(StatisticsInfo)).Add<StatisticsInfo>();
        var window = scene.AddStartupCamera().AddChild("HealthBulletinWindow");
        var player = window.Add<MoviePlay>();
        var ui = window.AddChild("ui");
        ui.AddPlate("page", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);

        // MoviePlay finds this plate by its path, which ends in "ui/text", to hide it before the
        // opening; under another name it would stay up.
        var notice = ui.AddPlate("dialog", 0, -90, 900, 680).Named("text").Playing(Motion.FadeIn(0.5f)).Owner;
        notice.AddIcon("title-logo", 0, 610, 680);
        notice.AddRibbon("健康游戏忠告", 0, 316, 620);
        // Rows sit 92 apart: 160, 68, -24, -116.
        foreach (var (row, line) in HealthNotice.Split('\n').Index())
            notice.AddLabel(line, 16, 160 - row * 92, TextStyle.Body.Sized(46));
        notice.AddPicture("divider", 0, -220);

        var link = notice.AddPlate("pill", 0, -700, 360, 72).AsButton(player.OpenURL);
        link.Owner.AddLabel("备案信息查询", style: TextStyle.Hint);
    }
}
