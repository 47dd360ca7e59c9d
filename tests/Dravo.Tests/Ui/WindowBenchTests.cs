using Dravo.Server.Events;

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

        foreach (var name in WindowBench.Names)
        {
            try
            {
                var before = WindowBench.Shown();
                WindowBench.Open(name);
                game.Wait(1);
                game.Screenshot($"bench-{name}");
                var opened = WindowBench.Shown().Except(before).Select(Game.Ui.Windows.Find).ToList();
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
    /// Each window, left still, draws only its own ambient motion, at its steps: no more frames than the fastest of it
    /// asks, and a countdown's second, each only where something moved, while what lies beneath the window rests. The
    /// clock paces the frames as the window does, faster while something other than ambient motion moves.
    /// </summary>
    [Fact]
    public void Every_declared_window_rests_when_still()
    {
        using var game = TestGame.AtHubDuring(Players.Veteran, days: 7, Festivals);
        using var frames = new DrawnFrames(game, DrawnFrames.AsOpened);
        var (drawn, ownSteps) = (0, 0f);
        List<SceneObject> opened = [];
        game.Stepped += _ =>
        {
            var screen = game.Run.Screen;
            if (frames.Drawn > drawn)
                ownSteps = opened.Select(window => StepsOf(window, screen)).Append(ownSteps).Max();
            game.Pace = PaceAfter(frames.Drawn > drawn, screen);
            drawn = frames.Drawn;
        };
        List<string> restless = [];
        var hub = new BenchReturn();
        foreach (var name in WindowBench.Names.Except(Moving))
        {
            var (before, scenesBefore) = (WindowBench.Shown(), ShownScenes());
            WindowBench.Open(name);
            WaitAsTheWindowPaces(game, Opening);
            // With those that it opened, such as the camera its frames, and the scene it shows, such as a street.
            opened =
            [
                .. WindowBench.Shown().Except(before).Append(name).Select(Game.Ui.Windows.Find).OfType<SceneObject>(),
                .. ShownScenes().Except(scenesBefore),
            ];
            ownSteps = 0;
            frames.Reset();
            drawn = 0;
            WaitAsTheWindowPaces(game, StillSeconds);
            var most = MostFrames(ownSteps);
            var allowance = Allowance(name, isGone: opened.TrueForAll(window => !window.ActiveInTree));
            var share = frames.ShareDrawn * frames.Frames / Math.Max(1, frames.Drawn);
            var (painted, mostPainted) = (frames.ScreensPainted / StillSeconds, allowance * MostScreensPaintedASecond);
            var (turned, mostTurned) = (frames.ScreensTurned / StillSeconds, allowance * MostScreensTurnedASecond);
            if (frames.Drawn > most || share > MostShareAFrame || painted > mostPainted || turned > mostTurned)
                restless.Add(
                    $"{name}: {frames.Drawn} frames in {StillSeconds} s, of {most} that its motion asks, "
                        + $"{share:P0} of the screen a frame, {painted:F1} screens painted a second of {mostPainted}, "
                        + $"{turned:F1} of them turned of {mostTurned}"
                );
            hub.Restore();
            WaitAsTheWindowPaces(game, 0.5f);
        }
        Assert.True(restless is [], string.Join('\n', restless));
    }

    /// <summary>
    /// A guide that points into the hub's drawer opens it. Were it left open, the drawer would lie over the controls
    /// that the next cover lights, which would then give up and leave the bench measuring the hub with the drawer open.
    /// </summary>
    [Fact]
    public void The_bench_comes_back_to_the_hub_as_it_was_for_the_next_window()
    {
        using var game = TestGame.AtHubDuring(Players.Veteran, days: 7, Festivals);
        var hub = new BenchReturn();
        WindowBench.Open(AchieveWindow.Cover);
        game.Wait(1);
        Assert.True(game.Sees("小店"));

        hub.Restore();
        WindowBench.Open(DressingGuides.FirstDressing);
        game.Wait(4);
        Assert.False(game.Sees("小店"));
        Assert.True(Game.Ui.Windows.IsShown(DressingGuides.FirstDressing));
    }

    private const float Opening = 2;
    private const float StillSeconds = 4;

    /// <summary>
    /// What the window's own ambient motion asks for, as often as the window shows it at most, and a countdown's
    /// second with the frame after it, and a frame or two where a step falls late.
    /// </summary>
    private static int MostFrames(float ownSteps) =>
        (int)(StillSeconds * (Math.Min(ownSteps, MostAmbientFrames) + 2 * CountdownSteps)) + 2;

    /// <summary>As many frames a second as the window shows of ambient motion that moves in every frame.</summary>
    private const float MostAmbientFrames = 30;

    private const float CountdownSteps = 1;

    /// <summary>Turning rays behind a whole dialog are drawn within their circle, most of a pop-up.</summary>
    private const double MostShareAFrame = 0.95;

    /// <summary>
    /// Screens of pixels that a still window may paint a second, each widget counting where it is drawn again, so that
    /// what lies beneath its motion counts as well as the motion's size. Windows that the bench finds at 0.05 of a
    /// processor paint up to 16; the prize window, at twice that, 27.
    /// </summary>
    private const double MostScreensPaintedASecond = 16;

    /// <summary>
    /// Of those, screens of pictures turned as they are drawn, each pixel of which costs several painted: swaying signs
    /// and spinning sparkles, but not rays turned anew over much of the screen at each step, where they are too large
    /// or too many to be copied from copies turned once, with what is drawn over them; such rays cost windows at
    /// 0.05–0.06 of a processor 1.3 to 3.4.
    /// </summary>
    private const double MostScreensTurnedASecond = 1.2;

    /// <summary>
    /// Those that may cost what the hub costs may paint and turn twice as much, and so may a window that has gone by
    /// itself, for it has left her the hub, whose counts are then what the still seconds measure.
    /// </summary>
    private static double Allowance(string name, bool isGone) =>
        isGone || StillLimits.CostsWhatTheHubCosts(name) ? 2 : 1;

    /// <summary>Steps for so many seconds of the run's clock, each frame as long as the window makes it.</summary>
    private static void WaitAsTheWindowPaces(TestGame game, float seconds)
    {
        for (var end = game.Run.Clock.Now + seconds; game.Run.Clock.Now < end; )
            game.Step();
    }

    /// <summary>Windows that go on moving by themselves, as a battle or a talk being typed does.</summary>
    private static readonly string[] Moving = ["TalkWindow"];

    /// <summary>
    /// A window's own ambient motion; a guide's cover lights the hub's controls, whose motion goes on beneath it, as
    /// the hub's with the guide; a window that has gone by itself, as a transition does as it ends, leaves her the
    /// screen it covered, whose motion is then what she meets.
    /// </summary>
    private static float StepsOf(SceneObject window, Screen screen) =>
        window.Layer == Layer.Guide || !window.ActiveInTree ? screen.AmbientSteps : screen.AmbientStepsWithin(window);

    private static List<SceneObject> ShownScenes() => [.. App.Scenes.Roots.Where(root => root.Active)];

    /// <summary>As the window paces its frames: quickly after motion, as ambient motion steps, or resting.</summary>
    private static float PaceAfter(bool drew, Screen screen) =>
        !drew ? 1 / 10f
        : screen.IsLively ? 1 / 60f
        : 1 / Math.Clamp(screen.AmbientSteps, 10, 30);

    [Fact]
    public void A_developer_gets_the_asked_window_at_the_hub_and_any_other_from_a_list_that_scrolls()
    {
        using var game = TestGame.AtHub(
            Players.Veteran,
            settings =>
                settings with
                {
                    Game = settings.Game with { Developer = true, BenchWindows = [VipWindow.Name] },
                }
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
}
