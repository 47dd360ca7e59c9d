using System.Text.RegularExpressions;
using Dravo.Server.Profile;
using SkiaSharp;

namespace Dravo.Benchmarks;

/// <summary>The real program on a virtual display, clicked through the game. A twin without a window says where.</summary>
internal sealed partial class RealRoad : IDisposable
{
    public static readonly TimeSpan TimeForAScreen = TimeSpan.FromSeconds(4);

    private const int DisplayHeight = 1067;

    private const int MostTalkTaps = 60;
    private const string SentRequest = "[HTTP_REQUEST::]";

    /// <summary>Mean differences of a colour channel, out of 255, under which the window looks like the twin's picture.</summary>
    private const double AllAlike = 15;

    private const double AroundAlike = 10;

    /// <summary>Seconds, longer than a window takes to fade or slide in.</summary>
    private const float TwinSettling = 0.8f;

    /// <summary>How long the real program may take to show a screen that the twin did.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long it may take to send the requests that the twin had sent, before the picture decides.</summary>
    private static readonly TimeSpan RequestPatience = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>A screen that looks right may still be sliding into place.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.3);

    /// <summary>Presses shorter than a frame may not count as taps.</summary>
    private static readonly TimeSpan ShortestPress = TimeSpan.FromSeconds(0.1);

    /// <summary>Between taps through a talk: longer than a line takes to appear, or to be typed after a first tap.</summary>
    private static readonly TimeSpan TimeForALine = TimeSpan.FromSeconds(1.2);

    private readonly ScratchFolder data = new();
    private readonly TestGame twin = new();

    /// <param name="player">Who she is on the server, or null for a new player.</param>
    /// <param name="managed">Runs a window manager, which can minimise the window.</param>
    /// <param name="screen">The display's size, in which the game chooses its window's; by default a narrow one.</param>
    /// <param name="arguments">More for the program's command line.</param>
    public RealRoad(
        Action<PlayerSave>? player,
        bool managed = false,
        (int Width, int Height)? screen = null,
        params string[] arguments
    )
    {
        // The twin lives on the real program's day, for what a screen shows depends on it, as the month's calendar.
        twin.Time.SetUtcNow(DateTimeOffset.UtcNow);
        if (player is not null)
        {
            twin.Server.CreatePlayer(twin.Uid, Players.Name, player);
            Players.SaveTo(data["saves"], twin.Uid, player);
        }
        var (width, height) = screen ?? (VirtualDisplay.DefaultWidth, DisplayHeight);
        Display = new VirtualDisplay(height: height, managed: managed, width: width);
        Game = new GameOnDisplay(Display, data.Path, ["--port", $"{RealProgram.FreePort()}", .. arguments]);
        twin.SkipOpening();
        Game.WaitUntilItHasLogged("申请游戏公告");
    }

    public VirtualDisplay Display { get; }
    public GameOnDisplay Game { get; }

    /// <summary>Clicks each control in turn, giving each screen time to open.</summary>
    public void Go(params string[] controls)
    {
        foreach (var control in controls)
        {
            Thread.Sleep(TimeForAScreen);
            Game.Click(twin.Reach(control));
            twin.Click(control);
        }
    }

    /// <summary>
    /// Plays a stretch in the twin, and then makes the same presses on the real program, each once the real program
    /// has sent what the twin had sent by then and looks as the twin did. Clocks and lots differ, such as the power's
    /// and the start window's tip, so the two are only alike, never the same. A talk is tapped through until the real
    /// program looks as the twin did after it, for how many taps a talk takes depends on when each comes.
    /// </summary>
    /// <exception cref="RoadLostException">The real program never came to stand where the twin did.</exception>
    public void Mirror(Action<TestGame> play)
    {
        List<Press> presses = [];
        var clock = twin.Time;
        twin.Touched += Record;
        try
        {
            play(twin);
        }
        finally
        {
            twin.Touched -= Record;
        }

        var end = new Press(presses.LastOrDefault()?.Point ?? Vector2.Zero, false, Look(), clock.GetUtcNow());
        for (var i = 0; i < presses.Count; i++)
        {
            var press = presses[i];
            if (press.TapsThrough && i > 0 && presses[i - 1].TapsThrough)
                continue;
            Reach(press.Before, press.Point);
            if (press.TapsThrough)
                TapThrough(press, presses.Skip(i).FirstOrDefault(next => !next.TapsThrough) ?? end);
            else
                Make(press);
        }

        // The twin presses a control as soon as it stands, which may be while it still fades in: it waits for the
        // screen to come to rest first, so that the real program is awaited in the picture that it keeps.
        void Record(Touching how, Vector2 point)
        {
            var isTalkGoingOn = twin.IsTappingThrough && presses is [.., { TapsThrough: true }];
            if (how == Touching.Down && !isTalkGoingOn)
                twin.Wait(TwinSettling);
            if (how == Touching.Down)
                presses.Add(new Press(point, twin.IsTappingThrough, Look(), clock.GetUtcNow()));
            else
                presses[^1].Then.Add((clock.GetUtcNow() - presses[^1].At, how, point));
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        twin.Dispose();
        data.Dispose();
    }

    private Sight Look() => new(Game.PictureOf(twin), RequestsIn(twin.Log.Select(entry => entry.Text)), twin.Texts);

    /// <summary>
    /// Waits until the real program has sent what the twin had, and then looks as the twin did. Requests that come
    /// on a clock, such as the letters', may come once more or less than the twin's, so only the picture must agree.
    /// </summary>
    private void Reach(Sight sight, Vector2 point)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < RequestPatience; Thread.Sleep(LookInterval))
        {
            if (Unsent(sight.Requests) is [])
                break;
        }
        if (!ComesToLookLike(sight, point, Patience))
        {
            var unsent = Unsent(sight.Requests);
            var requests = unsent is [] ? "" : $" It has not sent {string.Join(", ", unsent)} as often as the twin.";
            throw Lost($"It never looked as the twin did with {Beside(sight)}.{requests}", sight, point);
        }
        Thread.Sleep(Settling);
    }

    /// <summary>Alike on the whole, and much alike where the press will be, where the control must be in place.</summary>
    private bool ComesToLookLike(Sight sight, Vector2 point, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; Thread.Sleep(LookInterval))
        {
            var (all, around) = Game.DifferenceFrom(sight.Picture, point);
            if (all < AllAlike && around < AroundAlike)
                return true;
            if (Game.Program.Process.HasExited)
                return false;
        }
        return false;
    }

    /// <summary>Leaves the twin's picture and the window's beside each other, to see where the two parted.</summary>
    private RoadLostException Lost(string reason, Sight sight, Vector2 point)
    {
        var (all, around) = Game.DifferenceFrom(sight.Picture, point);
        var folder = Path.GetFullPath("../screens/failed", Settings.PackagedFolder);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Join(folder, "road-twin.png"), GameOnDisplay.Png(sight.Picture, Game.Size));
        File.WriteAllBytes(Path.Join(folder, "road-real.png"), Game.Capture());
        File.WriteAllText(Path.Join(folder, "road-real.log"), Game.Log);
        File.WriteAllLines(Path.Join(folder, "road-twin.log"), twin.Log.Select(entry => entry.Text));
        return new RoadLostException(
            $"{reason} Differences {all:0.0} in all and {around:0.0} around {point}; pictures and logs in {folder}."
        );
    }

    /// <summary>The commands of which the twin had sent more requests than the real program has.</summary>
    private List<int> Unsent(Dictionary<int, int> requests)
    {
        var sent = RequestsIn(Game.Log.Split('\n'));
        return [.. requests.Where(request => sent.GetValueOrDefault(request.Key) < request.Value).Select(r => r.Key)];
    }

    /// <summary>Presses and lets go as the twin did, but never more quickly than a player can.</summary>
    private void Make(Press press)
    {
        var clock = Stopwatch.StartNew();
        Game.Touch(Touching.Down, press.Point);
        foreach (var (after, how, point) in press.Then)
        {
            var at = how == Touching.Up ? TimeSpan.FromTicks(Math.Max(after.Ticks, ShortestPress.Ticks)) : after;
            if (at - clock.Elapsed is { Ticks: > 0 } wait)
                Thread.Sleep(wait);
            Game.Touch(how, point);
        }
    }

    /// <summary>Taps through a talk until the window looks as the twin's did at its next press.</summary>
    private void TapThrough(Press tap, Press next)
    {
        for (var taps = 0; !ComesToLookLike(next.Before, next.Point, TimeForALine); taps++)
        {
            if (taps == MostTalkTaps)
                throw Lost(
                    $"A talk went on after {taps} taps, where the twin went on with {Beside(next.Before)}.",
                    next.Before,
                    next.Point
                );
            Make(tap with { Then = [(ShortestPress, Touching.Up, tap.Point)] });
        }
    }

    private static string Beside(Sight sight) => $"these texts on its screen: {string.Join(" | ", sight.Texts)}";

    /// <summary>How many requests of each command a log shows.</summary>
    private static Dictionary<int, int> RequestsIn(IEnumerable<string> lines) =>
        lines
            .Where(line => line.Contains(SentRequest))
            .Select(line => RequestCommand().Match(line))
            .Where(match => match.Success)
            .CountBy(match => int.Parse(match.Groups[1].Value))
            .ToDictionary();

    [GeneratedRegex("\"cmd\":(\\d+)")]
    private static partial Regex RequestCommand();

    /// <summary>Where a press was made, whether it tapped through a talk, and what the twin showed and had sent then.</summary>
    private sealed record Press(Vector2 Point, bool TapsThrough, Sight Before, DateTimeOffset At)
    {
        /// <summary>The moves and the release that followed, each with the time since the press.</summary>
        public List<(TimeSpan After, Touching How, Vector2 Point)> Then { get; init; } = [];
    }

    private sealed record Sight(SKColor[] Picture, Dictionary<int, int> Requests, List<string> Texts);
}

/// <summary>The real program went another way than its twin, so the road could not be played to its end.</summary>
internal sealed class RoadLostException(string message) : Exception(message);
