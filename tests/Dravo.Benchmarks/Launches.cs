namespace Dravo.Benchmarks;

/// <summary>From the start of a process to its first frame.</summary>
internal static class Launches
{
    public const string EmptyWindowOption = "--empty-window";

    private const int Repeats = 7;

    public static void Measure(Report report)
    {
        var pairs = Enumerable.Range(0, Repeats).Select(_ => (Empty: TimeEmptyWindow(), Game: TimeGame())).ToList();
        var empty = pairs.Select(pair => pair.Empty).Median();
        Report.Note("an empty window, start to first frame", empty, "ms");
        report.Check("the program, start to first frame", pairs.Select(pair => pair.Game).Median(), "ms", 2 * empty);
    }

    public static void ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.Present(0, static (_, _, _) => { });
        Console.WriteLine("shown");
    }

    private static double TimeEmptyWindow()
    {
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", [typeof(Launches).Assembly.Location, EmptyWindowOption]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadLine();
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return milliseconds;
    }

    private static double TimeGame()
    {
        using var data = new ScratchFolder();
        var log = data["dravo.log"];
        var clock = Stopwatch.StartNew();
        using var program = new RealProgram(
            ["--data", data.Path, "--port", $"{RealProgram.FreePort()}"],
            new() { ["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY") ?? "" }
        );

        while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
        {
            if (program.Process.WaitForExit(milliseconds: 2))
                throw new InvalidOperationException(program.WaitForExit().Errors);
        }
        return clock.Elapsed.TotalMilliseconds;
    }
}
