using System.Runtime.CompilerServices;

namespace Dravo.Game.Ui;

/// <summary>
/// What features do with the registry's windows. Opening a name without a layout is a fault that names the caller.
/// </summary>
public static class Windows
{
    /// <summary>The main scene's dressed girl.</summary>
    public static SceneObject Girl => Base.GetInit().m_Girl;

    /// <summary>The window if it has been created, shown or not.</summary>
    public static SceneObject? Find(string name) => Base.pInit?.FindWindow(name);

    public static bool IsShown(string name) => Find(name) is { ActiveInTree: true };

    /// <summary>Activates a window. One that is closing finishes first, so that it does not vanish again unseen.</summary>
    public static SceneObject? Show(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var window = Base.pInit?.GetWindow(name, file, line);
        window?.Find<CloseDelay>()?.Finish();
        window?.Active = true;
        return window;
    }

    /// <summary>Activates a window and sends it "Reset".</summary>
    public static SceneObject? Open(
        string name,
        object? argument = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        var window = Show(name, file, line);
        // Each window's "Reset" takes a payload of its own; the engine faults on one that it cannot take.
#pragma warning disable RS0030
        window?.Send(Messages.Reset.Name, argument);
#pragma warning restore RS0030
        return window;
    }

    /// <summary>Sends a message, which only a window that is shown receives.</summary>
    public static void Tell(string name, Message message) => Find(name)?.Send(message);

    /// <inheritdoc cref="Tell(string, Message)"/>
    public static void Tell<T>(string name, Message<T> message, T argument) => Find(name)?.Send(message, argument);

    public static void Hide(string name) => Find(name)?.Active = false;

    /// <summary>Hides a window and drops it, so that the next request builds a fresh one.</summary>
    public static void Delete(string name)
    {
        Hide(name);
        Base.pInit?.DeleteWindow(name);
    }

    /// <summary>A text with one button; see <see cref="NoticeBoard.Tell"/>.</summary>
    public static void Notice(string text) => NoticeBoard.Current.Tell(text);

    /// <summary>The cat's advice, with one button.</summary>
    public static void Tip(string text) => Open(NewbieTipWindow.Name, text);

    /// <summary>A line that goes by itself, at a height in layout units where it hides nothing that she is reading.</summary>
    public static void Toast(string text, float y = AchieveTipWindow.Height)
    {
        Hide(AchieveTipWindow.Name);
        Open(AchieveTipWindow.Name, text)?.Child("panel").LocalPosition = new Vector3(0, y, 0);
    }
}
