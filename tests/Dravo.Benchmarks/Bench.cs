namespace Dravo.Benchmarks;

/// <summary>
/// One frame's time: its logic alone, with its drawing, and that of a floor frame drawn right after it; and whether
/// the screen held it back for a picture still decoding, so that it showed nothing.
/// </summary>
internal readonly record struct FrameTime(double Logic, double Whole, double Floor, bool IsHeld);

/// <summary>The test driver's game, drawn in a real window. She owns every cloth and stands at a mission.</summary>
internal sealed class Bench : IDisposable
{
    public const int Mission = 4;
    private const int WindowHeight = 960;

    /// <summary>
    /// Floor frames on either side of a frame whose median it is measured against. A loaded machine changes speed
    /// from one frame to the next, as a neighbour takes or leaves the other half of a core, so the yardstick is only
    /// the floor frames drawn right beside it.
    /// </summary>
    private const int FloorNeighbours = 1;

    private readonly Floor floor;
    private List<FrameTime>? recording;

    public Bench()
    {
        floor = new Floor(Window);
        Game = MissionPlay.StandingAt(Mission, player => player.Power = 999);
        Game.DecodesAhead = true;
        Game.Restart();
        Game.Stepped += Draw;
        Game.GoToHub();
    }

    public GameWindow Window { get; } = new(WindowHeight);
    public TestGame Game { get; }

    /// <summary>Only every so many frames are drawn, to get through long stretches.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>
    /// Times the frames of a stretch of play, each in multiples of the median of the floor frames drawn around it, so
    /// that what a busy machine slows down slows down the yardstick as much.
    /// </summary>
    public List<FrameTime> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return [.. frames.Select((frame, i) => Scaled(frame, FloorAt(i)))];

        static FrameTime Scaled(FrameTime frame, double unit) =>
            frame with
            {
                Logic = frame.Logic / unit,
                Whole = frame.Whole / unit,
            };

        double FloorAt(int i)
        {
            var first = Math.Max(0, i - FloorNeighbours);
            var last = Math.Min(frames.Count, i + FloorNeighbours + 1);
            return frames[first..last].Select(frame => frame.Floor).Median();
        }
    }

    public void LeaveWardrobe()
    {
        Game.Click("Texture-Button-Close");
        Game.WaitUntil(() => Game.CanClick("开始"));
    }

    /// <summary>Her hub does not offer the arena yet, so it is opened for her as its button would; the rest is clicked.</summary>
    public void EnterArenaRound()
    {
        WorldMap.Open_1v1_Entry();
        Game.WaitFor("轻触任意处关闭");
        Game.Wait(2);
        Game.Tap();
        Game.Click("开始挑战", "开始匹配");
        Game.WaitUntil(() => Dravo.Game.Ui.Windows.Find(OneVsOne_Play.Name)?.Get<OneVsOne_Play>().m_bStart == true, 30);
    }

    /// <summary>Lets the round run out and goes back to the hub.</summary>
    public void LeaveArenaRound()
    {
        Game.WaitFor("很遗憾", OneVsOne_Play.RoundSeconds);
        Game.Click("知道了");
        Game.Click("back");
        Game.WaitUntil(() => Game.CanClick("开始"));
    }

    public void LeaveResult()
    {
        Game.TakeRewards();
        Game.Wait(2);
        if (Game.IsOpen("Panel-Egg"))
            Game.Click("离开");
        Game.FinishStory();
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
    }

    private void Draw(TimeSpan logic)
    {
        if (Game.Run.Clock.Frame % DrawsEvery != 0)
            return;
        var start = Stopwatch.GetTimestamp();
        Window.Present(Game.Run.Screen);
        var whole = logic + Stopwatch.GetElapsedTime(start);
        recording?.Add(
            new FrameTime(
                logic.TotalMilliseconds,
                whole.TotalMilliseconds,
                floor.TimeFrame(),
                Game.Run.Screen.IsHolding
            )
        );
    }
}
