using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

internal static class ScreenMaskLayout
{
    /// <summary>Keeps clicks off everything beneath the chat and friend windows.</summary>
    [Layout(BundlesNameConfig.MaskWindow)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Popup;
        root.AddBackdrop();
    }
}
