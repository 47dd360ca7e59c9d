using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>
/// The running theme contest: the theme of each stage, how far she is, her total and her free retries. It lives beside
/// the scene's window registry, and so as long as the scene does.
/// </summary>
public sealed class ThemeProgress : Component
{
    private const int ThemeRetries = 3;

    /// <summary>The theme of each stage of the running theme contest.</summary>
    public List<int> m_Theme_ID_Cache { get; set; } = [];

    public int m_nTheme_Progress { get; private set; }
    public int m_nTheme_Total { get; private set; }
    public int m_nTheme_Retry { get; set; }

    public static ThemeProgress GetInit()
    {
        var registry = Base.GetInit().Owner;
        return registry.Find<ThemeProgress>() ?? registry.Add<ThemeProgress>();
    }

    /// <summary>The theme of the current stage, or 0 past the last.</summary>
    public int GetOneTheme() => m_Theme_ID_Cache.ElementAtOrDefault(m_nTheme_Progress);

    /// <summary>What a stage pays: the third and the sixth gold, and the tenth gems.</summary>
    public static (int Gold, int Gems) StagePrize(int progress, IReadOnlyList<uint> prizes) =>
        progress switch
        {
            2 => ((int)prizes[0], 0),
            5 => ((int)prizes[1], 0),
            9 => (0, (int)prizes[2]),
            _ => (0, 0),
        };

    public static readonly Message ResetThemeProgressMessage = new(nameof(ResetThemeProgress));

    [Message]
    public void ResetThemeProgress() => (m_nTheme_Progress, m_nTheme_Total, m_nTheme_Retry) = (0, 0, ThemeRetries);

    public static readonly Message ThemeProgressAddMessage = new(nameof(ThemeProgressAdd));

    [Message]
    public void ThemeProgressAdd() => m_nTheme_Progress++;

    public static readonly Message<int> TotalScoreAddMessage = new(nameof(TotalScore_Add));

    [Message]
    public void TotalScore_Add(int score) => m_nTheme_Total += score;
}
