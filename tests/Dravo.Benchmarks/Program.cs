/*
 * Runs the benchmark parts named on the command line and exits with 0 when all limits were met, 1
 * when one was missed or a step failed, and 2 for an unknown name. The steps share one Report,
 * whose Measure catches a step's exception so that the next still runs, and whose AllMet decides
 * the exit code at the end.
 */
using Dravo.Benchmarks;

// Launches starts this assembly again with this option and times it until it prints a line, so the
// branch stands before the tuning, which would otherwise count in that time.
if (args is [Launches.EmptyWindowOption])
{
    Launches.ShowEmptyWindow();
    return 0;
}

// The benchmarks draw the frames themselves, in a real window.
Driver.ChecksEveryFrame = false;
Tuning.ReturnFreedMemory();
Tuning.CompileEngineAhead().Wait();
Tuning.CompileAhead();

// "./bench cpu memory" measures only those parts; no names measure all. "./bench windows Panel-Egg" measures only the
// windows named.
string[] parts = ["requests", "frames", "battle", "start", "cpu", "windows", "memory"];
var windows = args.Intersect(WindowBench.Names).ToList();
var asked = args.Except(windows).ToList();
if (asked.Except(parts).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"No part or window is called \"{unknown}\". The parts are: {string.Join(", ", parts)}.");
    return 2;
}
// Window names were taken out of asked before, so "windows Panel-Egg" leaves only "windows" in it.
bool Measures(string part) => asked is [] || asked.Contains(part);

var report = new Report();
if (Measures("requests"))
    report.Measure("requests", () => ServerRequests.Measure(report));
if (Measures("frames") || Measures("battle"))
{
    // Frames and battle share this bench, which is disposed before the later parts start.
    using var bench = new Bench();
    if (Measures("frames"))
    {
        report.Measure("frames", () => Frames.Measure(bench, report));
        report.Measure("memory over rounds", () => Memory.MeasureRounds(bench, report));
    }
    if (Measures("battle"))
    {
        report.Measure("battle", () => Battles.Measure(bench, report));
        report.Measure("room service", () => Battles.MeasureRoomService(bench, report));
    }
}
if (Measures("start"))
    report.Measure("start", () => Launches.Measure(report));
if (Measures("cpu"))
{
    report.Measure("cpu", () => Cpu.Measure(report));
    report.Measure("a new player's hub", () => Cpu.MeasureNewPlayersHub(report));
}
if (Measures("windows"))
    report.Measure("every window still", () => Cpu.MeasureEveryWindow(report, windows));
if (Measures("memory"))
{
    report.Measure("a returning player's tour", () => Memory.MeasureRealProgram(report));
    // The window that the game chooses on two common screens.
    foreach (var screen in new[] { (1280, 1024), (1920, 1080) })
        report.Measure("a new player's first session", () => Memory.MeasureFirstSession(report, screen));
}
return report.AllMet ? 0 : 1;
