namespace Dravo.Game;

/// <summary>The guide covers that the wardrobe moves on, besides the magic guide.</summary>
public static class WardrobeGuides
{
    public const string FirstPurchase = "Panel-Cover-ToDepot";
    public const string SecondPurchase = "Panel-Cover-ToDepot-2";
    public const string Making = "Panel-Cover-ToDepot-3";

    public static void Next() => Guide.Next(FirstPurchase, SecondPurchase, Making);

    /// <summary>For when the cells that they point at have moved away.</summary>
    public static void Dismiss()
    {
        foreach (var cover in (string[])[FirstPurchase, SecondPurchase, Making])
            Windows.Hide(cover);
    }
}
