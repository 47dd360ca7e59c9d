namespace Dravo.Benchmarks;

/// <summary>How much of a processor the real program takes while nobody plays.</summary>
internal static class Cpu
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <summary>How long the tour of every window shows each; it is settling and measuring, and a margin.</summary>
    private const int SecondsAWindow = 8;

    /// <summary>
    /// After a window has opened, for its opening to end, its pictures to be decoded and the code that it runs in each
    /// frame to be compiled again for speed, as it is in a window that she has had open for a while.
    /// </summary>
    private static readonly TimeSpan WindowSettling = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan WindowMeasured = TimeSpan.FromSeconds(2.5);

    private const double StillWindow = 0.05;

    /// <summary>
    /// The title's petals fall across the whole screen, and a new player's hub shows the guide; so may the other
    /// windows that cost what the hub costs (<see cref="StillLimits"/>).
    /// </summary>
    private const double TitleOrGuide = 0.10;

    /// <summary>The hub left still, also as a window that has gone by itself leaves it.</summary>
    private const double IdleHub = 0.10;

    public static void Measure(Report report)
    {
        using (var road = new RealRoad(Players.Veteran))
        {
            road.Go("知道了");
            report.Check("the title window, processor", Busy(road), "cores", TitleOrGuide);
            road.Go("进入游戏", "关闭");
            report.Check("idle hub, processor", Busy(road), "cores", IdleHub);
            road.Go("衣橱");
            report.Check("idle wardrobe, processor", Busy(road), "cores", 0.02);
            road.Go("Texture-Button-Close");
            road.Display.TakeFocus();
            report.Check("hub in the background, processor", Busy(road), "cores", 0.02);
        }

        // Only a window manager minimises, and it would give the window its focus back above.
        using var managed = new RealRoad(Players.Veteran, managed: true);
        managed.Go("知道了", "进入游戏", "关闭");
        managed.Game.Minimise();
        report.Check("minimised window, processor", Busy(managed), "cores", 0.005);
    }

    /// <summary>A new player at the hub as she first comes there, where the guide points her to her first mission.</summary>
    public static void MeasureNewPlayersHub(Report report)
    {
        using var road = new RealRoad(player: null);
        road.Go("知道了");
        road.Game.WaitUntilItHasLogged(Memory.VersionChecked);
        road.Mirror(game =>
        {
            game.Click("进入游戏", "就叫这个");
            game.WaitForHub();
            game.Wait(2);
        });
        report.Check("a new player's hub with the guide, processor", Busy(road), "cores", TitleOrGuide);
    }

    /// <summary>
    /// Every declared window, or those named, opened over the hub with its sample, each left still, as the tour shows
    /// them.
    /// </summary>
    public static void MeasureEveryWindow(Report report, IReadOnlyList<string> named)
    {
        // The tour shows them in the order given, in which they are awaited here.
        var asked = named is [] ? WindowBench.Names : named;
        string[] only = [.. named.SelectMany(name => new[] { "--window", name })];
        using var road = new RealRoad(Players.Veteran, arguments: ["--each-window", $"{SecondsAWindow}", .. only]);
        road.Go("知道了", "进入游戏", "关闭");
        foreach (var name in asked)
        {
            road.Game.WaitUntilItHasLogged(WindowBenchWindow.Showing + name);
            var busy = Busy(road, WindowSettling, WindowMeasured);
            // A toast or a flash that has gone by itself has left her the hub, which is then what was measured.
            var isGone = road.Game.Log.Contains(WindowBenchWindow.Gone + name);
            var limit =
                isGone ? IdleHub
                : StillLimits.CostsWhatTheHubCosts(name) ? TitleOrGuide
                : StillWindow;
            report.Check(isGone ? $"{name}, gone by itself: the hub" : $"{name}, still", busy, "cores", limit);
        }
        road.Game.WaitUntilItHasLogged(WindowBenchWindow.Shown);
    }

    /// <summary>Processor seconds a second of the program and all its threads.</summary>
    private static double Busy(RealRoad road) => Busy(road, Settling, Measured);

    private static double Busy(RealRoad road, TimeSpan settling, TimeSpan measured)
    {
        Thread.Sleep(settling);
        var process = road.Game.Program.Process;
        process.Refresh();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(measured);
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds;
    }
}
