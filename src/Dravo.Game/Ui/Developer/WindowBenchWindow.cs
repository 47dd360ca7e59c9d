namespace Dravo.Game.Ui;

/// <summary>The developer's list of every declared window, each a button that opens it with sample data.</summary>
public sealed class WindowBenchWindow : Component
{
    public const string Name = "Panel-WindowBench";

    /// <summary>Opens the window that the command line asked for, once a run, when the hub first shows.</summary>
    public static void OpenAsked()
    {
        var asked = App.Shared<Asked>();
        if (asked.Done || GameSettings.Current.BenchWindow is not { Length: > 0 } name)
            return;
        asked.Done = true;
        WindowBench.Open(name);
    }

    public static void Choose(string name)
    {
        Windows.Hide(Name);
        WindowBench.Open(name);
    }

    [Message]
    public void Reset() { }

    private sealed class Asked
    {
        public bool Done { get; set; }
    }
}

internal static class WindowBenchLayout
{
    private const float RowPitch = 104;
    private const float ListWidth = 780;
    private const float ListHeight = 1240;

    [Layout(WindowBenchWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Add<WindowBenchWindow>();
        var dialog = root.AddPopup("窗口", height: ListHeight + 260);
        var list = dialog.Body.AddScrollView(0, -40, ListWidth, ListHeight);
        list.ContentSize = new(ListWidth, WindowBench.Names.Count * RowPitch);
        foreach (var (row, name) in WindowBench.Names.Index())
        {
            var y = -RowPitch / 2 - row * RowPitch;
            list.Content.AddButton(name, () => WindowBenchWindow.Choose(name), 0, y, width: ListWidth - 40, height: 88);
        }
    }
}
