using Dravo.Server;

namespace Dravo.Benchmarks;

/// <summary>The real program on a virtual display, clicked through the game. A twin without a window says where.</summary>
internal sealed class RealRoad : IDisposable
{
    public static readonly TimeSpan TimeForAScreen = TimeSpan.FromSeconds(4);

    private const int DisplayHeight = 1067;

    /// <summary>The real program loads what the twin finds at once: each press waits this much longer than the twin's.</summary>
    private static readonly TimeSpan PressSlack = TimeSpan.FromSeconds(0.6);

    private readonly ScratchFolder data = new();
    private readonly TestGame twin = new();

    /// <param name="player">Who she is on the server, or null for a new player.</param>
    public RealRoad(Action<PlayerSave>? player)
    {
        if (player is not null)
        {
            twin.Server.CreatePlayer(twin.Uid, Players.Name, player);
            Players.SaveTo(data["saves"], twin.Uid, player);
        }
        Display = new VirtualDisplay(height: DisplayHeight);
        Game = new GameOnDisplay(Display, data.Path, "--port", $"{RealProgram.FreePort()}");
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
    /// Plays a stretch in the twin, and then makes the same touches on the real program at the twin's pace. Clocks
    /// and lots differ, such as the power's and the start window's tip, so the two never look quite alike: the caller
    /// waits in the log for the real program to stand where the twin does, and checks the road there afterwards.
    /// </summary>
    public void Mirror(Action<TestGame> play)
    {
        List<(TimeSpan At, Touching How, Vector2 Point)> touches = [];
        var start = twin.Time.GetUtcNow();
        twin.Touched += Record;
        try
        {
            play(twin);
        }
        finally
        {
            twin.Touched -= Record;
        }

        Thread.Sleep(TimeForAScreen);
        var (clock, slack) = (Stopwatch.StartNew(), TimeSpan.Zero);
        foreach (var (at, how, point) in touches)
        {
            slack += how == Touching.Down ? PressSlack : TimeSpan.Zero;
            if (at + slack - clock.Elapsed is { Ticks: > 0 } wait)
                Thread.Sleep(wait);
            Game.Touch(how, point);
        }
        Thread.Sleep(TimeForAScreen);

        void Record(Touching how, Vector2 point) => touches.Add((twin.Time.GetUtcNow() - start, how, point));
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        twin.Dispose();
        data.Dispose();
    }
}
