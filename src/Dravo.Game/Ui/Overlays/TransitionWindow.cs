using Dravo.Game.Contests;
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Missions;

namespace Dravo.Game.Ui;

/// <summary>Covers the change from the dress-up screen to a score screen, which it sets up after a second.</summary>
public sealed class TransitionWindow : Component
{
    public const string Name = "Panel-TransitionWindow";

    private const float Seconds = 1;
    private const int FirstMission = 1;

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

    public static void Begin(ETransitionTo destination, uint score = 0) =>
        Windows.Show(Name)?.Send(SetTransitionMessage, new TransitionInfo(destination, score));

    /// <summary>What a stage of the theme contest pays: the third and the sixth gold, and the tenth gems.</summary>
    public static (int Gold, int Gems) StagePrize(int progress, IReadOnlyList<uint> prizes) =>
        progress switch
        {
            2 => ((int)prizes[0], 0),
            5 => ((int)prizes[1], 0),
            9 => (0, (int)prizes[2]),
            _ => (0, 0),
        };

    public static readonly Message<TransitionInfo> SetTransitionMessage = new(nameof(SetTransition));

    [Message]
    public void SetTransition(TransitionInfo info) => (m_Data, m_ftTime) = (info, Now);

    protected override void OnFrame()
    {
        if (Now <= m_ftTime + Seconds)
            return;
        Owner.Active = false;
        Unveiling?.Create(Owner.Parent).Destroy(Seconds);
        if (m_Data.info == ETransitionTo.MissionScore)
            ToMissionScore();
        else if (m_Data.info == ETransitionTo.ThemeScore)
            ToThemeScore((int)m_Data.nID);
    }

    private static void ToMissionScore()
    {
        Windows.Girl.Send(ClothingManager.MoveToScorePosMessage);
        Windows.Girl.Send(ClothingManager.ChangeBGMissionScoreMessage);
        Windows.Delete(ChangeClothing.Name);
        Windows.Show(ScoreWindow.Name)?.Send(ScoreWindow.CommitMissionMessage);
        if (PlayerMissionHelper.InStance.FindMapMissionStatus(FirstMission) is null)
            Guide.Next(DressingGuides.FirstDressing);
        Guide.Next(DressingGuides.Accessories);
    }

    private static void ToThemeScore(int score)
    {
        Windows.Tell(ArenaGirls.Dressing, ClothingManager.MoveToScorePosMessage);
        Windows.Tell(ArenaGirls.Dressing, ClothingManager.ChangeBG1v1ResultMessage);
        Windows.Hide(ThemeWindow.Name);
        var run = Base.GetInit();
        if (CompetitionThemeTleHelper.InStance.FindCompetTheme(run.GetOneTheme()) is not { } theme)
            return;
        var (gold, gems) = StagePrize(run.m_nTheme_Progress, theme.mSessionPrize);
        Windows
            .Show(ThemeScore.Name)
            ?.Send(ThemeScore.SetThemeInfoMessage, new ThemeScore.ThemeInfo(score, theme.mThemeName, gold, gems));
    }

    /// <param name="nID">The outfit's score, for <see cref="ETransitionTo.ThemeScore"/>.</param>
    public readonly record struct TransitionInfo(ETransitionTo info, uint nID = 0);
}
