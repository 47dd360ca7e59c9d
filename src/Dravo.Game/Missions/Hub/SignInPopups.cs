using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Decides which sign-in windows greet the player at the hub.</summary>
internal sealed class SignInPopups : Singleton<SignInPopups>
{
    /// <summary>The monthly window has been offered in this run: shown, or found already signed today.</summary>
    private bool m_bMonthPrizeWindow;

    public void Offer()
    {
        if (DailyAttendHelper.InStance.mRequstDailyAttendFlag == 1)
            DailyAttendHelper.InStance.OnAskDailyAttendInfo(_ => LogInPrize_MonthPrize());
        else
            LogInPrize_MonthPrize();
    }

    private void LogInPrize_MonthPrize()
    {
        // A guide has the hub to itself, and one that she is due is about to lay its cover over it.
        if (MissionRun.IsNewPlayer || Guide.IsShown || MissionGuides.IsWaiting)
            return;

        if (DailyAttendHelper.InStance.mHasAttendToday != DailyAttendHelper.SignedIn)
        {
            // The guide that follows the first mission has the screen to itself.
            if (PlayerHelper.InStance.mPoint == MissionRun.FirstMission && GlobalConfig.InStance.IsScoreEnd)
            {
                GlobalConfig.InStance.IsScoreEnd = false;
                return;
            }
            Windows.Show(LogInPrizeWindow.Name);
        }
        ShowMonth();
    }

    /// <summary>What the wardrobe guide of the second mission shows as it closes; it counts as the run's calendar.</summary>
    public void Greet()
    {
        if (DailyAttendHelper.InStance.mHasAttendToday != DailyAttendHelper.SignedIn)
            Windows.Show(LogInPrizeWindow.Name);
        ShowMonth();
    }

    /// <summary>Once a run, and only while today's prize waits: the calendar is asked first if it is not known yet.</summary>
    private void ShowMonth()
    {
        if (m_bMonthPrizeWindow)
            return;
        m_bMonthPrizeWindow = true;
        var month = MonthlyAttendHelper.InStance;
        if (month.mAttendInfos.Count > 0)
            ShowMonthUnlessSigned();
        else
            month.OnAskMonthlyAttendContent(Reply.OnSuccess(_ => ShowMonthUnlessSigned()));
    }

    private static void ShowMonthUnlessSigned()
    {
        var month = MonthlyAttendHelper.InStance;
        if (!month.IsAttendAtDays(month.mToday))
            Windows.Show(MonthPrizeWindow.Name);
    }
}
