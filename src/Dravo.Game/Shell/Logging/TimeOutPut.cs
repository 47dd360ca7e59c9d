/*
 * Keeps one shared start time: another Start overwrites it, while End only reads it and can be
 * called repeatedly.
 */
namespace Dravo.Game.Shell;

/// <summary>A stopwatch for developers.</summary>
public static class TimeOutPut
{
    [Kept(KeptFor.Pair)]
    public static void Start() => App.Shared<Mark>().Time = App.Clock.LocalNow;

    /// <summary>The milliseconds since <see cref="Start"/>.</summary>
    [Kept(KeptFor.Pair)]
    public static string End() => $"{(App.Clock.LocalNow - App.Shared<Mark>().Time).TotalMilliseconds}";

    private sealed class Mark
    {
        public DateTime Time { get; set; }
    }
}
