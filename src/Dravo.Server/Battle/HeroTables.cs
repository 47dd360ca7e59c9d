namespace Dravo.Server.Battle;

internal sealed record HeroTemplate(int[] DustCosts)
{
    /// <summary>Level 0 gives the price of unlocking. The reply names no price, so this must match the client's rule.</summary>
    public int DustToLeave(int level) => DustCosts.Length == 0 ? 0 : DustCosts[Math.Min(level, DustCosts.Length - 1)];
}
