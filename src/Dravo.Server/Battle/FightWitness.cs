using System.Collections.Concurrent;

namespace Dravo.Server.Battle;

/// <summary>
/// What the room service saw of the players who fight each other: who left a room while others stayed in it. A side
/// that leaves a match before she has reported it has lost it, and <paramref name="deserted"/> hears of her and of each
/// who stayed.
/// </summary>
internal sealed class FightWitness(TimeProvider time, Action<string, string> deserted)
{
    private const int MostKept = 10_000;
    private static readonly TimeSpan KeptFor = TimeSpan.FromHours(1);

    private readonly ConcurrentDictionary<(string Leaver, string Stayer), DateTimeOffset> departures = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource> listeners = new();
    private readonly ConcurrentDictionary<
        (string Side, string Other),
        (bool Won, bool Void, DateTimeOffset At)
    > verdicts = new();

    /// <summary>Comes when the player reports a result or leaves a room, or when the patience is over.</summary>
    public Task Heard(string uid, TimeSpan patience) =>
        Task.WhenAny(
            listeners.GetOrAdd(uid, _ => new(TaskCreationOptions.RunContinuationsAsynchronously)).Task,
            Task.Delay(patience, time)
        );

    /// <summary>The player has reported the result of her match.</summary>
    public void Reported(string uid)
    {
        if (listeners.TryRemove(uid, out var heard))
            heard.SetResult();
    }

    public void Left(string leaver, IEnumerable<string> stayers)
    {
        Reported(leaver);
        var now = time.GetUtcNow();
        if (departures.Count > MostKept)
            foreach (var (pair, at) in departures.Where(entry => entry.Value + KeptFor < now))
                departures.TryRemove(pair, out _);
        foreach (var stayer in stayers)
        {
            departures[(leaver, stayer)] = now;
            deserted(leaver, stayer);
        }
    }

    /// <summary>
    /// The room settled the ending of a battle between the sides: the winner's uid, or "" when nobody won; a void one
    /// counts for neither side.
    /// </summary>
    public void Settled(IReadOnlyCollection<string> sides, string winner, bool isVoid = false)
    {
        var now = time.GetUtcNow();
        if (verdicts.Count > MostKept)
            foreach (var (pair, _) in verdicts.Where(entry => entry.Value.At + KeptFor < now))
                verdicts.TryRemove(pair, out _);
        foreach (var side in sides)
        foreach (var other in sides.Where(other => other != side))
            verdicts[(side, other)] = (side == winner, isVoid, now);
    }

    /// <summary>Whether the room's ending, settled since the time given, made the side the winner; null when none was.</summary>
    public bool? Verdict(string side, string other, DateTimeOffset since) =>
        verdicts.TryGetValue((side, other), out var verdict) && verdict.At >= since ? verdict.Won : null;

    /// <summary>Whether the room's ending, settled since the time given, was void.</summary>
    public bool IsVoid(string side, string other, DateTimeOffset since) =>
        verdicts.TryGetValue((side, other), out var verdict) && verdict.At >= since && verdict.Void;

    /// <summary>Whether the leaver left a room in which the stayer stayed, since the time given.</summary>
    public bool SawLeave(string leaver, string stayer, DateTimeOffset since) =>
        departures.TryGetValue((leaver, stayer), out var at) && at >= since;
}
