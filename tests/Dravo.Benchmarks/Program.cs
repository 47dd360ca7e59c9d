using Dravo.Benchmarks;

if (args is [Launches.EmptyWindowOption])
{
    Launches.ShowEmptyWindow();
    return 0;
}

Tuning.ReturnFreedMemory();
Tuning.CompileEngineAhead().Wait();
Tuning.CompileAhead();

var report = new Report();
ServerRequests.Measure(report);
if (args is [ServerRequests.Option])
    return report.AllMet ? 0 : 1;
using (var bench = new Bench())
{
    Frames.Measure(bench, report);
    Memory.MeasureRounds(bench, report);
    Battles.Measure(bench, report);
    Battles.MeasureRoomService(bench, report);
}
Launches.Measure(report);
Cpu.Measure(report);
Memory.MeasureRealProgram(report);
Memory.MeasureFirstSession(report);
return report.AllMet ? 0 : 1;
