using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Dravo.Tests;

/// <summary>
/// The desktop program as a process of its own. Disposing it kills it with whatever it started, as the program that a
/// launcher's shell waits for.
/// </summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Task<string> errors;

    /// <param name="environment">
    /// Without a DISPLAY in it, the program has no display: the tester's own desktop, X or Wayland, is never handed on.
    /// </param>
    /// <param name="launcher">A script that starts the program, such as the repository's "run"; by default none.</param>
    public RealProgram(string[] arguments, Dictionary<string, string>? environment = null, string? launcher = null)
    {
        var start = launcher is null
            ? new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Dravo.Desktop.dll"), .. arguments])
            : new ProcessStartInfo(launcher, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(Process.WaitForExit(Patience), "The program is still running.");
        return (Process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }
}
