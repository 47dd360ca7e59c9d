using Dravo.Server;

namespace Dravo.Benchmarks;

internal static class Memory
{
    private const int EarlyRound = 10;
    private const int LastRound = 100;
    private const int DisplayHeight = 1067;
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan TimeForAScreen = TimeSpan.FromSeconds(4);
    private static readonly string[] Tour =
        "知道了 进入游戏 衣橱 Texture-Button-Close 开始 开始任务 跳过 去换装 连衣裙 晴空小雏菊 换好了".Split(' ');

    /// <summary>Plays hub, wardrobe and mission over and over, and compares this process's resident memory.</summary>
    public static void MeasureRounds(Bench bench, Report report)
    {
        bench.DrawsEvery = 30;
        var early = PlayAndWeigh(bench, EarlyRound);
        var late = PlayAndWeigh(bench, LastRound - EarlyRound);
        Report.Note($"memory after round {EarlyRound}", early, "MB");
        report.Check($"memory after round {LastRound}", late, "MB", early * 1.1);
    }

    /// <summary>Clicks the real program through hub, wardrobe and a mission. A twin without a window says where to click.</summary>
    public static void MeasureRealProgram(Report report)
    {
        using var data = new ScratchFolder();
        using var twin = new TestGame();
        twin.Server.CreatePlayer(twin.Uid, Players.Name, Players.Veteran);
        CreateVeteran(data["saves"], twin.Uid).Wait();
        using var display = new VirtualDisplay(height: DisplayHeight);
        using var game = new GameOnDisplay(display, data.Path, "--port", $"{RealProgram.FreePort()}");

        twin.SkipOpening();
        game.WaitUntilItHasLogged("申请游戏公告");
        foreach (var control in Tour)
        {
            Thread.Sleep(TimeForAScreen);
            game.Click(twin.Reach(control));
            twin.Click(control);
        }
        game.WaitUntilItHasLogged("\"cmd\":6402");
        Thread.Sleep(3 * TimeForAScreen);
        game.Program.Process.Refresh();
        report.Check("the real program, peak memory", game.Program.Process.PeakWorkingSet64 / Megabyte, "MB", 350);
    }

    private static async Task CreateVeteran(string saves, string uid)
    {
        var options = new ServerOptions { DataFolder = saves, PackagedFolder = Settings.PackagedFolder };
        await using var server = await LocalServer.StartAsync(options);
        server.CreatePlayer(uid, Players.Name, Players.Veteran);
    }

    private static double PlayAndWeigh(Bench bench, int rounds)
    {
        var game = bench.Game;
        for (var round = 0; round < rounds; round++)
        {
            game.EnterWardrobe();
            bench.LeaveWardrobe();
            game.GoToDressing();
            game.Submit(MissionPlay.BestOutfit(Bench.Mission));
            bench.LeaveResult();
        }
        return Environment.WorkingSet / Megabyte;
    }
}
