using System.Net.Sockets;
using Dravo.Server.Events;
using SkiaSharp;

namespace Dravo.Tests;

public sealed class WindowTests
{
    /// <remarks>The virtual display's OpenGL draws on the processor, and the game then draws in memory itself.</remarks>
    [Theory]
    [InlineData(true, "the CPU")]
    [InlineData(false, "the CPU")]
    public void The_window_draws_the_game_answers_the_back_key_and_clicks_and_closes_cleanly(
        bool hasOpenGl,
        string renderer
    )
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay(hasOpenGl);
        using var game = new GameOnDisplay(display, data.Path, "--port", $"{RealProgram.FreePort()}");
        using var twin = new TestGame();
        Assert.Equal(new SKSizeI(405, 720), game.Size);

        twin.SkipOpening();
        var button = twin.Reach("知道了");
        twin.Wait(1);
        game.WaitUntilItLooksLike(twin);

        game.Press("Escape");
        twin.PressBack();
        twin.Wait(1);
        game.WaitUntilItLooksLike(twin);
        var cancel = twin.Reach("取消");
        twin.Click("取消");
        twin.Wait(1);
        game.Click(cancel);
        game.WaitUntilItLooksLike(twin);

        game.Click(button);
        game.WaitUntilItHasLogged("\"cmd\":6001");
        game.WaitUntilItLooksUnlike(twin);
        game.Close();

