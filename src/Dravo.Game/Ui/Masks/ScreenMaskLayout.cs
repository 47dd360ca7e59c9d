using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>The panel that keeps clicks off everything beneath the chat and friend windows. It has no behaviour.</summary>
public sealed class ScreenMaskWindow : Component
{
    public const string Name = BundlesNameConfig.MaskWindow;
}

internal static class ScreenMaskLayout
{
    [Layout(ScreenMaskWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Popup;
        root.Add<ScreenMaskWindow>();
        root.AddBackdrop();
    }
}
