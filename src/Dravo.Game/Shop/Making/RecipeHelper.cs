namespace Dravo.Game;

/// <param name="nRewardItem">The cloth that it makes.</param>
public sealed record RecipeTle(int nID, int nRewardItem);

/// <summary>The recipes of clothes making.</summary>
public sealed class RecipeHelper : TableHelper<RecipeHelper, RecipeTle>
{
    protected override string Table => DBTNameHelper.strDBTableRecipeName;

    public RecipeTle? FindRecipe(int id) => Find(id);

    protected override (int Id, RecipeTle Record) Read(DbRow row) =>
        (row.Int(0), new RecipeTle(row.Int(0), row.Int(4)));
}
