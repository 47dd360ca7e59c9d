using Dravo.Game.Data;
using Dravo.Game.Dress;

namespace Dravo.Game.Shop;

/// <summary>
/// The guide of clothes making. It opens with the mission that unlocks the dress of the first recipe, walks her from
/// the hub through the wardrobe to that dress's making, and leaves the making itself to her.
/// </summary>
public static class MakingGuide
{
    public const string Cover = "Panel-Cover-ToDepot-3";

    private const int FirstRecipe = 1;

    /// <summary>The dress that the guide has her make, if the first recipe makes a dress.</summary>
    public static AttireTle? Dress =>
        RecipeHelper.InStance.FindRecipe(FirstRecipe) is { } recipe
        && AttireTleHelper.InStance.FindAttireTle(recipe.nRewardItem) is { nPart: (int)EAvtPart.DRESS } dress
            ? dress
            : null;

    /// <summary>Where the dress stands among all dresses, as the wardrobe orders them; -1 without one.</summary>
    public static int DressPlace() => Dress is { } dress ? PlaceOf(dress) : -1;

    /// <summary>Whether the mission unlocks the dress.</summary>
    public static bool IsItsMission(int mission) => Dress?.nMissionAcitve == mission;

    /// <summary>Whether the dress is on the wardrobe's first page, where the guide can point at its cell.</summary>
    public static bool IsDressInSight => DressPlace() is >= 0 and < DepotShelf.m_nElementNumPerPage;

    private static int PlaceOf(AttireTle dress) =>
        ClothOrder.Dresses().Select(one => one.nItemID).ToList().IndexOf(dress.nItemID);
}