        Assert.Equal((0, ""), game.Program.WaitForExit());
        Assert.Contains($"drawn with {renderer}", game.Log);
        Assert.DoesNotContain(nameof(LogLevel.Fault), game.Log);
    }

    [Fact]
    public void Under_a_window_manager_one_click_acts_once()
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay(managed: true);
        using var game = new GameOnDisplay(display, data.Path, "--port", $"{RealProgram.FreePort()}");
        using var twin = new TestGame();
        twin.SkipOpening();
        var agree = twin.Reach("知道了");
        twin.Wait(1);
        game.WaitUntilItLooksLike(twin);
        twin.Click("知道了");
        twin.Wait(2);
        var enter = twin.Reach("进入游戏");

        game.Click(agree);
        game.WaitUntilItHasLogged("关闭遮罩全部");
        game.WaitUntilItSettles();
        game.Click(enter);
        game.WaitUntilItHasLogged("登录结果");
        game.WaitUntilItSettles();
        game.Close();

        Assert.Equal((0, ""), game.Program.WaitForExit());
        Assert.Equal(1, game.Log.Split("\"cmd\":6002").Length - 1);
    }

    /// <remarks>
    /// A Wayland desktop that has not named itself, as when a tester's shell drops WAYLAND_DISPLAY, still listens on its
    /// default socket. Wayland's libraries find it there unless the program asks only for the X display it was given.
    /// </remarks>
    [Fact]
    public void Beside_an_unnamed_wayland_desktop_the_game_opens_on_its_own_display()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux desktops run Wayland.");
        using var data = new ScratchFolder();
        using var desktop = new UnnamedWaylandDesktop(data["runtime"]);
        using var display = new VirtualDisplay();
        using var game = new GameOnDisplay(
            display,
            data["data"],
            new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = desktop.RuntimeFolder },
            "--port",
            $"{RealProgram.FreePort()}"
        );
        game.Close();

        Assert.Equal((0, ""), game.Program.WaitForExit());
        Assert.Equal(0, desktop.Callers);
    }

    /// <summary>A socket where a Wayland desktop would listen, which counts who calls and hangs up on each.</summary>
    private sealed class UnnamedWaylandDesktop : IDisposable
    {
        private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        private int callers;

        public UnnamedWaylandDesktop(string runtimeFolder)
        {
            RuntimeFolder = runtimeFolder;
            Directory.CreateDirectory(runtimeFolder);
            listener.Bind(new UnixDomainSocketEndPoint(Path.Join(runtimeFolder, "wayland-0")));
            listener.Listen();
            _ = HangUpOnEachAsync();
        }

        public string RuntimeFolder { get; }
        public int Callers => Volatile.Read(ref callers);

        public void Dispose() => listener.Dispose();

        private async Task HangUpOnEachAsync()
        {
            try
            {
                while (true)
                {
                    using var caller = await listener.AcceptAsync();
                    Interlocked.Increment(ref callers);
                }
            }
            catch (ObjectDisposedException) { }
            catch (SocketException) { }
        }
    }

    /// <summary>Taps of the magic room's tap game, several of them within one frame.</summary>
    private const int QuickTaps = 6;

    /// <remarks>
    /// The window manager catches each press to focus the window, and then lets it through again. On a busy desktop
    /// that comes long after the release, when the click has already opened what lies under the pointer: a tip whose
    /// close button, or a page whose back button, a second click would press.
    /// </remarks>
    [Fact]
    public void Under_a_busy_window_manager_a_click_acts_once_whatever_it_opens_and_quick_taps_count_each()
    {
        using var data = new ScratchFolder();
        using var twin = new TestGame(settings => settings with { Game = settings.Game with { Developer = true } });
        twin.Server.CreatePlayer(twin.Uid, Players.Name, Players.Veteran);
        // A developer's own server runs the festivals and the making bonus every day.
        foreach (var festival in new[] { ActivityKind.Valentine, ActivityKind.SpringFestival, ActivityKind.Aries })
            twin.Server.Calendar.Run(festival, twin.Time.GetUtcNow().AddDays(1));
        twin.Server.Calendar.Run(ActivityKind.MakingBonus, twin.Time.GetUtcNow().AddDays(1), "10");
        Players.SaveTo(data["saves"], twin.Uid, Players.Veteran);
        using var display = new VirtualDisplay(managed: true);
        using var game = new GameOnDisplay(display, data.Path, "--port", $"{RealProgram.FreePort()}", "--developer");
        twin.SkipOpening();
        Go("知道了");
        Go("进入游戏");
        twin.WaitForHub(greeted: true);
        game.WaitUntilItHasLogged("登录结果");
        if (Game.Ui.Windows.IsShown(LogInPrizeWindow.Name))
            Go("take-today", "收下");
        twin.WaitUntil(() => !twin.IsOpen(GetItemWindow.WindowName));
        // The month's calendar greets her only once its reply says that today's prize still waits.
        twin.WaitForQuietLink();
        twin.Step();
        if (Game.Ui.Windows.IsShown(MonthPrizeWindow.Name))
            Go($"{MonthPrizeWindow.Name}/Body/close");
        // 更多 pulses out of step with the twin's: the hub is known by a still button of it.
        game.WaitUntilItShowsAt(twin, twin.Reach("衣橱"));
        game.Click(twin.Reach("更多"));
        twin.Click("更多");
        Go("比赛");
        GoBehindABusyDesktop("装扮大赛");
        twin.WaitFor("前10名可获得随机五星级服装一件哦");
        twin.Wait(2);
        game.WaitUntilItShowsAt(twin, Screen.Size / 2);
        game.Click(Screen.Size / 2);
        twin.Tap();
        twin.WaitUntil(() => !twin.Sees("轻触任意处关闭"));
        GoBehindABusyDesktop("back");
        Assert.True(twin.IsOpen(MatchEntryWindow.Name) && !twin.IsOpen(AttireThemeWindow.Name));
        Go("back", "魔法屋", "疯狂点击", "enter");
        twin.WaitUntil(() => !twin.IsOpen(OneVsOne_ReadyToGo.Name));
        game.ClickQuickly(Reach("tap"), QuickTaps);
        game.WaitUntilItHasLogged("\"cmd\":7103");
        game.Close();

        Assert.Equal((0, ""), game.Program.WaitForExit());
        Assert.DoesNotContain(nameof(LogLevel.Fault), game.Log);
        Assert.Contains($"\"hits\":{QuickTaps},", game.Log);

        void Go(params string[] controls)
        {
            foreach (var control in controls)
            {
                game.Click(Reach(control));
                twin.Click(control);
            }
        }

        void GoBehindABusyDesktop(string control)
        {
            game.ClickBehindABusyDesktop(Reach(control));
            twin.Click(control);
        }

        // The real program follows the twin by the picture, for it loads what the twin finds at once.
        Vector2 Reach(string control)
        {
            var point = twin.Reach(control);
            twin.Wait(1);
            game.WaitUntilItShowsAt(twin, point);
            return point;
        }
    }
}
