/*
 * Counts the whole seconds since Reset and passes them to CustomEvent, which shows the element of
 * that index and hides the window at ten.
 */
namespace Dravo.Game.Ui;

/// <summary>Shows one element a second for ten seconds, and then hides.</summary>
public sealed class DelayWindow : Component
{
    public const string Name = "Panel-DelayWindow";
    public const int Seconds = 10;

    private float m_ftTime;
    private int m_nProgress = -1;

    public List<SceneObject> m_ElementList { get; } = [];

    [Message]
    public void Reset() => (m_ftTime, m_nProgress) = (Now, -1);

    public static readonly Message<int> CustomEventMessage = new(nameof(CustomEvent));

    [Message]
    public void CustomEvent(int nProgress)
    {
        // Frames within the same second stop here, so an element is shown once; the -1 from Reset
        // lets second 0 through.
        if (nProgress <= m_nProgress)
            return;
        m_nProgress = nProgress;
        if (nProgress <= Seconds)
            m_ElementList.ShowOnly(nProgress);
        if (nProgress == Seconds)
            Windows.Hide(Name);
    }

    protected override void OnFrame() => CustomEvent(Math.Min(Seconds, (int)(Now - m_ftTime)));
}
