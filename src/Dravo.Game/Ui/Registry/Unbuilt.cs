namespace Dravo.Game;

/// <summary>
/// The windows and scene objects that the game already opens or sends to, but that are not built yet, and the
/// messages that only they will answer. Opening one of these does nothing; opening any other name without a layout is
/// a fault. Whoever builds one moves its name to its component's <c>Name</c> and its messages beside their handlers,
/// and deletes it here: this list is empty once the last area lands.
/// </summary>
public static class Unbuilt
{
    public const string Constellation = "Panel-ConstellationWindow";
    public const string LuckyRoll = "Panel-LuckyRollWindow";
    public const string LuckyRollPreview = "Panel-LuckyRoll_Preview";
    public const string NewYear = "Panel-NewYear-Cracker";
    public const string SweetDay = "Panel-SweetDay-BG-Window";
    public const string SweetDaySuit = "Panel-SweetDay-Suit";

    /// <summary>Every name above that the registry passes over.</summary>
    public static IReadOnlySet<string> Windows { get; } =
        typeof(Unbuilt)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet();
}
