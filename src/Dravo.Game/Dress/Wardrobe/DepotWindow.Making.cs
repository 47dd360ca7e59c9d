namespace Dravo.Game;

public sealed partial class DepotWindow
{
    public const string ComposeWindow = "Panel-ClothingCompose";
    public const string MaterialWindow = "Panel-Material-Depot";

    private const int FirstMakingPoint = 10;

    public HubButton ComposeButton { get; set; } = null!;
    public HubButton mButtonMaterialDepot { get; set; } = null!;

    /// <summary>The material street's button, which only a developer sees.</summary>
    public HubButton StreetButton { get; set; } = null!;

    /// <summary>Clothes making and the material depot reopen the panel as it was, so the selection stays.</summary>
    public void Compose()
    {
        Windows.Hide(Name);
        Windows.Open(ComposeWindow, m_CurAttire);
        Guide.Next(WardrobeGuides.Making);
    }

    public static void OpenMaterialDepot()
    {
        Windows.Hide(Name);
        Windows.Open(MaterialWindow);
    }

    public void OpenMaterialStreet()
    {
        ClearSelection();
        Owner.Active = false;
        StreetWindow.Open(StreetWindow.FromWardrobe);
    }

    private static void CheckRecipe(AttireTle attire)
    {
        if (RecipeHelper.InStance.FindRecipe(attire.nRecipeID) is { } recipe && recipe.nRewardItem != attire.nItemID)
            App.Log.Warning(Texts.Of(WardrobeTexts.WrongRecipe) + attire.nItemID);
    }

    private void OfferMaking()
    {
        mButtonMaterialDepot.ShowIf(Showcase.mItemInfoBG.ActiveInTree);
        StreetButton.ShowIf(GameSettings.ShowsHidden && Showcase.mItemInfoBG.ActiveInTree);
        ComposeButton.ShowIf(HasSelection);
        ComposeButton.Owner.Get<UIButton>().Enabled =
            m_CurAttire.IsUnlocked()
            && PlayerHelper.InStance.nMaxActivePoint >= FirstMakingPoint
            && RecipeHelper.InStance.FindRecipe(m_CurAttire.nRecipeID) is not null;
    }
}
