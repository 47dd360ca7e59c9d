namespace Dravo.Game.Net;

/// <summary>
/// What each feature does to catch up once the player has been fetched afresh after one of its requests failed on
/// the way: nobody knows whether the server carried it out.
/// </summary>
public sealed class Recovery
{
    private readonly Dictionary<int, Action> byCommand = [];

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
