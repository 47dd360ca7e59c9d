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
}
