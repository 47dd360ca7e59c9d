namespace Dravo.Server;

internal sealed record WheelPrize(int Id, Reward Prize, int Weight);

internal sealed record AriesPrize(int Id, int Cloth, int Cost);

internal sealed record ValentinePrize(int Id, int Cloth, int CostId, int CostNum);

internal sealed record ValentineGift(int Id, int Pay, Reward[] Gift);

/// <param name="Clothes">Six attire ids at most, each with its cost in firecrackers at the same place.</param>
internal sealed record SpringSuit(int Id, string Name, int[] Clothes, int[] Costs);

internal sealed record SquibDraw(int Count, int Weight);

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, WheelPrize> WheelPrizes =>
        Table(
            "lucky_prize",
            row => new WheelPrize(row.Int("ID"), Reward.ParseList(row.Text("Prize")).Single(), row.Int("Weight"))
        );

    public IReadOnlyDictionary<int, AriesPrize> AriesPrizes =>
        Table("aries_prize", row => new AriesPrize(row.Int("ID"), row.Int("Cloth"), row.Int("Cost")));

    public IReadOnlyDictionary<int, ValentinePrize> ValentinePrizes =>
        Table(
            "valentine_prize",
            row => new ValentinePrize(row.Int("ID"), row.Int("Cloth"), row.Int("CostID"), row.Int("CostNum"))
        );

    public IReadOnlyDictionary<int, ValentineGift> ValentineGifts =>
        Table(
            "valentine_gift",
            row => new ValentineGift(row.Int("ID"), row.Int("Pay"), Reward.ParseList(row.Text("Gift")))
        );

    public IReadOnlyDictionary<int, SpringSuit> SpringSuits =>
        Table(
            "spring_suit",
            row => new SpringSuit(
                row.Int("ID"),
                row.Text("Name"),
                Row.Numbers(row.Text("Clothes")),
                Row.Numbers(row.Text("Costs"))
            )
        );

    public IReadOnlyList<SquibDraw> SquibDraws =>
        List("spring_squib", row => new SquibDraw(row.Int("Count"), row.Int("Weight")));
}

internal static class Weighted
{
    /// <summary>One of the entries, each as likely as its weight.</summary>
    public static T Pick<T>(IReadOnlyList<T> entries, Func<T, int> weight, Random chance)
    {
        var roll = chance.Next(entries.Sum(weight));
        foreach (var entry in entries)
        {
            roll -= weight(entry);
            if (roll < 0)
                return entry;
        }
        throw new InvalidOperationException("There is nothing to pick from.");
    }
}
