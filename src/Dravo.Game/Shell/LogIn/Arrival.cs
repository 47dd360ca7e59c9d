namespace Dravo.Game.Shell;

/// <summary>
/// What happens as she reaches the hub after the log-in or on the way back from a battle: the features register the
/// greeting and the windows that the way back asks for (<see cref="GlobalConfig.OpenType"/>), and the log-in knows none
/// of them.
/// </summary>
public sealed class Arrival
{
    private readonly Dictionary<int, Func<bool>> opens = [];
    private Action<int>? greet;

    /// <summary>Registers, or replaces, what greets her at the hub, given what the way back asks to open.</summary>
    public static void Greeting(Action<int> greet) => App.Shared<Arrival>().greet = greet;

    /// <summary>Registers, or replaces, what opens over the hub when the way back asks for it; false when it cannot.</summary>
    public static void Opening(int openType, Func<bool> open) => App.Shared<Arrival>().opens[openType] = open;

    /// <summary>Greets her, and opens what the way back asked for; false when nothing opened.</summary>
    internal static bool Arrive(int openType)
    {
        var arrival = App.Shared<Arrival>();
        arrival.greet?.Invoke(openType);
        return arrival.opens.TryGetValue(openType, out var open) && open();
    }
}
