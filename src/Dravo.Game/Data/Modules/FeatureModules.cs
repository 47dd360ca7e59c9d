using Dravo.Game.Net;

namespace Dravo.Game.Data;

/// <summary>
/// The modules of the game-data document that the features own: the loader hands each its module after the game's own,
/// in the order that they were registered. The features register them as a run of the game begins, so that the loader
/// knows none of them.
/// </summary>
public sealed class FeatureModules
{
    private readonly OrderedDictionary<string, Action<JsonData>> byKey = [];

    /// <summary>Registers, or replaces, what takes the document's module <paramref name="key"/>.</summary>
    public static void Add(string key, Action<JsonData> load) => App.Shared<FeatureModules>().byKey[key] = load;

    internal static IEnumerable<KeyValuePair<string, Action<JsonData>>> All => App.Shared<FeatureModules>().byKey;
}
