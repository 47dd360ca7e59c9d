namespace Dravo.Benchmarks;

/// <summary>How much of a processor the real program takes while nobody plays.</summary>
internal static class Cpu
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static void Measure(Report report)
    {
        using (var road = new RealRoad(Players.Veteran))
        {
            road.Go("知道了", "进入游戏", "关闭");
            report.Check("idle hub, processor", Busy(road), "cores", 0.10);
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

    /// <summary>Processor seconds a second of the program and all its threads.</summary>
    private static double Busy(RealRoad road)
    {
        Thread.Sleep(Settling);
        var process = road.Game.Program.Process;
        process.Refresh();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Measured);
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds;
    }
}
