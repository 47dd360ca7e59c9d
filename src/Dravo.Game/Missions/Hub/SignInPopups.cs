namespace Dravo.Game;

/// <summary>Decides which sign-in windows greet the player at the hub.</summary>
internal sealed class SignInPopups : Singleton<SignInPopups>
{
    /// <summary>The monthly window has been shown in this run.</summary>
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
        if (MissionRun.IsNewPlayer)
            return;

        if (DailyAttendHelper.InStance.mHasAttendToday != DailyAttendHelper.SignedIn)
        {
            // The guide that follows the first mission has the screen to itself.
            if (PlayerHelper.InStance.mPoint == MissionRun.FirstMission && GlobalConfig.InStance.IsScoreEnd)
            {
                GlobalConfig.InStance.IsScoreEnd = false;
                return;
            }
            Windows.Show(Unbuilt.LogInPrize);
        }

        if (!m_bMonthPrizeWindow)
            Windows.Show(Unbuilt.MonthPrize);
        m_bMonthPrizeWindow = true;
    }
}
