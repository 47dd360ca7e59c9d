namespace Dravo.Server;

internal sealed record HeroTemplate(int[] DustCosts)
{
    /// <summary>Level 0 gives the price of unlocking. The reply names no price, so this must match the client's rule.</summary>
    public int DustToLeave(int level) => DustCosts.Length == 0 ? 0 : DustCosts[Math.Min(level, DustCosts.Length - 1)];
}

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, HeroTemplate> Heroes =>
        Module("hero-infos", hero => new HeroTemplate(Row.Numbers(hero.Member("upgradecost").ToString())));
}
