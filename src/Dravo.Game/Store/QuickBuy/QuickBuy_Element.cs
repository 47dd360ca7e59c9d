/*
 * Defines the nine quick-buy offers and the two components that stand for one of them on screen. A
 * cell and its price button hold the same index into QuickOffer.All. The window calls SetElement
 * to fill the cell from its offer, and a click on the button sends the index back to the window's
 * Buy.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>An amount of gold or power for gems, or else the gem pack of an id.</summary>
public sealed record QuickOffer(EUI_Type Page, int Amount = 0, int Gems = 0, int PackId = 0)
{
    /// <summary>The server sells gold and power in these amounts only.</summary>
    public static IReadOnlyList<QuickOffer> All { get; } =
    [
        new(EUI_Type.QuickBuy_Gold, 3200, Gems: 10),
        new(EUI_Type.QuickBuy_Gold, 16000, Gems: 50),
        new(EUI_Type.QuickBuy_Gold, 33500, Gems: 100),
        new(EUI_Type.QuickBuy_Gem, PackId: 2),
        new(EUI_Type.QuickBuy_Gem, PackId: 3),
        new(EUI_Type.QuickBuy_Gem, PackId: 4),
        new(EUI_Type.QuickBuy_Power, 3, Gems: 1),
        new(EUI_Type.QuickBuy_Power, 15, Gems: 5),
        new(EUI_Type.QuickBuy_Power, 30, Gems: 10),
    ];
}

public sealed class QuickBuy_Element : Component
{
    public int m_nIndex { get; set; }
    public Label m_InfoLabel { get; set; } = null!;
    public PriceTag Price { get; set; } = null!;

    /// <summary>
    /// Looked up at each use; an index outside the list throws, so the layout must set a valid one.
    /// </summary>
    public QuickOffer Offer => QuickOffer.All[m_nIndex];

    public static readonly Message SetElementMessage = new(nameof(SetElement));

    [Message]
    public void SetElement()
    {
        (m_InfoLabel.Text, var currency, var price) = Describe(Offer);
        Price.Show(currency, price);
    }

    /// <summary>
    /// Index 1 gives "金币+16000" at 50 gems. Offers of gems take amount and price from the store's
    /// pack, and a pack that is not found leaves an empty text and a price of 0.
    /// </summary>
    private static (string, ELadiesStoreCostCurrency, int) Describe(QuickOffer offer) =>
        offer.Page switch
        {
            EUI_Type.QuickBuy_Gold => ($"金币+{offer.Amount}", ELadiesStoreCostCurrency.ESTORECOST_GEM, offer.Gems),
            EUI_Type.QuickBuy_Power => ($"体力+{offer.Amount}", ELadiesStoreCostCurrency.ESTORECOST_GEM, offer.Gems),
            _ when QuickBuyWindow.GetPayInfo(offer.PackId) is { } pack => (
                $"宝石+{pack.GemsNow}",
                ELadiesStoreCostCurrency.ESTORECOST_RMB,
                pack.Yuan
            ),
            _ => ("", default, 0),
        };
}

public sealed class QuickBuy_Buy : Component
{
    public int m_nIndex { get; set; }

    protected override void OnClick() => Windows.Tell(QuickBuyWindow.Name, QuickBuyWindow.BuyMessage, m_nIndex);
}
