using Dravo.Game.Contests;
using Dravo.Game.Data;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The talk that opens a mission or a stage of the theme contest.</summary>
/// <param name="Talk">The ids of its lines, followed by that of the one that gives the answer away.</param>
public sealed record Briefing(string Title, int Place, IReadOnlyList<int> Talk)
{
    public int KeyLine => Talk.Count > 0 ? Talk[^1] : 0;

    public IEnumerable<int> Lines => Talk.SkipLast(1);

    /// <summary>That of the current mission or theme; null when there is none.</summary>
    public static Briefing? Current(EUI_Type mode) =>
        mode switch
        {
            EUI_Type.MissionChange when MissionRun.Current is { } mission => new(
                mission.mName,
                mission.mBackImageID,
                mission.mStartTalk
            ),
            EUI_Type.Theme when CurrentTheme is { } theme => new(
                theme.mThemeName,
                (int)theme.mBackImg,
                [.. theme.mTalk.Select(id => (int)id)]
            ),
            _ => null,
        };

    private static CompetitionThemeDetail? CurrentTheme =>
        CompetitionThemeTleHelper.InStance.FindCompetTheme(ThemeProgress.GetInit().GetOneTheme());
}
