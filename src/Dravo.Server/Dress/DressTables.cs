using Dravo.Server.Profile;

namespace Dravo.Server.Dress;

internal enum SalePrizeKind
{
    None = 0,
    Gold = 1,
    Gems = 2,
    PowerMax = 3,
}

/// <param name="Target">Pieces to sell.</param>
internal sealed record SalePrize(int Target, SalePrizeKind Kind, int Amount);

/// <param name="UnlockedBy">The mission whose point must be open before it can be bought.</param>
internal sealed record Attire(
    int Id,
    int NameId,
    Price Price,
    bool ForSale,
    int UnlockedBy,
    SalePrize SalePrize,
    string Style,
    bool IsStarter
);

internal sealed record Room(int Id, Price Price)
{
    public const int DefaultId = 0;
}

/// <summary>What it costs to bring a cloth to a level, and the dust that this yields.</summary>
internal sealed record ClothLevel(int Stones, int Gems, int Dust);
