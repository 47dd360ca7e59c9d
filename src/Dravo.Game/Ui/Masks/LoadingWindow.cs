/*
 * Runs a waiting window that shows one case at a time and hides itself, along with dots that light
 * up in turn. Reset picks the case and restarts the minute, so it is due at each opening.
 */
namespace Dravo.Game.Ui;

/// <summary>A waiting window with several cases. It gives up after a minute.</summary>
public sealed class LoadingWindow : Component
{
    public const string Name = "Panel-LoadingWindow";

    private const float m_ftDelay = 60;

    private float m_ftOpenTime;

    public List<SceneObject> m_CaseList { get; } = [];

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int index)
    {
        m_ftOpenTime = Now;
        m_CaseList.ShowOnly(index);
    }

    protected override void OnFrame()
    {
        if (Now > m_ftOpenTime + m_ftDelay)
            Owner.Active = false;
    }
}

/// <summary>Waiting dots: one, two, three, none.</summary>
public sealed class Loading_Point : Component
{
    private const float Interval = 0.5f;
    private const int LastDot = 2;

    private int m_nIndex;

    public List<SceneObject> m_PointList { get; } = [];

    protected override void OnEnabled()
    {
        m_nIndex = -1;
        Every(Interval, Step);
    }

    protected override void OnDisabled() => Cancel();

    private void Step()
    {
        // Runs 0, 1, 2, -1 and round again. Dots up to the index are lit, so 0 lights one, 2
        // lights three and -1 none.
        m_nIndex = m_nIndex == LastDot ? -1 : m_nIndex + 1;
        foreach (var (i, dot) in m_PointList.Index())
            dot.Active = i <= m_nIndex;
    }
}
