using Dravo.Game.Missions;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>A timed mission's countdown. When it runs out, she is judged in whatever she has on.</summary>
public sealed class MissionClock : Component
{
    private const float HurrySeconds = 10;

    private float m_ftDuration;
    private bool m_bStart;
    private bool m_bComplete;

    public SceneObject m_CountDown_BG { get; set; } = null!;
    public Label m_Label_Time { get; set; } = null!;

    /// <summary>Shown during the last seconds.</summary>
    public SceneObject Hurry { get; set; } = null!;

    /// <param name="seconds">0 for no limit.</param>
    public void Wind(int seconds)
    {
        (m_ftDuration, m_bStart, m_bComplete) = (seconds, false, seconds == 0);
        m_CountDown_BG.Active = seconds != 0;
        Show();
    }

    public void Start() => m_bStart = true;

    public void Complete() => m_bComplete = true;

    protected override void OnFrame()
    {
        if (!m_bStart || m_bComplete)
            return;
        m_ftDuration = Math.Max(0, m_ftDuration - DeltaTime);
        Show();
        if (m_ftDuration == 0)
            RunOut();
    }

    private void Show()
    {
        m_Label_Time.Text = $"{Texts.Of(DressingTexts.TimeLeft)}\n{m_ftDuration:f1}";
        Hurry.Active = m_ftDuration < HurrySeconds;
    }

    /// <summary>Pop-ups that would leave or change the outfit must not stay over the score screen.</summary>
    private void RunOut()
    {
        Complete();
        Windows.Hide(ChangeExitConfirmWindow.Name);
        Windows.Delete(MemoryWindow.Name);
        TransitionWindow.Begin(TransitionWindow.ETransitionTo.MissionScore, arrive: ScoreWindow.AfterDressing);
    }
}
