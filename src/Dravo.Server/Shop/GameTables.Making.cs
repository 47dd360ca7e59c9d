using Dravo.Server.Shop;

namespace Dravo.Server;

internal sealed partial class GameTables
{
    private const int RecipeSlots = 6;

    /// <summary>The points that the making bonus adds to the odds, by the day of the week, 1 for Monday.</summary>
    public IReadOnlyDictionary<int, int> MakingBonus => Table("making_bonus", row => row.Int("Bonus"));

    public IReadOnlyDictionary<int, Recipe> Recipes =>
        Table(
            "recipe",
            row => new Recipe(
                row.Int(0),
                row.Int("Lucky"),
                row.Int("NeedMoney"),
                row.Int("RewardItem"),
                [
                    .. Enumerable
                        .Range(1, RecipeSlots)
                        .Select(slot => (row.Int($"StuffID{slot}"), row.Int($"StuffNum{slot}")))
                        .Where(stuff => stuff.Item1 != 0),
                ]
            )
        );
}
