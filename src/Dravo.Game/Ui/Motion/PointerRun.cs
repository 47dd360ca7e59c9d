namespace Dravo.Game.Ui;

/// <summary>
/// A dial's pointer that runs from slot to slot, twice round and on to the winning one, each step a little later than
/// the one before, so that it slows as it goes.
/// </summary>
public sealed class PointerRun(int slots)
{
    private const int Laps = 12;
    private const float FirstStepDelay = 0.4f;
    private const float FirstInterval = 0.05f;
    private const float Slowing = 0.005f;

    /// <summary>The slot the pointer stands on.</summary>
    public int m_nCurIndex { get; private set; }

    /// <summary>Steps still to run.</summary>
    public int m_nRollNum { get; private set; }

    public float m_ftLastRollTime { get; private set; } = -3600;
    public float m_ftRollInterval { get; private set; } = 0.1f;

    public bool IsRunning => m_nRollNum > 0;

    /// <summary>Steps from a slot to the winning one. A slot outside the dial is taken round it first.</summary>
    public static int StepsTo(int lucky, int from, int slots) => (lucky % slots + slots) % slots - from + Laps;

    public void Start(int lucky, float now) =>
        (m_nRollNum, m_ftLastRollTime, m_ftRollInterval) = (
            StepsTo(lucky, m_nCurIndex, slots),
            now + FirstStepDelay,
            FirstInterval
        );

    /// <summary>Moves on a slot once its time has come.</summary>
    /// <returns>Whether the pointer moved; <see cref="IsRunning"/> then tells whether it goes on.</returns>
    public bool Step(float now)
    {
        if (m_nRollNum <= 0 || now <= m_ftLastRollTime + m_ftRollInterval)
            return false;
        m_ftLastRollTime = now;
        m_ftRollInterval += Slowing;
        m_nCurIndex = (m_nCurIndex + 1) % slots;
        m_nRollNum--;
        return true;
    }
}
