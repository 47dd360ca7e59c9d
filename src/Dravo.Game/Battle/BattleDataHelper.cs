namespace Dravo.Game;

/// <summary>The setup of the coming battle.</summary>
public sealed partial class BattleDataHelper : Singleton<BattleDataHelper>
{
    /// <summary>The picture bundles of the heroes on her cards, in the cards' order.</summary>
    public List<string> HeroPictures { get; } = [];

    public List<string> GetPreLoadResList() => [.. HeroPictures, BundlesNameConfig.DenfMoveScope];
}
