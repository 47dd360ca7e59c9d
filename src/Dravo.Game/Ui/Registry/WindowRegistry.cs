namespace Dravo.Game.Ui;

/// <summary>
/// Every window of the run by name, whether the main scene's registry (<see cref="Base"/>, <see cref="Windows"/>) or
/// the panel manager (<see cref="PanelHelper"/>) created it. Both are views onto this one list; the panel manager's
/// own members see only the panels. A destroyed window counts as absent.
/// </summary>
public sealed class WindowRegistry
{
    private readonly Dictionary<string, (SceneObject Window, bool IsPanel)> held = [];

    public static WindowRegistry Current => App.Shared<WindowRegistry>();

    /// <summary>The panels' names, destroyed or not.</summary>
    public IEnumerable<string> PanelNames => held.Where(entry => entry.Value.IsPanel).Select(entry => entry.Key);

    public IEnumerable<SceneObject> Panels =>
        held.Values.Where(entry => entry.IsPanel && entry.Window.Exists()).Select(entry => entry.Window);

    public SceneObject? Find(string name) =>
        held.TryGetValue(name, out var entry) && !entry.Window.IsDestroyed ? entry.Window : null;

    public SceneObject Keep(string name, SceneObject window, bool isPanel = false)
    {
        held[name] = (window, isPanel);
        return window;
    }

    /// <summary>Whether any window is shown of which <paramref name="which"/> holds, by its name.</summary>
    public bool IsAnyShown(Func<string, SceneObject, bool> which)
    {
        foreach (var (name, (window, _)) in held)
        {
            if (!window.IsDestroyed && window.ActiveInTree && which(name, window))
                return true;
        }
        return false;
    }

    /// <summary>Drops a window from the list, destroyed or not, and says whether it was there.</summary>
    public bool Forget(string name, out SceneObject? window)
    {
        window = held.Remove(name, out var entry) ? entry.Window : null;
        return window is not null;
    }
}
