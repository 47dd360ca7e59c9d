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

        foreach (var name in WindowBench.Names)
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
