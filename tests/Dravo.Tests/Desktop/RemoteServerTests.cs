/*
 * Runs the real server and the real game as two processes and checks that the game plays on the
 * address it was given, closes cleanly and keeps no saves of its own. An in-process twin tells
 * which picture to wait for and where to click.
 */
namespace Dravo.Tests;

public sealed class RemoteServerTests
{
    [Fact]
    public void A_game_plays_on_a_server_that_listens_on_another_address()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux routes all of 127.0.0.0/8 to this machine.");
        using var data = new ScratchFolder();
        using var server = new RealProgram(["serve", "--data", data["server"], "--port", "0", "--listen", "127.0.0.2"]);
        // Port 0 lets the system choose the port, so the address is known only from this line.
        var greeting = server.Process.StandardOutput.ReadLine()!;
        var address = greeting.Split(' ').Single(word => word.StartsWith("http"));
        Assert.StartsWith("http://127.0.0.2:", address);

        using var display = new VirtualDisplay();
        using var game = new GameOnDisplay(display, data["game"], "--server", address);
        using var twin = new TestGame();
        twin.SkipOpening();
        var button = twin.Reach("知道了");
        twin.Wait(1);
        game.WaitUntilItLooksLike(twin);
        game.Click(button);
        game.WaitUntilItHasLogged("[HTTP_RESPONSE::]");
        game.Close();

        Assert.Equal((0, ""), game.Program.WaitForExit());
        Assert.DoesNotContain(nameof(LogLevel.Fault), game.Log);
        // A missing saves folder passes as well as an empty one.
        Assert.False(Directory.Exists(data["game/saves"]) && Directory.GetFiles(data["game/saves"]).Length > 0);
    }
}
