/*
 * Numeric ids that Texts.Of turns into the dressing screen's wording; MissionClock, for one, puts
 * TimeLeft above the seconds left.
 */
namespace Dravo.Game.Dress;

public static class DressingTexts
{
    public const int TimeLeft = 50402;
    public const int FreeTitle = 50403;
    public const int DisplayTitle = 50404;
    public const int ChallengeTitle = 50405;
    public const int PartLocked = 50406;
    public const int LeaveUnsaved = 50407;
    public const int Leave = 50694;
    public const int DetailTitle = 50413;
    public const int DetailPrice = 50414;
    public const int DetailSalePrize = 50415;
}
