namespace Dravo.Game.Data;

/// <summary>
/// The features' tables, and what else each feature keeps of a log-in: the game database starts the tables after its
/// own at every log-in, in the order that they were registered, and empties all of them when it closes. The features
/// register them as a run of the game begins, so that the database knows none of them.
/// </summary>
public sealed class FeatureTables
{
    private readonly List<Action> starts = [];
    private readonly List<Action> clears = [];

    /// <summary>
    /// Registers a table, which loads after those registered before it and is emptied with the database; one that
    /// loads afresh over what it held needs no <paramref name="clear"/>.
    /// </summary>
    public static void Table(Action start, Action? clear = null)
    {
        App.Shared<FeatureTables>().starts.Add(start);
        if (clear is not null)
            LogInState(clear);
    }

    /// <summary>Registers what a feature keeps of a log-in, which is emptied when the database closes.</summary>
    public static void LogInState(Action clear) => App.Shared<FeatureTables>().clears.Add(clear);

    internal static void StartAll() => App.Shared<FeatureTables>().starts.ForEach(start => start());

    internal static void ClearAll() => App.Shared<FeatureTables>().clears.ForEach(clear => clear());
}
