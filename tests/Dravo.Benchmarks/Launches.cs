namespace Dravo.Benchmarks;

/// <summary>From the start of a process to its first frame: an empty window, the program, and the program's script.</summary>
internal static class Launches
{
    public const string EmptyWindowOption = "--empty-window";

    /// <summary>Taken in turns, so that a neighbour's burst of work slows one launch of each kind, not one kind.</summary>
    private const int Repeats = 11;

    public static void Measure(Report report)
    {
        var script = RunScript();
        WaitForExit(new RealProgram(["--help"], launcher: script));
        List<(double Empty, double Program, double Script)> rounds = [];
        for (var round = 0; round < Repeats; round++)
            rounds.Add((TimeEmptyWindow(), TimeGame(launcher: null), TimeGame(script)));

        var empty = rounds.Select(round => round.Empty).Median();
        Report.Note("an empty window, start to first frame", empty, "ms");
        report.Check(
            "the program, start to first frame",
            rounds.Select(round => round.Program).Median(),
            "ms",
            2 * empty
        );
        report.Check("./run, start to first frame", rounds.Select(round => round.Script).Median(), "ms", 2 * empty);
    }

    public static void ShowEmptyWindow()
    {
        using var window = new GameWindow();
        window.Present(0, static (_, _, _) => { });
        Console.WriteLine("shown");
    }

    /// <summary>The repository's "run", which the build tree lies beneath.</summary>
    private static string RunScript()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "run")) && Directory.Exists(Path.Join(folder.FullName, "src")))
                return Path.Join(folder.FullName, "run");
        }
        throw new InvalidOperationException("The benchmarks were not built beneath the repository.");
    }

    /// <summary>A first "./run" builds what the benchmarks' own build left for it to stamp, and is not timed.</summary>
    private static void WaitForExit(RealProgram program)
    {
        using (program)
        {
            if (program.WaitForExit() is { ExitCode: not 0, Errors: var errors })
                throw new InvalidOperationException(errors);
        }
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

    private static double TimeGame(string? launcher)
    {
        using var data = new ScratchFolder();
        var log = data["dravo.log"];
        var clock = Stopwatch.StartNew();
        using var program = new RealProgram(
            ["--data", data.Path, "--port", $"{RealProgram.FreePort()}"],
            new() { ["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY") ?? "" },
            launcher
        );

        while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
        {
            if (program.Process.WaitForExit(milliseconds: 2))
                throw new InvalidOperationException(program.WaitForExit().Errors);
        }
        return clock.Elapsed.TotalMilliseconds;
    }
}
