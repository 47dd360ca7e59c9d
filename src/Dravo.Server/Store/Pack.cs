using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <summary>Something sold for real money.</summary>
/// <param name="Label">The pay page lists the packs with label 2.</param>
/// <param name="Bonus">Extra gems once the first-charge bonus is used up.</param>
internal sealed record Pack(
    int Id,
    string Name,
    int Label,
    int Fen,
    int Gems,
    int Bonus,
    int FestivalBonus,
    Reward[] Items
)
{
    public const int FenPerYuan = 100;
    public const int GiftPackId = 28;
    public const int VipCardId = 88;
    public const int FirstChargeMultiple = 2;

    /// <summary>The client counts these ids towards the first charge.</summary>
    public bool IsGemPack => Id is >= 2 and <= 10;

    /// <summary>The flag that its delivery sets, if any.</summary>
    public int? OnceFlag =>
        IsGemPack ? StoreRecord.FirstChargeFlag
        : Id == GiftPackId ? StoreRecord.GiftPackFlag
        : null;

    public object Describe() =>
        new
        {
            id = Id,
            name = Name,
            price = Fen,
            gem = Gems,
            dona = Bonus,
            spring = FestivalBonus,
            label = Label,
            flag = 0,
            ctx = Reward.Pack(Items),
        };
}
