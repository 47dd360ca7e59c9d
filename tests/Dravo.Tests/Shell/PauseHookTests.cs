namespace Dravo.Tests;

public sealed class PauseHookTests
{
    private const int LogOut = 6007;

    /// <summary>The hook turns at every call, and the server hears of every other one, the first among them.</summary>
    [Fact]
    public void Every_other_call_of_the_pause_hook_logs_her_out_beginning_with_the_first()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var data = GameData.GetInit();
        var before = game.Server.RequestCount(LogOut);

        List<(bool, int)> after = [];
        for (var call = 0; call < 3; call++)
        {
            data.OnApplicationPause();
            game.WaitForQuietLink();
            after.Add((data.isPause, game.Server.RequestCount(LogOut) - before));
        }

        Assert.Equal([(true, 1), (false, 1), (true, 2)], after);
    }
}
