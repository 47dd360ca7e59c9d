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
}
