/*
 * Shows a panel with one button that closes it again: PanelOpenTest asks the panel manager for it
 * by type name, MyTestLayout builds the button, and MyTestWindow wires the click.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>The smallest bundle panel, for trying out the panel manager.</summary>
public sealed class MyTestWindow : Component
{
    protected override void OnStart()
    {
        var button = Owner.Child<UIButton>("MyButton");
        button.Clicked += () =>
        {
            LogHelper.Log(button.Owner.Name + "被点击!");
            PanelHelper.Instance().ClosePanel(nameof(MyTestWindow));
        };
    }
}

public sealed class PanelOpenTest : Component
{
    protected override void OnStart() => PanelHelper.Instance().ShowPanel(nameof(MyTestWindow));
}

public static class MyTestLayout
{
    [Layout(nameof(MyTestWindow))]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Popup;
        // MyTestWindow looks the button up by this name, so change both together.
        root.AddButton("关闭", null, 0, 0).Named("MyButton");
    }
}
