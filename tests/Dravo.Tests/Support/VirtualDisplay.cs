using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dravo.Tests;

/// <summary>An X server without a monitor, worked with xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int DefaultWidth = 800;

    private const string X11 = "libX11.so.6";

    private readonly ScratchFolder folder = new();
    private readonly Process server;
    private readonly Process? windowManager;

    /// <param name="managed">Runs a window manager on it, which grabs and replays the pointer's buttons.</param>
    public VirtualDisplay(bool openGl = true, int height = 800, bool managed = false, int width = DefaultWidth)
    {
        (Width, Height) = (width, height);
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.Path,
        ];
        server = Start("Xvfb", [.. arguments, openGl ? "+extension" : "-extension", "GLX"]);
        Name = $":{server.StandardOutput.ReadLine()}";
        if (managed)
            windowManager = Start("openbox", ["--sm-disable"]);
    }

    public int Width { get; }
    public int Height { get; }
    public string Name { get; }

    public string Xdotool(params string[] arguments)
    {
        using var tool = Start("timeout", ["60", "xdotool", .. arguments]);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)}: {tool.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>The screen's pixels as 0xRRGGBB, row by row. They end the file in which the server keeps them.</summary>
    public int[] Pixels()
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * sizeof(int))..)).ToArray();
    }

    /// <summary>Sends what a window manager sends when its close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const int clientMessage = 33;
        const int bitsPerItem = 32;
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (clientMessage, window, bitsPerItem);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>
    /// Holds the window manager still while <paramref name="act"/> runs and for a while after, as a busy desktop is
    /// slow to let through a press that it caught to focus the window.
    /// </summary>
    public void WhileTheWindowManagerLags(Action act, TimeSpan lag)
    {
        const int stop = 19;
        const int resume = 18;
        var manager = windowManager ?? throw new InvalidOperationException("The display has no window manager.");
        Assert.Equal(0, kill(manager.Id, stop));
        try
        {
            act();
            Thread.Sleep(lag);
        }
        finally
        {
            _ = kill(manager.Id, resume);
        }
    }

    /// <summary>Gives the keyboard to no window, as when the player turns to another program.</summary>
    public void TakeFocus()
    {
        const long none = 0;
        const int revertToNone = 0;
        var display = XOpenDisplay(Name);
        _ = XSetInputFocus(display, none, revertToNone, 0);
        _ = XSync(display, 0);
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSetInputFocus(nint display, long window, int revertTo, long time);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    private Process Start(string program, string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
}
