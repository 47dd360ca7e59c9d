using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The frame of the friend and chat windows: a canvas window whose dialog is "Panel/bg", closed at its corner.</summary>
internal static class SocialFrame
{
    public static SceneObject Add(SceneObject root, string title, Action close, float height, float width = 1000)
    {
        root.Add<Canvas>();
        var bg = new Dialog(root.AddChild("Panel"), title, height, width: width, layer: Layer.Social).Body;
        bg.Name = "bg";
        bg.AddRoundButton("close", close, width / 2 - 44, height / 2 - 44, size: 96).Named("CloseButton");
        return bg;
    }
}
