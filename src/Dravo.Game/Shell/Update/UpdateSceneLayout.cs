using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class UpdateSceneLayout
{
    [Scene(SceneIndex.Update, "level-Update")]
    public static void Build(SceneObject scene)
    {
        scene.AddChild(nameof(ServerInfo)).Add<ServerInfo>();
        var camera = scene.AddStartupCamera();
        camera.AddSharedUi(answersBackKey: false);
        AddScreen(camera.AddChild(DownLoadWindow.Name));
    }

    private static void AddScreen(SceneObject root)
    {
        var window = root.Add<DownLoadWindow>();
        root.AddTitlePicture();
        window.InitTips(root.AddTipCard(-810, TextStyle.Body));

        var group = window.updateObj = root.AddChild("Progress", 0, -610);
        var style = TextStyle.OnPicture;
        window.ProgressSpr = group.AddProgressBar(0, 0, 900, 52);
        window.ProgressLab = group.AddLabel("", 0, 0, style.Sized(30));
        window.loadLab = group.AddLabel("", -440, 64, style.Sized(34), 560, Anchor.Left);
        window.loadNum = group.AddLabel("", 440, 64, style.Sized(34), 300, Anchor.Right);
        window.curVersion = group.AddLabel("", -440, -62, style.Sized(30), 430, Anchor.Left);
        window.newVersion = group.AddLabel("", 440, -62, style.Sized(30), 430, Anchor.Right);
    }
}
