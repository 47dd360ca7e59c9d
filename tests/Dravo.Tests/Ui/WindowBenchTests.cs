namespace Dravo.Tests;

public sealed class WindowBenchTests
{
    [Fact]
    public void Every_declared_window_opens_with_sample_data_and_closes()
    {
        using var game = TestGame.AtHub(Players.Veteran);

        foreach (var name in WindowBench.Names)
        {
            try
            {
                WindowBench.Open(name);
                game.Wait(1);
                game.Screenshot($"bench-{name}");
                WindowBench.Close(name);
                game.Wait(0.5f);
            }
            catch (Exception fault)
            {
                throw new Xunit.Sdk.XunitException($"{name}: {fault}");
            }
        }

        Assert.NotEmpty(WindowBench.Names);
    }

    [Fact]
    public void A_developer_opens_the_asked_window_at_the_hub_and_any_other_from_the_list()
    {
        using var game = TestGame.AtHub(
            Players.Veteran,
            settings => settings with { Game = settings.Game with { Developer = true, BenchWindow = VipWindow.Name } }
        );
        game.WaitUntil(() => game.IsOpen(VipWindow.Name));
        Game.Windows.Hide(VipWindow.Name);

        game.Click("窗口");
        game.WaitUntil(() => game.IsOpen(WindowBenchWindow.Name));
        game.Wait(2);
        game.Screenshot(WindowBenchWindow.Name);
        game.Click(BundlesNameConfig.Battle1V1);

        game.WaitUntil(() => game.IsOpen(BundlesNameConfig.Battle1V1));
        Assert.False(game.IsOpen(WindowBenchWindow.Name));
    }

    [Fact]
    public void A_player_sees_no_bench()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        Assert.DoesNotContain("窗口", game.Texts);
    }
}
