using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <param name="Section">1 is bought once a round, 2 as often as she likes.</param>
internal sealed record GroupOffer(int Id, int Section, Reward Item, int Badge, int OldPrice, Price Price)
{
    public bool IsOnceOnly => Section == 1;
}

/// <param name="Fen">The paid total at which the level is reached.</param>
/// <param name="Privileges">In the order in which the client reads them.</param>
internal sealed record VipLevel(int Fen, int[] Privileges)
{
    /// <summary>Gems that come with each monthly sign-in.</summary>
    public int SignInGems => Privileges[GameTables.SignInGemsColumn];
}
