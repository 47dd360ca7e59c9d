using System.Diagnostics;
using SkiaSharp;

namespace Dravo.Tests;

/// <summary>The real program in its real window, on a virtual display.</summary>
public sealed class GameOnDisplay : IDisposable
{
    /// <summary>The mean difference of a colour channel, out of 255, below which two pictures count as the same.</summary>
    private const double Alike = 5;

    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay display;
    private readonly string logPath;
    private readonly string window;
    private readonly SKRectI area;

    public GameOnDisplay(VirtualDisplay display, string dataFolder, params string[] arguments)
    {
        this.display = display;
        logPath = Path.Join(dataFolder, "dravo.log");
        Program = new RealProgram(["--data", dataFolder, .. arguments], new() { ["DISPLAY"] = display.Name });
        WaitUntilItHasLogged("First frame");
        window = display.Xdotool("search", "--name", "^Dravo$");
        var geometry = display
            .Xdotool("getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        area = SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public RealProgram Program { get; }
    public SKSizeI Size => area.Size;

    public string Log
    {
        get
        {
            if (!File.Exists(logPath))
                return "";
            using var reader = new StreamReader(
                File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return reader.ReadToEnd();
        }
    }

    /// <summary>Waits until the window shows what a driver's screen shows, but for sparkles and the like.</summary>
    public void WaitUntilItLooksLike(Driver twin) => WaitForLikeness(twin, difference => difference < Alike);

    public void WaitUntilItLooksUnlike(Driver twin) => WaitForLikeness(twin, difference => difference > 4 * Alike);

    public void WaitUntilItHasLogged(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in its log");

    /// <summary>Clicks a point given in the game's screen pixels.</summary>
    public void Click(Vector2 point) => Point(point, "click", "1");

    /// <summary>Presses, moves or lifts the pointer at a point given in the game's screen pixels.</summary>
    public void Touch(Touching how, Vector2 point)
    {
        if (how == Touching.Move)
            Point(point);
        else
            Point(point, how == Touching.Down ? "mousedown" : "mouseup", "1");
    }

    private void Point(Vector2 point, params string[] then)
    {
        var scale = (float)area.Height / Screen.Height;
        var (x, y) = ((int)(area.Left + point.X * scale), (int)(area.Bottom - point.Y * scale));
        display.Xdotool(["mousemove", $"{x}", $"{y}", .. then]);
    }

    /// <summary>Strikes a key, such as "Escape", with the pointer over the window so that it has the keyboard.</summary>
    public void Press(string key) => display.Xdotool("mousemove", $"{area.MidX}", $"{area.MidY}", "key", key);

    public void Close() => display.AskToClose(long.Parse(window));

    /// <summary>Takes the window off the screen, as a desktop without a window manager minimises it.</summary>
    public void Hide() => display.Xdotool("windowunmap", "--sync", window);

    public void Show() => display.Xdotool("windowmap", "--sync", window);

    public void Dispose() => Program.Dispose();

    private void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); )
        {
            if (Program.Process.WaitForExit(LookInterval) || waited.Elapsed > Patience)
                Assert.Fail($"The program never showed {what}.\n{Log}");
        }
    }

    private void WaitForLikeness(Driver twin, Predicate<double> isReached)
    {
        using var expected = SKBitmap.Decode(twin.Run.Screen.CapturePng(area.Width, area.Height));
        var pixels = expected.Pixels;
        WaitUntil(
            () => isReached(DifferenceFrom(pixels)),
            $"the picture wanted beside: {string.Join(" | ", twin.Texts)}"
        );
    }

    private double DifferenceFrom(SKColor[] expected)
    {
        var shown = display.Pixels();
        long sum = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            var (row, column) = Math.DivRem(i, area.Width);
            var pixel = new SKColor((uint)shown[(area.Top + row) * VirtualDisplay.Width + area.Left + column]);
            sum += Math.Abs(pixel.Red - expected[i].Red) + Math.Abs(pixel.Blue - expected[i].Blue);
        }
        return sum / (2.0 * expected.Length);
    }
}
