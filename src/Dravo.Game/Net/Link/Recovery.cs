namespace Dravo.Game.Net;

/// <summary>
/// What each feature does to catch up once the player has been fetched afresh after one of its requests failed on
/// the way: nobody knows whether the server carried it out.
/// </summary>
public sealed class Recovery
{
    private readonly Dictionary<int, Action> byCommand = [];
    private Action<Action, Action<int>>? fetchHer;

    /// <summary>
    /// Registers, or replaces, how the player is fetched afresh before any feature catches up: it calls its first
    /// argument once she is, or its second with the result code of the failure.
    /// </summary>
    public static void Fetching(Action<Action, Action<int>> fetch) => App.Shared<Recovery>().fetchHer = fetch;

    /// <summary>Fetches the player afresh, as registered.</summary>
    internal static void FetchHerAfresh(Action fetched, Action<int> failed) =>
        App.Shared<Recovery>().fetchHer?.Invoke(fetched, failed);

    /// <summary>Registers, or replaces, the recovery after a failed <typeparamref name="T"/>.</summary>
    public static void After<T>(Action recover)
        where T : Request, new() => App.Shared<Recovery>().byCommand[Declared.Command<T>()] = recover;

    /// <summary>False when no feature has registered one for the command.</summary>
    internal static bool TryRun(int command)
    {
        if (!App.Shared<Recovery>().byCommand.TryGetValue(command, out var recover))
            return false;
        recover();
        return true;
    }
}
