namespace Dravo.Desktop;

/// <summary>
/// Tells a copy of a button event from a new one by the time the display server gave it. The copy of a press carries
/// the press's own time, and a new press of the same button never does, for a release comes between them. A press
/// that comes while the window lacks the focus is the one that gives it the focus: the window lets it pass unheard,
/// and its copy, which comes once the window has the focus, is the click.
/// </summary>
public sealed class ButtonCopies
{
    /// <summary>Left, middle and right. The wheel's notches come as buttons too, and are let through as they come.</summary>
    private const uint LastPointerButton = 3;

    /// <summary>
    /// Enough for the copies that trail a long burst of quick clicks, which a stalled window manager lets through only
    /// after the last of them.
    /// </summary>
    private const int Remembered = 64;

    private readonly Queue<(bool Down, uint Button, ulong Time)> recent = new(Remembered);

    /// <summary>Whether the window has the keyboard focus, as the display server last said.</summary>
    public bool Focused { get; set; } = true;

    public bool IsCopy(bool down, uint button, ulong serverTime)
    {
        if (button is 0 or > LastPointerButton)
            return false;
        var happening = (down, button, serverTime);
        if (recent.Contains(happening))
            return true;
        if (!Focused)
            return false;
        if (recent.Count == Remembered)
            recent.Dequeue();
        recent.Enqueue(happening);
        return false;
    }
}
