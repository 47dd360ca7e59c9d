using Dravo.Desktop;
using Dravo.Server;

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
        WaitFor("当前版本: 1.0");
    }

    /// <summary>From a start, a restart, a log-out or the start window.</summary>
    public void GoToHub()
    {
        Run.MakeCurrent();
        if (!IsOpen(StartWindow.Name) || !CommonData.InStance.bIsUpdate)
            GoToStartWindow();
        Click("进入游戏");
        WaitForHub();
    }

    /// <summary>Waits until the log-in is through and its mask has lifted.</summary>
    public void WaitForHub()
    {
        WaitUntil(() => CommonData.InStance.bGameLogIn);
        WaitUntil(() => !SmallLoading.GetInit().FullLoadingObj!.Active);
    }
}
