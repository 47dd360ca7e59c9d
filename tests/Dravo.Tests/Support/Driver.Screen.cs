using System.Diagnostics.CodeAnalysis;
using Dravo.Desktop;

namespace Dravo.Tests;

public abstract partial class Driver
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>The texts being drawn, from back to front, without markup.</summary>
    public List<string> Texts => [.. Shown<Label>().Select(label => label.PlainText)];

    /// <summary>The names of the pictures being drawn, from back to front.</summary>
    public List<string> Pictures => [.. Shown<Picture>().Select(picture => picture.Sprite).OfType<string>()];

    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>Whether a text is drawn with no picture drawn over it, so that a player can read it.</summary>
    public bool SeesUncovered(string text)
    {
        var shown = Run
            .Screen.Contents()
            .Where(placed => placed.Item is Widget widget && placed.Alpha * widget.Alpha > FaintestAlpha)
            .ToList();
        var at = shown.FindIndex(placed => placed.Item is Label label && label.PlainText.Contains(text));
        return at >= 0
            && !shown
                .Skip(at + 1)
                .Any(placed => placed.Item is Picture && !placed.Bounds.Intersect(shown[at].Bounds).IsEmpty);
    }

    /// <summary>Whether an object of that name, such as a window, is active.</summary>
    public bool IsOpen(string name) => Run.Scenes.Find(name) is not null;

    public void WaitFor(string text, float seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"\"{text}\"");

    /// <summary>Saves the screen as artifacts/screens/NAME.png.</summary>
    public string Screenshot(string name)
    {
        var path = Path.GetFullPath($"../screens/{name}.png", Settings.PackagedFolder);
        Folders.WriteAtomically(path, Run.Screen.CapturePng(Screen.Width, Screen.Height));
        return path;
    }

    public IEnumerable<T> Shown<T>()
        where T : Widget =>
        Run
            .Screen.Contents()
            .Where(placed => placed.Item is T widget && placed.Alpha * widget.Alpha > FaintestAlpha)
            .Select(placed => (T)placed.Item);

    [DoesNotReturn]
    private void Fail(string reason)
    {
        var picture = Screenshot($"failed/{TestContext.Current.TestMethod?.MethodName}");
        var lastWords = string.Join('\n', Log.TakeLast(8).Select(entry => entry.Text));
        Assert.Fail($"{reason}\nOn the screen ({picture}): {string.Join(" | ", Texts)}\nLast logged:\n{lastWords}");
    }
}
