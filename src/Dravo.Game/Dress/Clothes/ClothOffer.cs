using Dravo.Game.Data;
using Dravo.Game.Events;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The terms on which the catalogue offers a cloth to the player.</summary>
public static class ClothOffer
{
    public const int GoldCurrency = 1;
    public const int GemCurrency = 2;
    private const int NamedOrigins = 6;

    /// <summary>What she has of the cloth; a blank record where the depot keeps none.</summary>
    public static AttireInst Held(this AttireTle attire) =>
        AttrireDepotHelper.InStance.FindAttireInstByID(attire.nItemID) ?? new AttireInst();

    /// <summary>A cloth whose mission lies on no map stays locked.</summary>
    public static bool IsUnlocked(this AttireTle attire) =>
        GameData.MissionID_To_MissionPointID(attire.nMissionAcitve) > 0 && Guide.HasReached(attire.nMissionAcitve);

    public static bool IsForSale(this AttireTle attire) => attire.nCanSale == 1;

    /// <summary>So many tenths of the list price, rounded up as the server does; null in an unknown currency.</summary>
    public static ItemDesc? Price(this AttireTle attire, int tenths = AttireAbate.FullPrice)
    {
        var amount = (attire.nDbuyPrice * tenths + AttireAbate.FullPrice - 1) / AttireAbate.FullPrice;
        return InCurrency(attire.nDBuyMoneyType, amount);
    }

    /// <summary>A price as the tables of clothes and backgrounds give it; null in an unknown currency.</summary>
    public static ItemDesc? InCurrency(int currency, int amount) =>
        currency switch
        {
            GoldCurrency => ItemDesc.Gold(amount),
            GemCurrency => ItemDesc.Gems(amount),
            _ => null,
        };

    /// <param name="firstText">The first of seven ids: one for each origin, then one for any other.</param>
    public static string Origin(this AttireTle attire, int firstText) =>
        Texts.Of(firstText + (attire.nOrigin is >= 1 and <= NamedOrigins ? attire.nOrigin - 1 : NamedOrigins));
}
