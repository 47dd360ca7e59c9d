namespace Dravo.Game.Ui;

/// <summary>Covers the change from the dress-up screen to a score screen, which it sets up after a second.</summary>
public sealed class TransitionWindow : Component
{
    public const string Name = "Panel-TransitionWindow";

    private const float Seconds = 1;

    private TransitionInfo m_Data;
    private float m_ftTime;

    public enum ETransitionTo
    {
        Invalid,
        StartToWorldMap,
        MissionScore,
        ThemeScore,
    }

    /// <summary>What is left behind for a moment when the window hides, to unveil the new screen.</summary>
    public Template? Unveiling { get; set; }

    /// <summary>
    /// Covers the screen and, a second later, hands over to <paramref name="arrive"/>, which the feature that leaves
    /// for <paramref name="destination"/> gives, to set up its new screen with the score.
    /// </summary>
    public static void Begin(ETransitionTo destination, uint score = 0, Action<uint>? arrive = null) =>
        Windows.Show(Name)?.Send(SetTransitionMessage, new TransitionInfo(destination, score, arrive));

    public static readonly Message<TransitionInfo> SetTransitionMessage = new(nameof(SetTransition));

    [Message]
    public void SetTransition(TransitionInfo info) => (m_Data, m_ftTime) = (info, Now);

    protected override void OnFrame()
    {
        if (Now <= m_ftTime + Seconds)
            return;
        Owner.Active = false;
        Unveiling?.Create(Owner.Parent).Destroy(Seconds);
        m_Data.Arrive?.Invoke(m_Data.nID);
    }

    /// <param name="nID">The outfit's score, for <see cref="ETransitionTo.ThemeScore"/>.</param>
    /// <param name="Arrive">What sets up the destination, given the score.</param>
    public readonly record struct TransitionInfo(ETransitionTo info, uint nID = 0, Action<uint>? Arrive = null);
}
