/*
 * Changes the stock in a player's save in place. Spending goes through `Take`, which throws a
 * `Refusal` before anything is assigned, so a refused spend leaves the save as it was and reports
 * nothing. Grants go through `Add`, where plain counts are raised by `Sum` and clothes are handed
 * to the save itself. Reports follow the change they tell of.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;

namespace Dravo.Server.Profile;

/// <summary>The one way in and out of a player's stock, so that every price is checked and every change reported.</summary>
internal sealed class Purse(PlayerSave player, Action<PlayerEvent> report)
{
    /// <summary>
    /// Stars have no field of their own: they are the count of this material, so a material reward
    /// with this id adds to what `Pay` takes.
    /// </summary>
    public const int StarMaterial = 76;

    public void Pay(Price price)
    {
        switch (price.Currency)
        {
            case Currency.Gold:
                player.Gold = Take(player.Gold, price.Amount, Notice.ENotice_NotEnoughtGold);
                report(new PlayerEvent(PlayerEventKind.GoldSpent, price.Amount));
                break;
            case Currency.Gems:
                player.Gems = Take(player.Gems, price.Amount, Notice.ENotice_NotEnoughGems);
                report(new PlayerEvent(PlayerEventKind.GemsSpent, price.Amount));
                break;
            case Currency.Stars:
                // No entry counts as 0, so a price of one star or more is then refused.
                var stars = player.Materials.GetValueOrDefault(StarMaterial);
                player.Materials[StarMaterial] = Take(stars, price.Amount, Notice.ENotice_NotEnoughStar);
                break;
            // `RealMoney` ends here, as does an undefined value such as the 0 of a default
            // `Price`.
            default:
                throw new Refusal(Notice.ENotice_Heart_InvalidOpt);
        }
    }

    public void SpendPower(int amount) => player.Power = Take(player.Power, amount, Notice.ENotice_NotEnoughPower);

    public void SpendStones(int amount) => player.Stones = Take(player.Stones, amount, Notice.ENotice_cloth_NoItem);

    public void SpendDust(int amount) => player.Dust = Take(player.Dust, amount, Notice.ENotice_hero_dustNotEnough);

    /// <summary>Takes a count of a material, or refuses with the given shortage.</summary>
    /// <returns>What she has left of it.</returns>
    public int SpendMaterial(int material, int count, Notice shortage) =>
        player.Materials[material] = Take(player.Materials.GetValueOrDefault(material), count, shortage);

    /// <summary>
    /// Applies rewards in order, one at a time; when one has an unknown kind, those before it have
    /// already been added.
    /// </summary>
    public void Grant(params IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            Add(reward);
    }

    private void Add(Reward reward)
    {
        switch (reward.Kind)
        {
            case RewardKind.Gold:
                player.Gold = Sum(player.Gold, reward.Count);
                break;
            case RewardKind.Gems:
                player.Gems = Sum(player.Gems, reward.Count);
                break;
            case RewardKind.Stones:
                player.Stones = Sum(player.Stones, reward.Count);
                break;
            case RewardKind.Power:
                // Power may pass `PowerMax` here; `PowerClock.CatchUp` then counts nothing as
                // missing and recovers none.
                player.Power = Sum(player.Power, reward.Count);
                break;
            case RewardKind.Material:
                player.Materials[reward.Id] = Sum(player.Materials.GetValueOrDefault(reward.Id), reward.Count);
                report(new PlayerEvent(PlayerEventKind.MaterialGained, reward.Count, reward.Id));
                break;
            case RewardKind.Cloth:
                player.AddCloth(reward.Id, reward.Count);
                report(new PlayerEvent(PlayerEventKind.ClothGained, reward.Count, reward.Id));
                break;
            default:
                throw new InvalidDataException($"A table holds a reward of the unknown kind {reward.Kind}.");
        }
    }

    /// <summary>
    /// The whole stock may go: 5 of 5 leaves 0, while 6 of 5 is refused.
    /// </summary>
    private static int Take(int stock, int amount, Notice shortage) =>
        stock >= amount ? stock - amount : throw new Refusal(shortage);

    /// <summary>
    /// Added as `long`, then held to the range of `int`: 2,147,483,000 + 1,000 gives 2,147,483,647
    /// instead of wrapping to a negative stock.
    /// </summary>
    private static int Sum(int stock, int amount) => int.CreateSaturating((long)stock + amount);
}
