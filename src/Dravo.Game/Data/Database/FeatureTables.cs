using Dravo.Game.Shell;

namespace Dravo.Game.Data;

/// <summary>
/// The features' tables, and what else each feature keeps of a log-in: the game database starts the tables after its
/// own at every log-in, in the order that they were registered, and empties all of them when it closes. The features
/// register them as a run of the game begins, so that the database knows none of them.
/// </summary>
public static class FeatureTables
{
    /// <summary>
    /// Registers a table, which loads after those registered before it and is emptied with the database; one that
    /// loads afresh over what it held needs no <paramref name="clear"/>.
    /// </summary>
    public static void Table(Action start, Action? clear = null)
    {
        App.Shared<Starts>().Add(start);
        if (clear is not null)
            LogInState(clear);
    }

    /// <summary>Registers what a feature keeps of a log-in, which is emptied when the database closes.</summary>
    public static void LogInState(Action clear) => App.Shared<Clears>().Add(clear);

    internal static void StartAll() => App.Shared<Starts>().Run();

    internal static void ClearAll() => App.Shared<Clears>().Run();

    private sealed class Starts : FeatureHooks;

    private sealed class Clears : FeatureHooks;
}
