using Dravo.Desktop;
using Dravo.Server.Events;
using Dravo.Server.Profile;

namespace Dravo.Tests;

public sealed partial class TestGame
{
    /// <summary>A fresh installation, played up to the start window. The server does not know the player yet.</summary>
    public static TestGame AtStartWindow(Func<Settings, Settings>? adjust = null)
    {
        var game = new TestGame(adjust);
        game.GoToStartWindow();
        return game;
    }

    /// <summary>A fresh installation, logged in as a player whom <paramref name="save"/> describes; see <see cref="Players"/>.</summary>
    public static TestGame AtHub(Action<PlayerSave> save, Func<Settings, Settings>? adjust = null)
    {
        var game = new TestGame(adjust);
        game.Server.CreatePlayer(game.Uid, Players.Name, save);
        game.GoToHub();
        return game;
    }

    /// <summary>As <see cref="AtHub"/>, while the given activities run for so many more days.</summary>
    public static TestGame AtHubDuring(Action<PlayerSave> save, int days, params ActivityKind[] activities)
    {
        var game = new TestGame();
        foreach (var activity in activities)
            game.Server.Calendar.Run(activity, game.Time.GetUtcNow().AddDays(days));
        game.Server.CreatePlayer(game.Uid, Players.Name, save);
        game.GoToHub();
        return game;
    }

    /// <summary>Waits the health notice out and skips the opening, if they are still to come.</summary>
    public void SkipOpening()
    {
        while (Run.Scenes.Index <= SceneIndex.Movie && !IsOpen(MoviePlay.Film))
            Step(Clock.LongestFrame);
        if (IsOpen(MoviePlay.Film))
            Tap();
    }

    /// <summary>From a start, a restart or a log-out: reads the announcements, which sets off the version check.</summary>
    public void GoToVersionCheck()
    {
        SkipOpening();
        Click($"{GamePlacardWindow.Name}/Body/close");
    }

    /// <summary>From a start, a restart or a log-out.</summary>
    public void GoToStartWindow()
    {
        GoToVersionCheck();
        WaitFor("当前版本: ");
    }

    /// <summary>From a start, a restart, a log-out or the start window.</summary>
    /// <param name="greeted">Leaves the monthly calendar open that greets her once a run, instead of putting it away.</param>
    public void GoToHub(bool greeted = false)
    {
        Run.MakeCurrent();
        if (!IsOpen(StartWindow.Name) || !CommonData.InStance.bIsUpdate)
            GoToStartWindow();
        Click("进入游戏");
        WaitForHub(greeted);
    }

    /// <summary>Waits until the log-in is through and its mask has lifted.</summary>
    /// <inheritdoc cref="GoToHub" path="/param"/>
    public void WaitForHub(bool greeted = false)
    {
        WaitUntil(() => CommonData.InStance.bGameLogIn);
        WaitUntil(() => !SmallLoading.GetInit().FullLoadingObj!.Active);
        if (greeted)
            return;
        WaitForQuietLink();
        Dravo.Game.Ui.Windows.Delete(MonthPrizeWindow.Name);
    }

    /// <summary>Takes the day's prize of the week's calendar and closes the month's, as she would when they greet her.</summary>
    /// <summary>Follows the guide to achievements and suit honours, which follows the calendars, and goes back to the hub.</summary>
    public void FollowAchievementGuide()
    {
        Assert.Equal(5, this.FollowGuide(AchieveWindow.Cover));
        Click("close-detail", $"{SuitAchieveWindow.Name}/Header/back");
        WaitUntil(() => CanClick("to-achievements"));
        Click($"{SuitAchieve_Entry.Name}/Header/back");
        WaitUntil(() => CanClick("开始"));
    }

    public void CloseCalendars()
    {
        WaitForQuietLink();
        Step();
        if (Dravo.Game.Ui.Windows.IsShown(LogInPrizeWindow.Name))
        {
            Click("take-today", "收下");
            WaitUntil(() => !IsOpen(GetItemWindow.WindowName));
        }
        if (Dravo.Game.Ui.Windows.IsShown(MonthPrizeWindow.Name))
            Click($"{MonthPrizeWindow.Name}/Body/close");
    }
}
