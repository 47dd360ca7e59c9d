using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public sealed partial class DepotWindow
{
    public const string ComposeWindow = "Panel-ClothingCompose";
    public const string MaterialWindow = "Panel-Material-Depot";

    public HubButton ComposeButton { get; set; } = null!;

    /// <summary>Says why the making button is grey.</summary>
    public GreyReason ComposeRefusal { get; set; } = null!;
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
        var refusal = HasSelection ? WhyNotMade(m_CurAttire) : null;
        ComposeButton.Owner.Get<UIButton>().Enabled = HasSelection && refusal is null;
        ComposeRefusal.Say(refusal);
    }

    /// <summary>Why the cloth cannot be made here, or null when its recipe can be opened.</summary>
    private static string? WhyNotMade(AttireTle attire) =>
        !attire.IsUnlocked() ? Guide.LockText(attire.nMissionAcitve)
        : !Guide.HasReached(Openings.Making) ? Guide.LockText(Openings.Making) + Texts.Of(WardrobeTexts.Making)
        : RecipeHelper.InStance.FindRecipe(attire.nRecipeID) is null ? Texts.Of(WardrobeTexts.NoRecipe)
        : null;
}
