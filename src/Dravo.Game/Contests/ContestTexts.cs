/*
 * Names the numeric ids that windows pass to Texts.Of, as MatchEntryWindow does with HallTitle; a
 * changed number compiles but fetches another text.
 */
namespace Dravo.Game.Contests;

/// <summary>The ids of the contests' texts.</summary>
internal static class ContestTexts
{
    public const int HallTitle = 50148;
    public const int DayRanking = 50471;
    public const int GradingTitle = 50642;
    public const int AfterVotes = 50643;
    public const int GradingClosed = 50644;
    public const int GradeLater = 50645;
    public const int NobodyToGrade = 50646;
    public const int AfterGrades = 50647;
    public const int NoVotes = 50648;
}
