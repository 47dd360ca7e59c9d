/*
 * Keeps the money, clothes and materials of the player whom Playthrough moves through the story.
 * Playthrough sets Reached before she shops, since it decides which clothes are unlocked. Every
 * purchase goes through TryBuy, which lowers the purse and adds to the wardrobe, and so changes
 * what OnOffer yields next. Clothes are never taken away again.
 */
namespace Dravo.Content.Story;

/// <summary>The purse and the wardrobe of an imagined player.</summary>
internal sealed class Shopper
{
    /// <summary>Only for comparing prices: she never exchanges one currency for the other.</summary>
    private const int GoldPerGem = 100;

    private readonly StoryTables story;
    /// <summary>
    /// Holds gold and gems only. Take ignores power for want of a key, and TryPay throws for any
    /// other kind.
    /// </summary>
    private readonly Dictionary<PrizeKind, int> purse;
    private readonly HashSet<Cloth> wardrobe;
    private readonly Dictionary<int, int> materials = [];

    public Shopper(StoryTables story, int gold, int gems)
    {
        this.story = story;
        purse = new() { [PrizeKind.Gold] = gold, [PrizeKind.Gems] = gems };
        wardrobe = [.. story.Clothes.Values.Where(cloth => cloth.IsStarter)];
    }

    public IReadOnlySet<Cloth> Wardrobe => wardrobe;

    public int Gold => purse[PrizeKind.Gold];

    /// <summary>The furthest mission that is open to her.</summary>
    public int Reached { get; set; }

    /// <summary>
    /// Evaluated anew at each use, so it follows the purse, the wardrobe and Reached.
    /// </summary>
    private IEnumerable<Cloth> OnOffer => story.Clothes.Values.Except(wardrobe).Where(CanBuy);

    /// <summary>Counts by material id.</summary>
    public IReadOnlyDictionary<int, int> Materials => materials;

    public void Take(Prize prize)
    {
        // The wardrobe is a set, so a second copy of a cloth changes nothing and its count is not
        // read.
        if (prize.Kind == PrizeKind.Cloth)
            wardrobe.Add(story.Clothes[prize.Id]);
        else if (prize.Kind == PrizeKind.Material)
            materials[prize.Id] = materials.GetValueOrDefault(prize.Id) + prize.Count;
        else if (purse.ContainsKey(prize.Kind))
            purse[prize.Kind] += prize.Count;
    }

    public bool TryPay(PrizeKind currency, int amount)
    {
        if (purse[currency] < amount)
            return false;
        purse[currency] -= amount;
        return true;
    }

    public bool TryBuy(Cloth? cloth)
    {
        if (cloth is null || !CanBuy(cloth))
            return false;
        purse[cloth.Currency] -= cloth.Price;
        wardrobe.Add(cloth);
        return true;
    }

    /// <summary>
    /// MinBy gives null when nothing is on offer, which TryBuy turns into false and so ends the
    /// caller's loop.
    /// </summary>
    public bool TryBuyCheapest() => TryBuy(OnOffer.MinBy(PriceInGold));

    /// <summary>Buys the piece of the mission's best affordable outfit that scores the most for its price.</summary>
    public bool TryImprove(Mission mission) =>
        TryBuy(
            DreamOutfit(mission)
                .Except([.. wardrobe, .. mission.Presets])
                .MaxBy(cloth => (double)mission.Wishes.Score(cloth) / PriceInGold(cloth))
        );

    /// <summary>
    /// Each piece on offer is affordable alone, but the whole outfit may cost more than she has.
    /// TryImprove therefore buys one piece at a time and asks again.
    /// </summary>
    public IReadOnlyList<Cloth> DreamOutfit(Mission mission) => mission.BestOutfit([.. wardrobe, .. OnOffer]);

    private bool CanBuy(Cloth cloth) =>
        cloth.IsForSale && cloth.UnlockedAt <= Reached && cloth.Price <= purse[cloth.Currency];

    /// <summary>
    /// A cloth for 30 gems compares as 3000 gold, so one for 2500 gold counts as cheaper.
    /// </summary>
    private static int PriceInGold(Cloth cloth) => cloth.Price * (cloth.Currency == PrizeKind.Gems ? GoldPerGem : 1);
}
