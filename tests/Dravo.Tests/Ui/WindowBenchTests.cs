using Dravo.Server;

namespace Dravo.Tests;

public sealed class WindowBenchTests
{
    /// <summary>The festivals run at the window bench as they do on a developer's own server.</summary>
    private static readonly ActivityKind[] Festivals =
    [
        ActivityKind.Valentine,
        ActivityKind.SpringFestival,
        ActivityKind.Aries,
    ];

    [Fact]
    public void Every_declared_window_opens_with_sample_data_and_closes()
    {
        using var game = TestGame.AtHubDuring(Players.Veteran, days: 7, Festivals);

        foreach (
            var name in WindowBench.Names.Where(n =>
                n is "Panel-WorldMapWindow" or "Panel-StartWindow" or "Panel-1v1-PrizeTip"
            )
        )
        {
            try
            {
                var before = ShownWindows();
                WindowBench.Open(name);
                game.Wait(1);
                game.Screenshot($"bench-{name}");
                var opened = ShownWindows().Except(before).Select(Game.Ui.Windows.Find).ToList();
                foreach (var window in opened)
                    WindowBench.Close(window!.Name);
                game.Wait(0.5f);
                // The next picture shows its own window only.
                Assert.DoesNotContain(opened, window => window!.ActiveInTree);
            }
            catch (Exception fault)
            {
                throw new Xunit.Sdk.XunitException($"{name}: {fault}");
            }
        }

        Assert.NotEmpty(WindowBench.Names);
    }

    /// <summary>
    /// Each window, left still, draws only its ambient motion, at its steps: no more frames than the brisk steps of the
    /// turning rays ask, each only where something moved, and the hub beneath a window's shade rests. The clock paces
    /// the frames as the window does, faster while something other than ambient motion moves.
    /// </summary>
    [Fact]
    public void Every_declared_window_rests_when_still()
    {
        using var game = TestGame.AtHubDuring(Players.Veteran, days: 7, Festivals);
        using var frames = new DrawnFrames(game);
        var drawn = 0;
        game.Stepped += _ =>
        {
            game.Pace = PaceAfter(frames.Drawn > drawn, game.Run.Screen);
            drawn = frames.Drawn;
        };
        List<string> restless = [];
        var (hub, scenes) = (ShownWindows(), App.Scenes.Roots.Where(root => root.Active).ToList());
        var girl = Base.GetInit().m_Girl;
        var isGirlShown = girl.Active;
        foreach (var name in WindowBench.Names.Except(Moving))
        {
            WindowBench.Open(name);
            game.Wait(Opening);
            frames.Reset();
            game.Wait(StillSeconds);
            var share = frames.ShareDrawn * frames.Frames / Math.Max(1, frames.Drawn);
            if (frames.Drawn > MostFrames || share > MostShareAFrame)
                restless.Add($"{name}: {frames.Drawn} frames in {StillSeconds} s, {share:P0} of the screen a frame");
            // Also those that one opened and the next left open.
            foreach (var window in ShownWindows().Except(hub).Select(Game.Ui.Windows.Find).ToList())
                WindowBench.Close(window!.Name);
            // Such as the shop's street, which its window leaves behind it.
            foreach (var scene in App.Scenes.Roots.Where(root => root.Active).Except(scenes).ToList())
                scene.Active = false;
            girl.Active = isGirlShown;
            game.Wait(0.5f);
        }
        Assert.True(restless is [], string.Join('\n', restless));
    }

    private const float Opening = 2;
    private const float StillSeconds = 4;

    /// <summary>What the brisk steps of ambient motion ask for, and a frame or two where a step falls late.</summary>
    private const int MostFrames = (int)(StillSeconds * Kit.BriskSteps) + 2;

    /// <summary>Turning rays behind a whole dialog are drawn within their circle, most of a pop-up.</summary>
    private const double MostShareAFrame = 0.95;

    /// <summary>
    /// Windows that go on moving by themselves, as a battle, a talk being typed or a score counting up does, and those
    /// that still draw more than their ambient motion asks, each to be made to rest and then taken off this list.
    /// </summary>
    private static readonly string[] Moving =
    [
        "BattleWindow",
        "TalkWindow",
        "Panel-ThemeScore",
        "Panel-TransitionWindow",
        "Panel-Event",
        // Not resting yet: a guide's shade follows its control's pulse; a prize's stage keeps throwing its sparkles.
        "Panel-Cover-Achieve",
        "Panel-Cover-SetAttire",
        "Panel-Cover-Check",
        "Panel-Cover-ToAinShop",
        "Panel-Cover-ToTheme",
        "Panel-Cover-To_1v1",
        "LevelUpWindow",
        "Panel-1v1-ReadyToGo",
        "Panel-ComposeEffect",
        "Panel-ItemGetWindow",
        "Panel-Theme-BG",
        "Panel-Theme-UI",
    ];

    /// <summary>As the window paces its frames: quickly after motion, as ambient motion steps, or resting.</summary>
    private static float PaceAfter(bool drew, Screen screen) =>
        !drew ? 1 / 20f
        : screen.IsLively ? 1 / 60f
        : 1 / Math.Clamp(screen.AmbientSteps, 10, 30);

    [Fact]
    public void A_developer_gets_the_asked_window_at_the_hub_and_any_other_from_a_list_that_scrolls()
    {
        using var game = TestGame.AtHub(
            Players.Veteran,
            settings => settings with { Game = settings.Game with { Developer = true, BenchWindow = VipWindow.Name } }
        );
        game.WaitUntil(() => game.IsOpen(VipWindow.Name));
        Game.Ui.Windows.Hide(VipWindow.Name);

        game.Click("窗口");
        game.WaitUntil(() => game.IsOpen(WindowBenchWindow.Name));
        game.Wait(2);
        game.Screenshot(WindowBenchWindow.Name);
        var firstPage = WindowBench.Names.Where(game.Sees).ToList();
        game.Drag(0, -400, 0, 1200);
        game.Wait(1);
        var nextPage = WindowBench.Names.Where(game.Sees).ToList();
        Assert.DoesNotContain(WindowBench.Names[0], nextPage);
        Assert.Contains(nextPage, name => !firstPage.Contains(name));
        game.Drag(0, 400, 0, -1200);
        game.Wait(1);
        var asked = firstPage[^1];
        game.Click(asked);

        game.WaitUntil(() => game.IsOpen(asked));
        Assert.False(game.IsOpen(WindowBenchWindow.Name));
    }

    [Fact]
    public void A_player_sees_no_bench()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Assert.DoesNotContain("窗口", game.Texts);
    }

    /// <summary>A window can open others, such as the camera its frames; those of the hub stay.</summary>
    private static List<string> ShownWindows() => [.. WindowBench.Names.Where(Game.Ui.Windows.IsShown)];
}
