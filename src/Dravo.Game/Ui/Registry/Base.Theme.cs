/*
 * Holds the progress of a theme contest: ResetThemeProgress starts a run, after which messages
 * advance the stage and add to the total score.
 */
namespace Dravo.Game.Ui;

public sealed partial class Base
{
    private const int ThemeRetries = 3;

    /// <summary>The theme of each stage of the running theme contest.</summary>
    public List<int> m_Theme_ID_Cache { get; set; } = [];

    public int m_nTheme_Progress { get; private set; }
    public int m_nTheme_Total { get; private set; }
    public int m_nTheme_Retry { get; set; }

    /// <summary>The theme of the current stage, or 0 past the last.</summary>
    public int GetOneTheme() => m_Theme_ID_Cache.ElementAtOrDefault(m_nTheme_Progress);

    public static readonly Message ResetThemeProgressMessage = new(nameof(ResetThemeProgress));

    /// <summary>
    /// Leaves m_Theme_ID_Cache as it is, so the run begins again at its first theme.
    /// </summary>
    [Message]
    public void ResetThemeProgress() => (m_nTheme_Progress, m_nTheme_Total, m_nTheme_Retry) = (0, 0, ThemeRetries);

    public static readonly Message ThemeProgressAddMessage = new(nameof(ThemeProgressAdd));

    /// <summary>
    /// Has no upper limit; with three themes in the cache, a progress of 3 makes GetOneTheme return
    /// 0.
    /// </summary>
    [Message]
    public void ThemeProgressAdd() => m_nTheme_Progress++;

    public static readonly Message<int> TotalScoreAddMessage = new(nameof(TotalScore_Add));

    [Message]
    public void TotalScore_Add(int score) => m_nTheme_Total += score;
}
