namespace Dravo.Game.Ui;

/// <summary>The developer's list of every declared window, each a button that opens it with sample data.</summary>
public sealed class WindowBenchWindow : Component
{
    public const string Name = "Panel-WindowBench";

    /// <summary>What the log says as each window of a tour opens, before its name.</summary>
    public const string Showing = "Window bench shows ";

    /// <summary>What the log says when a tour has shown every window.</summary>
    public const string Shown = "Window bench has shown every window";

    /// <summary>
    /// What the log says, before its name, when a window of a tour has gone by itself, as a toast or a flash does,
    /// and left her the screen beneath it.
    /// </summary>
    public const string Gone = "Window bench saw go by itself ";

    /// <summary>
    /// Opens the window that the command line asked for, or every window in turn, once a run, when the hub first shows.
    /// </summary>
    /// <param name="hub">Keeps the tour's time, as the hub stays.</param>
    public static void OpenAsked(Component hub)
    {
        var asked = App.Shared<Asked>();
        if (asked.Done)
            return;
        var (seconds, names) = (GameSettings.Current.BenchEachWindow, GameSettings.Current.BenchWindows);
        if (seconds is not null)
            (asked.Done, asked.Tour) = (true, new Tour(hub, seconds.Value, names is [] ? WindowBench.Names : names));
        else if (names is [_, ..])
        {
            asked.Done = true;
            foreach (var name in names)
                WindowBench.Open(name);
        }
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
        public Tour? Tour { get; set; }
    }

    /// <summary>
    /// Windows in turn, each left still for some seconds, and the hub again between them. It begins once there has been
    /// time to close what greets her at the hub.
    /// </summary>
    private sealed class Tour
    {
        private const float Greeting = 12;

        /// <summary>How often it looks whether the window it shows is still there.</summary>
        private const float Watching = 0.25f;

        private readonly IReadOnlyList<string> names;
        private BenchReturn? hub;
        private int next;

        /// <summary>The window shown, until it has been seen and then has gone.</summary>
        private string? watched;

        private bool wasSeen;

        public Tour(Component clock, float seconds, IReadOnlyList<string> names)
        {
            this.names = names;
            clock.Every(seconds, ShowNext, firstAfter: Greeting);
            clock.Every(Watching, Watch, firstAfter: Greeting);
        }

        private void Watch()
        {
            if (watched is not { } name)
                return;
            if (Windows.IsShown(name))
                wasSeen = true;
            else if (wasSeen)
            {
                App.Log.Info(Gone + name);
                watched = null;
            }
        }

        private void ShowNext()
        {
            hub ??= new BenchReturn();
            hub.Restore();
            if (next > names.Count)
                return;
            if (next == names.Count)
            {
                App.Log.Info(Shown);
                next++;
                return;
            }
            var name = names[next++];
            App.Log.Info(Showing + name);
            WindowBench.Open(name);
            (watched, wasSeen) = (name, false);
        }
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
