namespace Dravo.Game;

/// <summary>
/// The windows and scene objects that the game already opens or sends to, but that are not built yet, and the
/// messages that only they will answer. Opening one of these does nothing; opening any other name without a layout is
/// a fault. Whoever builds one moves its name to its component's <c>Name</c> and its messages beside their handlers,
/// and deletes it here: this list is empty once the last area lands.
/// </summary>
public static class Unbuilt
{
    public const string Exchange = "Panel-Exchange-UI";
    public const string ExchangeBackdrop = "Panel-Exchange-BG";
    public const string Gaming = "Panel-GamingWindow";
    public const string SuitEntry = "Panel-SuitAchieve_Entry";

    public const string AchievementCover = "Panel-Cover-Achieve";

    /// <summary>What a list card does when it comes near the centre of view, or leaves it.</summary>
    public static readonly Message ShowElement = new(nameof(ShowElement));

    /// <inheritdoc cref="ShowElement"/>
    public static readonly Message HideElement = new(nameof(HideElement));

    /// <summary>Puts the exchange's girl away.</summary>
    public static readonly Message HideGirl = new(nameof(HideGirl));

    /// <summary>Tells the exchange that a purchase has gone through.</summary>
    public static readonly Message RefreshUI = new(nameof(RefreshUI));

    /// <summary>Every name above that the registry passes over.</summary>
    public static IReadOnlySet<string> Windows { get; } =
        typeof(Unbuilt)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet();
}
