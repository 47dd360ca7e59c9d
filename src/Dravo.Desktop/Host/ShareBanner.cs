using Dravo.Engine.Animation;
using Dravo.Engine.Scenes;

namespace Dravo.Desktop;

/// <summary>Stands for the phone's share sheet: nothing leaves this computer, and the banner says where the picture is.</summary>
internal static class ShareBanner
{
    private const float Seconds = 3.4f;

    public static void Show(string picture) =>
        new Template("Host-ShareBanner", root => Build(root, Path.GetRelativePath(App.Folders.Data, picture)))
            .Create(Base.pInit?.m_Camera)
            .Destroy(Seconds);

    private static void Build(SceneObject root, string place)
    {
        root.Layer = Layer.MessageBox;
        var banner = root.AddPlate("panel", 0, 850, 1020, 170).Playing(Motion.From(Pose.Of(y: 220), 0.35f)).Owner;
        banner.AddIcon("hub-camera", -420, 4, 120);
        banner.AddLabel("已模拟分享，照片保存在游戏的数据文件夹", 60, 30, TextStyle.Strong, 820);
        banner.AddLabel(place, 60, -28, TextStyle.Hint.Sized(28), 820);
    }
}
