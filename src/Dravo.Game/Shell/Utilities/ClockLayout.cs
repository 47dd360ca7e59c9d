using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

internal static class ClockLayout
{
    /// <summary>A line in the upper left of whichever scene is showing.</summary>
    public static Label Build(SceneObject root)
    {
        (root.Channel, root.Layer) = (Channel.Ui, Layer.TouchEffect);
        root.LocalScale = new Vector3(Kit.WorldPerUnit);
        return root.AddLabel("", -530, 660, TextStyle.OnPicture, anchor: Anchor.TopLeft);
    }
}
