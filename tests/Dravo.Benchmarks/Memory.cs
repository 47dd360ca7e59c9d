namespace Dravo.Benchmarks;

internal static class Memory
{
    private const int EarlyRound = 10;
    private const int LastRound = 100;
    private const double MostMegabytes = 350;

    /// <summary>The version check, which the start window makes once its notice is closed.</summary>
    public const string VersionChecked = "\"cmd\":6001";

    /// <summary>The request for the mall's goods, which ends the first session.</summary>
    private const string MallGoods = "\"cmd\":8005";
    private const double Megabyte = 1 << 20;

    private static readonly string[] Tour =
        "知道了 进入游戏 关闭 衣橱 Texture-Button-Close 开始 开始任务 跳过 去换装 连衣裙 晴空小雏菊 换好了".Split(' ');

    /// <summary>Plays hub, wardrobe and mission over and over, and compares this process's resident memory.</summary>
    public static void MeasureRounds(Bench bench, Report report)
    {
        bench.DrawsEvery = 30;
        var early = PlayAndWeigh(bench, EarlyRound);
        var late = PlayAndWeigh(bench, LastRound - EarlyRound);
        Report.Note($"memory after round {EarlyRound}", early, "MB");
        report.Check($"memory after round {LastRound}", late, "MB", early * 1.1);
    }

    /// <summary>Clicks the real program through hub, wardrobe and a mission, as a returning player.</summary>
    public static void MeasureRealProgram(Report report)
    {
        using var road = new RealRoad(Players.Veteran);
        road.Go(Tour);
        road.Game.WaitUntilItHasLogged("\"cmd\":6402");
        Thread.Sleep(3 * RealRoad.TimeForAScreen);
        report.Check("a returning player's tour, peak memory", PeakMegabytes(road), "MB", MostMegabytes);
    }

    /// <summary>
    /// Plays the real program through a new player's tutorial, first mission, wardrobe guide and mall, on a screen of
    /// the given size, in the window that the game chooses for it.
    /// </summary>
    public static void MeasureFirstSession(Report report, (int Width, int Height) screen)
    {
        using var road = new RealRoad(player: null, screen: screen);
        road.Go("知道了");
        road.Game.WaitUntilItHasLogged(VersionChecked);
        road.Mirror(PlayFirstSession);
        road.Game.WaitUntilItHasLogged(MallGoods);
        report.Check(
            $"a new player on a {screen.Width} × {screen.Height} screen, peak memory",
            PeakMegabytes(road),
            "MB",
            MostMegabytes
        );
    }

    private static void PlayFirstSession(TestGame game)
    {
        game.Click("进入游戏", "就叫这个");
        game.WaitForHub();
        game.TapUntil(() => game.IsOpen(BundlesNameConfig.TeamWindow));
        game.FollowGuide(BundlesNameConfig.CoverTeam);
        game.FollowGuide(DressingGuides.FirstDressing);
        game.WaitForWindow(ScoreWindow.Name);
        game.Wait(ScoreWindow.DoneAt);
        while (game.ClickFirst("收下", "离开", "继续") != "继续") { }
        game.TapUntil(() => !game.CanClick($"{EventWindow.Name}/Scene"));
        game.WaitForHub();
        game.FollowGuide(BundlesNameConfig.CoverMagic);
        game.CloseCalendars();
        game.FollowAchievementGuide();
        game.Click("商城");
        game.Wait(3);
        game.Click("back");
        game.WaitForWindow(Travel.Hub);
    }

    private static double PeakMegabytes(RealRoad road)
    {
        road.Game.Program.Process.Refresh();
        return road.Game.Program.Process.PeakWorkingSet64 / Megabyte;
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
