using System.Net;
using System.Runtime.InteropServices;
using Dravo.Engine.Drawing;
using Dravo.Server;

namespace Dravo.Desktop;

/// <summary>The two things the program does. Each answers its exit code, and never shows a stack trace.</summary>
internal static class Launcher
{
    public const int UsageExitCode = 2;
    private const int FailureExitCode = 1;

    public static int Play(string dataPath, int port, string? account, string? server, Bench bench) =>
        Attempt(
            dataPath,
            (data, log) =>
            {
                // Before any thread allocates, so that every one of them follows it.
                Tuning.ReturnFreedMemory();
                // Everything but opening the window runs on pool threads, the local server's address too, for
                // finding it loads the server's library.
                var remote = server is null ? null : ParseAddress(server);
                _ = Tuning.CompileEngineAhead();
                var client = Task.Run(() =>
                    StartClient(data, log, remote ?? LocalServer.AddressOf(port), account, bench)
                );
                var hasFont = Task.Run(() => Fonts.HasChinese);
                _ = Task.Run(Fonts.Warm);
                _ = Task.Run(() => GameClient.Layouts);

                using var window = new GameWindow();
                using var run = client.GetAwaiter().GetResult();
                if (!hasFont.Result)
                    throw new StartException("No Chinese font was found. Install one, such as fonts-noto-cjk.");
                window.Present(run.Screen);
                run.Log.Info($"First frame drawn with {window.Renderer}.");

                // A developer's own server runs the festivals whatever the season, so that she can play them.
                using var local = server is null
                    ? new ServerKeeper(data, log, port, mayJoin: true, festive: bench.Developing)
                    : null;
                FinishStarting(run, window);
                if (bench.ChecksDrawing)
                    CheckDrawing(run, window, data);
                GameLoop.Play(run, window, afterFrame: () => local?.ThrowIfFailed());
            }
        );

    public static int Serve(string dataPath, int port, IPAddress listen) =>
        Attempt(
            dataPath,
            (data, log) =>
            {
                using var stop = new ManualResetEventSlim();
                using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
                using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
                using var local = new ServerKeeper(data, log, port, mayJoin: false, listen);
                Console.WriteLine($"Serving at {local.WaitUntilStarted()} until Ctrl+C.");
                stop.Wait();

                void Stop(PosixSignalContext signal)
                {
                    signal.Cancel = true;
                    stop.Set();
                }
            }
        );

    /// <summary>Builds the first scene. That needs no window, so it runs while the window is being opened.</summary>
    private static Run StartClient(DataFolder data, LogFile log, Uri server, string? account, Bench bench)
    {
        var settings = Settings.Load(server);
        var game = settings.Game with
        {
            Developer = bench.Developing,
            BenchWindows = bench.Windows,
            BenchEachWindow = bench.EachWindow,
        };
        var host = new StandInHost(settings.Host with { Account = account ?? settings.Host.Account }, server, Open);
        var options = new RunOptions(data.Path, Settings.PackagedFolder, GameClient.Layouts, host)
        {
            Seed = Random.Shared.Next(),
            LogSink = log.Write,
        };
        var run = GameClient.Start(options, game);
        run.Step(0);
        return run;
    }

    /// <summary>What can wait until the player sees something.</summary>
    /// <summary>Logs every frame drawn in part that differs from the same frame drawn whole, with its pictures.</summary>
    private static void CheckDrawing(Run run, GameWindow window, DataFolder data)
    {
        var folder = Path.Join(data.Path, "drawing");
        var count = 0;
        window.CheckDrawing(fault =>
        {
            var saved = fault.Save(folder, $"frame-{++count}");
            run.Log.Fault($"{fault}. The pictures: {saved} and beside it.");
        });
    }

    private static void FinishStarting(Run run, GameWindow window)
    {
        StaleContent.Drop(run);
        window.SetIcon(run.Resources.Sprite("app-icon"));
        _ = Task.Run(Tuning.CompileAhead);
    }

    private static int Attempt(string dataPath, Action<DataFolder, LogFile> work)
    {
        try
        {
            var data = DataFolder.Open(dataPath);
            using var log = new LogFile(data.LogPath);
            RecordCrash(data, log, () => work(data, log));
            return 0;
        }
        catch (StartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return FailureExitCode;
        }
    }

    private static void RecordCrash(DataFolder data, LogFile log, Action work)
    {
        try
        {
            work();
        }
        catch (StartException problem)
        {
            log.Write(new LogEntry(LogLevel.Error, problem.Message));
            throw;
        }
        catch (Exception crash)
        {
            log.Write(new LogEntry(LogLevel.Fault, crash.ToString()));
            // Then the log could not take it either.
            if (FullDisk.Caused(crash))
                throw FullDisk.Told(data.Path);
            throw new StartException($"Dravo crashed. What happened is in {data.LogPath}");
        }
    }

    private static Uri ParseAddress(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + '/', UriKind.Absolute, out var address) && IsWeb(address)
            ? address
            : throw new StartException(
                $"Give --server an address such as {LocalServer.AddressOf(LocalServer.DefaultPort)}"
            );

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    private static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && IsWeb(page))
            SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);
    }
}

/// <summary>
/// What a developer asks of the command line: the hidden buttons, windows to open at once, or a tour of them.
/// </summary>
/// <param name="ChecksDrawing">Whether every frame is checked against the same frame drawn whole.</param>
internal sealed record Bench(
    bool Developer,
    IReadOnlyList<string> Windows,
    float? EachWindow = null,
    bool ChecksDrawing = false
)
{
    /// <summary>Asking for a window, or for a tour of them, is developing too.</summary>
    public bool Developing => Developer || Windows is [_, ..] || EachWindow is not null;
}
