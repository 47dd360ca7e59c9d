/*
 * Maps the rows of the festival and lucky wheel tables to typed records, looked up by id or, for
 * the firecracker draws, read as a list.
 */
using Dravo.Server.Data;
using Dravo.Server.Events;
using Dravo.Server.Profile;
using ValentinePrize = Dravo.Server.Events.ValentinePrize;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    /// <summary>
    /// Single throws unless the Prize text parses to exactly one reward, so a wheel cell cannot
    /// hold two.
    /// </summary>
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

    /// <summary>
    /// Clothes and Costs are paired by position, so a change to one column's order must be made in
    /// the other.
    /// </summary>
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

    /// <summary>
    /// Weights are relative to their sum: with weights 1 and 3, the first row comes up once in four
    /// draws. Weighted.Pick throws on an empty list.
    /// </summary>
    public IReadOnlyList<SquibDraw> SquibDraws =>
        List("spring_squib", row => new SquibDraw(row.Int("Count"), row.Int("Weight")));
}
