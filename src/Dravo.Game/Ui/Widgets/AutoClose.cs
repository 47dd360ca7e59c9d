namespace Dravo.Game.Ui;

/// <summary>Hides its object four seconds after the last "Reset".</summary>
public sealed class AutoClose : Component
{
    private const float Seconds = 4;

    private float m_ftStartTime;

    [Message]
    public void Reset() => m_ftStartTime = Now;

    protected override void OnFrame()
    {
        if (Now > m_ftStartTime + Seconds)
            Owner.Active = false;
    }
}
