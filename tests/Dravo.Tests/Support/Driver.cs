using System.Diagnostics;
using System.Runtime.CompilerServices;
using Dravo.Desktop;
using Dravo.Server.Web;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Dravo.Tests;

/// <summary>
/// Steps a run on a virtual clock, with no display. Real I/O is awaited before each frame, so no virtual deadline
/// fires by accident. A fault in the log fails the test. The run stays current, so a test can read its singletons.
/// </summary>
public abstract partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Virtual seconds that a player would wait for a control or a text.</summary>
    private const float Patience = 20;

    /// <summary>Tests block their threads on the servers they host, which need threads of their own.</summary>
    private const int PoolThreads = 64;

    private static readonly TimeSpan LongestRealWait = TimeSpan.FromSeconds(60);

    /// <summary>A small window, whose frames are quick to draw and compare.</summary>
    public static readonly SKSizeI SmallWindow = new(270, 480);

    private readonly List<string> expectedFaults = [];
    private DrawingCheck? drawing;
    private Run? drawnRun;
    private int checkedEntries;
    private int knownStalls;

    protected Driver() => Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+8", TimeSpan.FromHours(8), "", ""));

    /// <summary>Raised after each frame with the real time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    public Run Run { get; protected set; } = null!;

    /// <summary>The wall clock of client and server. It begins on a Tuesday morning.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 3, 2, 0, 0, TimeSpan.Zero));

    public List<LogEntry> Log { get; } = [];

    /// <summary>
    /// Whether drivers draw every frame that they step and check it (<see cref="Drawing"/>). The benchmarks, which draw
    /// the frames in a real window and time them, do not.
    /// </summary>
    public static bool ChecksEveryFrame { get; set; } = true;

    /// <summary>
    /// Draws each frame of the run where it changed, as the window does, and fails the test where that differs from
    /// the same frame drawn whole.
    /// </summary>
    public DrawingCheck Drawing
    {
        get
        {
            if (drawnRun == Run && drawing is not null)
                return drawing;
            var size = drawing?.Size ?? SmallWindow;
            drawing?.Dispose();
            (drawing, drawnRun) = (new DrawingCheck(Run.Screen, size), Run);
            return drawing;
        }
    }

    /// <summary>Whether the next run decodes pictures as it loads them, as one that draws every frame does.</summary>
    public bool DecodesAhead { get; set; }

    /// <summary>The seconds of a frame. A long journey takes longer frames, and so fewer.</summary>
    public float Pace { get; set; } = FrameSeconds;

    protected ScratchFolder Scratch { get; } = new();

    /// <summary>Those of the server, which may leave requests unanswered on purpose.</summary>
    protected virtual Faults? Faults => null;

    private int StallsBegun => Faults?.StallsBegun ?? 0;

    /// <summary>Waits in real time until all I/O has either ended or is being stalled.</summary>
    public void AwaitBackground()
    {
        // The server notices a moment late that a stalled request was given up. New jobs are therefore counted apart,
        // or one of them could pass for that request.
        var jobs = Run.Background;
        if (!SpinWait.SpinUntil(IsSettled, LongestRealWait))
            Assert.Fail($"{jobs.Running} background jobs run, and {Faults?.StalledCount} requests are stalled.");

        bool IsSettled() => jobs.Fresh <= StallsBegun - knownStalls && jobs.Running == (Faults?.StalledCount ?? 0);
    }

    public void Step() => Step(Pace);

    public void Step(float seconds)
    {
        AwaitBackground();
        knownStalls = StallsBegun;
        Time.Advance(TimeSpan.FromSeconds(seconds));
        var start = Stopwatch.GetTimestamp();
        Run.Step(seconds);
        var took = Stopwatch.GetElapsedTime(start);
        if (ChecksEveryFrame)
            DrawFrame();
        Stepped?.Invoke(took);
        CheckLog();
    }

    /// <summary>Draws the frame where it changed, and fails where it differs from the frame drawn whole.</summary>
    public void DrawFrame()
    {
        Run.MakeCurrent();
        if (Drawing.Draw() is not { } fault)
            return;
        using (fault)
        {
            var test = TestContext.Current.Test?.TestDisplayName ?? "drawing";
            var name = string.Concat(test.Split('.')[^1].Select(c => char.IsLetterOrDigit(c) ? c : '_'));
            var saved = fault.Save(Path.GetFullPath("../screens/drawing", Settings.PackagedFolder), name);
            Assert.Fail($"{fault}\nThe pictures: {saved} and beside it.");
        }
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / Pace); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Run.MakeCurrent();
        for (var end = Run.Clock.Now + seconds; !condition(); Step())
        {
            if (Run.Clock.Now > end)
                Fail($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Lets faults that contain this text pass.</summary>
    public void ExpectFault(string text) => expectedFaults.Add(text);

    public bool Logged(string text) => Log.Exists(entry => entry.Text.Contains(text));

    public virtual void Dispose()
    {
        drawing?.Dispose();
        Run.Dispose();
        Scratch.Dispose();
        GC.SuppressFinalize(this);
        CheckLog();
    }

    [ModuleInitializer]
    internal static void WidenThreadPool() => ThreadPool.SetMinThreads(PoolThreads, PoolThreads);

    protected RunOptions Options(LayoutCatalog layouts, IHost host, string folder = "client") =>
        new(Scratch[folder], Settings.PackagedFolder, layouts, host)
        {
            Time = Time,
            Seed = 1,
            LogSink = Log.Add,
            DecodeAhead = DecodesAhead,
        };

    private void CheckLog()
    {
        while (checkedEntries < Log.Count)
        {
            if (Log[checkedEntries++] is { Level: LogLevel.Fault } fault && !expectedFaults.Exists(fault.Text.Contains))
                Assert.Fail(fault.Text);
        }
    }
}
