using System.Diagnostics;
using SkiaSharp;

namespace Dravo.Tests;

/// <summary>The real program in its real window, on a virtual display.</summary>
public sealed class GameOnDisplay : IDisposable
{
    /// <summary>The mean difference of a colour channel, out of 255, below which two pictures count as the same.</summary>
    private const double Alike = 5;

    /// <summary>
    /// Moments of the driver's screen that a control may show, a step of the kit's brisk motions apart and a second in
    /// all: every step of a pulse.
    /// </summary>
    private const int PulsePhases = 20;

    private const float PhaseSeconds = 1 / Kit.BriskSteps;

    /// <summary>Screen pixels around a point that show whether its control stands there, as a round button's face.</summary>
    private const float ControlPatch = 48;

    /// <summary>The part of the window around a point that must look alike before it is pressed there.</summary>
    private static readonly SKSizeI Nearby = new(160, 100);

    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan SettleInterval = TimeSpan.FromMilliseconds(400);
    private static readonly TimeSpan DesktopLag = TimeSpan.FromMilliseconds(400);
    private static readonly TimeSpan QuickClickGap = TimeSpan.FromMilliseconds(4);

    private readonly VirtualDisplay display;
    private readonly string logPath;
    private readonly string window;

    /// <summary>Where the window was when the pointer was pressed, while it is held.</summary>
    private SKRectI? pressedIn;

    public GameOnDisplay(VirtualDisplay display, string dataFolder, params string[] arguments)
        : this(display, dataFolder, [], arguments) { }

    /// <param name="environment">What else the program's environment holds beside the display.</param>
    public GameOnDisplay(
        VirtualDisplay display,
        string dataFolder,
        Dictionary<string, string> environment,
        params string[] arguments
    )
    {
        this.display = display;
        logPath = Path.Join(dataFolder, "dravo.log");
        Program = new RealProgram(
            ["--data", dataFolder, .. arguments],
            new(environment) { ["DISPLAY"] = display.Name }
        );
        WaitUntilItHasLogged("First frame");
        window = display.Xdotool("search", "--name", "^Dravo$");
    }

    public RealProgram Program { get; }
    public SKSizeI Size => Area.Size;

    /// <summary>
    /// Asked anew each time, as a window manager may place the window after it has first drawn. The pointer finds its
    /// corner, because under a window manager's frame the tool counts the frame's offset twice.
    /// </summary>
    private SKRectI Area
    {
        get
        {
            var size = Shell("getwindowgeometry", "--shell", window);
            var corner = Shell("mousemove", "--window", window, "0", "0", "getmouselocation", "--shell");
            return SKRectI.Create(corner["X"], corner["Y"], size["WIDTH"], size["HEIGHT"]);
        }
    }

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

    /// <summary>
    /// Waits until the window shows the control at a point, in the game's screen pixels, as a driver's screen shows
    /// it at one moment of the next second, whatever the rest shows, such as a clock or a tip of the day that the two
    /// do not share. A pulsing control matches the moment of its pulse.
    /// </summary>
    public void WaitUntilItShowsAt(Driver twin, Vector2 point)
    {
        var area = Area;
        var scale = (float)area.Height / Screen.Height;
        var (x, y, half) = (
            (int)(point.X * scale),
            (int)(area.Height - point.Y * scale),
            (int)(ControlPatch * scale / 2)
        );
        var patch = SKRectI.Intersect(new SKRectI(x - half, y - half, x + half, y + half), SKRectI.Create(area.Size));
        List<SKColor[]> moments = [];
        for (var moment = 0; moment < PulsePhases; moment++)
        {
            using var expected = SKBitmap.Decode(twin.Run.Screen.CapturePng(area.Width, area.Height));
            moments.Add(Crop(expected.Pixels, area.Width, patch));
            twin.Wait(PhaseSeconds);
        }
        patch.Offset(area.Left, area.Top);
        WaitUntil(
            () =>
            {
                var shown = Shown(patch);
                return moments.Exists(wanted => DifferenceFrom(wanted, shown) < Alike);
            },
            $"what the twin shows at {point}"
        );
    }

    public void WaitUntilItLooksUnlike(Driver twin) => WaitForLikeness(twin, difference => difference > 4 * Alike);

    /// <summary>Waits until the window has kept one picture, but for sparkles and the like, for a while.</summary>
    public void WaitUntilItSettles()
    {
        var area = Area;
        var before = Shown(area);
        WaitUntil(
            () =>
            {
                Thread.Sleep(SettleInterval);
                var now = Shown(area);
                var still = DifferenceFrom(before, now) < Alike / 5;
                before = now;
                return still;
            },
            "a picture that stays"
        );
    }

