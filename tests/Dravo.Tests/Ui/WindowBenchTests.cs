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
}
