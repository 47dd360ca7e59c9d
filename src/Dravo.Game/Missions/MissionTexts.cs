namespace Dravo.Game.Missions;

/// <summary>Language ids of the mission screens.</summary>
public static class MissionTexts
{
    public const int LastOutfit = 50149;
    public const int BestOutfit = 50150;

    public const int Gold = 50227;
    public const int Gems = 50228;

    /// <summary>The grade that wins the first preview prize; those of the other two follow.</summary>
    public const int FirstPrizeGrade = 50230;
    public const int PrizeHeading = 50233;
    public const int Start = 50234;

    public const int ReadyToDress = 50587;
    public const int LeaveTalk = 50588;
    public const int LeaveTalkHeading = 50589;

    /// <summary>Leaving a theme contest's talk ends the run.</summary>
    public const int LeaveContestHeading = 51730;
    public const int LeaveContest = 51731;
    public const int StoryTipTitle = 50596;

    /// <summary>Two boasts, each a title followed by its content.</summary>
    public const int FirstBoast = 50650;
    public const int HelpTitle = 50654;
    public const int HelpBeforeName = 50655;
    public const int HelpAfterName = 50656;
    public const int Failed = 50657;
    public const int ShareReward = 50658;
    public const int HelpReward = 50659;
}
