using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The guide covers that the wardrobe moves on, besides the magic guide.</summary>
public static class WardrobeGuides
{
    public const string FirstPurchase = "Panel-Cover-ToDepot";
    public const string SecondPurchase = "Panel-Cover-ToDepot-2";
    public const string Making = MakingGuide.Cover;

    /// <summary>The places, among the dresses, of the ones that the guides have her buy.</summary>
    public const int MagicDress = 0,
        FirstPurchaseDress = 1,
        SecondPurchaseDress = 2;

    /// <summary>A guide must not make her pay for a dress that she has, nor lead her to one that she cannot buy.</summary>
    public static bool CanSell(int place) =>
        DressAt(place) is { } dress
        && !AttrireDepotHelper.InStance.Owns(dress.nItemID)
        && dress.Price() is { } price
        && Purse.CanPay(price);

    /// <summary>Whether the magic guide has shown her the colour magic on the dress: hers, and a level up.</summary>
    public static bool IsMagicked(int place) =>
        DressAt(place) is { } dress
        && AttrireDepotHelper.InStance.FindAttireInstByID(dress.nItemID) is { nActiveFlag: 1, level: > 0 };

    private static AttireTle? DressAt(int place) => ClothOrder.Dresses().ElementAtOrDefault(place);

    public static bool CanShowMagic() =>
        CanSell(MagicDress) && ClothLevelHelper.InStance.CheckAddClothLevelCondition(1) is [ClothLevelHelper.CanRaise];

    public static void Next() => Guide.Next(FirstPurchase, SecondPurchase, Making);

    /// <summary>For when the cells that they point at have moved away.</summary>
    public static void Dismiss()
    {
        foreach (var cover in (string[])[FirstPurchase, SecondPurchase, Making])
            Windows.Hide(cover);
    }
}