    public void WaitUntilItHasLogged(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in its log");

    /// <summary>Clicks a point given in the game's screen pixels.</summary>
    public void Click(Vector2 point) => Point(point, "click", "1");

    /// <summary>Clicks a point several times, each press and release within a millisecond and the next a few after.</summary>
    public void ClickQuickly(Vector2 point, int times) =>
        Point(point, "click", "--repeat", $"{times}", "--delay", $"{QuickClickGap.Milliseconds}", "1");

    /// <summary>
    /// Clicks while the window manager is too busy to let its caught press through until long after the release,
    /// longer than the game takes to change its screen.
    /// </summary>
    public void ClickBehindABusyDesktop(Vector2 point)
    {
        var onDisplay = OnDisplay(point);
        display.WhileTheWindowManagerLags(() => display.Xdotool(["mousemove", .. onDisplay, "click", "1"]), DesktopLag);
    }

    /// <summary>Presses, moves or lifts the pointer at a point given in the game's screen pixels.</summary>
    /// <remarks>
    /// Finding the window moves the pointer to its corner, which would drag a held press away: it is found once a press.
    /// </remarks>
    public void Touch(Touching how, Vector2 point)
    {
        var area = pressedIn ??= Area;
        if (how == Touching.Move)
            Point(area, point);
        else
            Point(area, point, how == Touching.Down ? "mousedown" : "mouseup", "1");
        if (how == Touching.Up)
            pressedIn = null;
    }

    private void Point(Vector2 point, params string[] then) => Point(Area, point, then);

    private void Point(SKRectI area, Vector2 point, params string[] then) =>
        display.Xdotool(["mousemove", .. OnDisplay(area, point), .. then]);

    private string[] OnDisplay(Vector2 point) => OnDisplay(Area, point);

    private static string[] OnDisplay(SKRectI area, Vector2 point)
    {
        var scale = (float)area.Height / Screen.Height;
        return [$"{(int)(area.Left + point.X * scale)}", $"{(int)(area.Bottom - point.Y * scale)}"];
    }

    /// <summary>Strikes a key, such as "Escape", with the pointer over the window so that it has the keyboard.</summary>
    public void Press(string key)
    {
        var area = Area;
        display.Xdotool("mousemove", $"{area.MidX}", $"{area.MidY}", "key", key);
    }

    public void Close() => display.AskToClose(long.Parse(window));

    /// <summary>Asks the window manager to minimise the window, as its button does.</summary>
    public void Minimise() => display.Xdotool("windowminimize", "--sync", window);

    public void Dispose() => Program.Dispose();

    private Dictionary<string, int> Shell(params string[] arguments) =>
        display
            .Xdotool(arguments)
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    private void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); )
        {
            if (Program.Process.WaitForExit(LookInterval) || waited.Elapsed > Patience)
                Assert.Fail($"The program never showed {what}.\n{Log}");
        }
    }

    /// <summary>What a driver's screen shows, drawn at the size of the window.</summary>
    public SKColor[] PictureOf(Driver twin)
    {
        var size = Size;
        using var picture = SKBitmap.Decode(twin.Run.Screen.CapturePng(size.Width, size.Height));
        return picture.Pixels;
    }

    /// <summary>
    /// The mean difference of a colour channel between the window and a picture of its size, out of 255: over all of
    /// it, and over the part around a point given in the game's screen pixels.
    /// </summary>
    public (double All, double Around) DifferenceFrom(SKColor[] picture, Vector2 point)
    {
        var area = Area;
        var shown = Shown(area);
        var scale = (float)area.Height / Screen.Height;
        var (x, y) = ((int)(point.X * scale), (int)(area.Height - point.Y * scale));
        var around = SKRectI.Intersect(
            SKRectI.Create(x - Nearby.Width / 2, y - Nearby.Height / 2, Nearby.Width, Nearby.Height),
            SKRectI.Create(area.Size)
        );
        return (DifferenceFrom(picture, shown), DifferenceFrom(picture, shown, around, area.Width));
    }

    /// <summary>The window's picture as a PNG.</summary>
    public byte[] Capture()
    {
        var area = Area;
        return Png(Shown(area), area.Size);
    }

    /// <summary>A picture of the window's size, such as a twin's, as a PNG.</summary>
    public static byte[] Png(SKColor[] pixels, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        bitmap.Pixels = pixels;
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private void WaitForLikeness(Driver twin, Predicate<double> isReached)
    {
        var area = Area;
        var pixels = PictureOf(twin);
        WaitUntil(
            () => isReached(DifferenceFrom(pixels, area)),
            $"the picture wanted beside: {string.Join(" | ", twin.Texts)}"
        );
    }

    private SKColor[] Shown(SKRectI area) =>
        Crop([.. display.Pixels().Select(pixel => new SKColor((uint)pixel))], display.Width, area);

    private static SKColor[] Crop(SKColor[] pixels, int width, SKRectI part)
    {
        var cropped = new SKColor[part.Width * part.Height];
        for (var i = 0; i < cropped.Length; i++)
        {
            var (row, column) = Math.DivRem(i, part.Width);
            cropped[i] = pixels[(part.Top + row) * width + part.Left + column];
        }
        return cropped;
    }

    private double DifferenceFrom(SKColor[] expected, SKRectI area) => DifferenceFrom(expected, Shown(area));

    private static double DifferenceFrom(SKColor[] expected, SKColor[] shown)
    {
        long sum = 0;
        for (var i = 0; i < expected.Length; i++)
            sum += Math.Abs(shown[i].Red - expected[i].Red) + Math.Abs(shown[i].Blue - expected[i].Blue);
        return sum / (2.0 * expected.Length);
    }

    private static double DifferenceFrom(SKColor[] expected, SKColor[] shown, SKRectI part, int width)
    {
        long sum = 0;
        for (var row = part.Top; row < part.Bottom; row++)
        {
            for (var i = row * width + part.Left; i < row * width + part.Right; i++)
                sum += Math.Abs(shown[i].Red - expected[i].Red) + Math.Abs(shown[i].Blue - expected[i].Blue);
        }
        return sum / (2.0 * Math.Max(1, part.Width * part.Height));
    }
}
