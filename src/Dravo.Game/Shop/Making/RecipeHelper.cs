using Dravo.Game.Data;

namespace Dravo.Game.Shop;

/// <param name="nLucky">The odds of success, in per cent, before bought steps and bonuses.</param>
/// <param name="nNeedMoney">The gold of one attempt.</param>
/// <param name="nRewardItem">The cloth that it makes.</param>
/// <param name="nStuffID">The material of each slot; 0 for an empty one, which the others precede.</param>
public sealed record RecipeTle(
    int nID,
    int nLucky,
    int nModifyLuckyMoney,
    int nNeedMoney,
    int nRewardItem,
    int[] nStuffID,
    int[] nStuffNum
)
{
    public const int nRecipeMaxStuff = 6;

    /// <summary>The slots that name a material, with the count each needs.</summary>
    public IEnumerable<(int Id, int Count)> Stuff => nStuffID.Zip(nStuffNum).Where(stuff => stuff.First != 0);
}

/// <summary>The recipes of clothes making.</summary>
public sealed class RecipeHelper : TableHelper<RecipeHelper, RecipeTle>
{
    private const int FirstStuffColumn = 5;

    protected override string Table => DBTNameHelper.strDBTableRecipeName;

    public RecipeTle? FindRecipe(int id) => Find(id);

    protected override (int Id, RecipeTle Record) Read(DbRow row)
    {
        var slots = Enumerable.Range(0, RecipeTle.nRecipeMaxStuff).Select(slot => FirstStuffColumn + 2 * slot);
        return (
            row.Int(0),
            new RecipeTle(
                row.Int(0),
                row.Int(1),
                row.Int(2),
                row.Int(3),
                row.Int(4),
                [.. slots.Select(column => row.Int(column))],
                [.. slots.Select(column => row.Int(column + 1))]
            )
        );
    }
}
