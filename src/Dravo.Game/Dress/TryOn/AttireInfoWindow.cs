/*
 * Shows one cloth with its description, level and price, and buys it in one of two ways. Reset
 * fills the window from a cloth id and sets the catalogue mode. SetNetData, sent after it,
 * switches to another player's counter and replaces only the offer. Both use ShowOffer, which
 * decides whether the buy button works. Buy then follows m_eType to LocalBuy, or to NetBuy, which
 * asks the server and finishes in Receive.
 */
using Dravo.Game.Data;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Describes one cloth and sells it, from the catalogue or from another player's counter.</summary>
public sealed class AttireInfoWindow : Component
{
    public const string Name = "Panel-AttireInfo";

    private readonly ClothPurchase purchase = new(AttireInfoTexts.GoldPurchase, AttireInfoTexts.GemPurchase);
    private AttireTle m_Data = new();
    /// <summary>
    /// Has a meaning only while m_eType is Buy_Net. Reset leaves it as it is and changes the mode
    /// instead.
    /// </summary>
    private CSAskBuyOnlineGoods m_BuyInfo = new();

    public EUI_Type m_eType { get; private set; } = EUI_Type.Buy_Local;

    public Picture m_IconObj { get; set; } = null!;
    public Label m_NameLabel { get; set; } = null!;
    public Label m_InfoLabel { get; set; } = null!;
    public Label m_SalePrizeLabel { get; set; } = null!;
    public Label m_Label_Origin { get; set; } = null!;
    public IReadOnlyList<SceneObject> m_Lv_List { get; set; } = [];
    public UIButton m_Button_Buy { get; set; } = null!;

    /// <summary>With its tip.</summary>
    public PriceTag Price { get; set; } = null!;

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int id)
    {
        // Each Reset goes back to the catalogue, so an offer from an earlier counter cannot be
        // bought by mistake. This is also why SetNetData has to come second.
        m_eType = EUI_Type.Buy_Local;
        if (AttireTleHelper.InStance.FindAttireTle(id) is not { } attire)
        {
            // An unknown id hides the window and leaves the previous cloth in m_Data.
            Owner.Active = false;
            return;
        }
        m_Data = attire;
        m_IconObj.ShowItem(ItemDesc.Attire(id));
        m_NameLabel.Text = attire.strName;
        m_InfoLabel.Text = Describe(attire);
        m_SalePrizeLabel.Text = SalePrizeText.Of(attire, AttireInfoTexts.SalePrize);
        // Levels count from 1 and the marks from 0, so level 3 shows mark 2.
        m_Lv_List.ShowOnly(attire.nLv - 1);
        ShowOffer(attire.IsForSale() ? attire.Price() : null);
    }

    public static readonly Message<CSAskBuyOnlineGoods> SetNetDataMessage = new(nameof(SetNetData));

    /// <summary>Follows the "Reset" for the cloth on the counter.</summary>
    [Message]
    public void SetNetData(CSAskBuyOnlineGoods buyInfo)
    {
        (m_eType, m_BuyInfo) = (EUI_Type.Buy_Net, buyInfo);
        ShowOffer(ItemDesc.Gems(buyInfo.price), prefix: Counts.Sign);
    }

    public void Buy()
    {
        if (m_eType == EUI_Type.Buy_Net)
            NetBuy();
        else
            LocalBuy();
    }

    public void TryOn() => TryOnWindow.Show(m_Data.nItemID);

    /// <summary>
    /// Gives three lines: the description, the mission that unlocks the cloth, and whether the
    /// player owns it, which is so when nActiveFlag is 1.
    /// </summary>
    private static string Describe(AttireTle attire)
    {
        var unlock =
            $"{Texts.Of(AttireInfoTexts.BeforeMission)}{attire.nMissionAcitve}{Texts.Of(AttireInfoTexts.AfterMission)}";
        return $"{attire.strDesc}\n{unlock}\n{(attire.Held().nActiveFlag == 1 ? "（当前已拥有）" : "（当前未拥有）")}";
    }

    /// <summary>
    /// Only the slot is filled in, so the other fields keep their defaults. The shop window, the
    /// visited scene, if there is one, and the counter window are all told.
    /// </summary>
    private static void EmptyCounter(int slot)
    {
        var emptied = new SCAddOnlineSaleResult { indx = slot };
        Windows.Tell(OtherPlayerShop_UI.Name, ShopVisits.RefreshData, emptied);
        Base.GetInit().GetScene(ShopVisits.SceneName)?.Send(ShopVisits.RefreshData, emptied);
        Windows.Tell(OtherPlayerCounter_Window.Name, ShopVisits.RefreshData, emptied);
    }

    /// <summary>
    /// A null price means that the cloth is not for sale: the tag is hidden, the button is disabled
    /// and the origin takes their place. The amount is then just the prefix, as a null count prints
    /// as nothing.
    /// </summary>
    private void ShowOffer(ItemDesc? price, string prefix = "")
    {
        Price.Root.Active = m_Button_Buy.Enabled = price is not null;
        Price.Icon.ShowItem(price);
        Price.Amount.Text = $"{prefix}{price?.Count}";
        m_Label_Origin.Text = price is null ? m_Data.Origin(AttireInfoTexts.FirstOrigin) : "";
    }

    private void LocalBuy()
    {
        // The button is enabled by the price alone, so a locked cloth is turned away here. The
        // purchase is made at FullPrice, not at the running discount that the wardrobe's shelves
        // use.
        if (m_Data.IsUnlocked())
            purchase.Buy(
                m_Data,
                AttireAbate.FullPrice,
                () => Windows.Tell(ExchangeWindow.Name, ExchangeWindow.RefreshUIMessage)
            );
        else
            Windows.Notice(Texts.Of(AttireInfoTexts.Locked));
    }

    private void NetBuy()
    {
        // Kept in a local because m_BuyInfo may be replaced before the reply comes, and Receive
        // must report the price that was asked for here.
        var offer = m_BuyInfo;
        Owner.Send(Messages.ScaleEnd);
        ShopHelper.InStance.OnAskOnlineBuyItem(
            offer.owneruid,
            offer.indx,
            offer.iid,
            offer.price,
            Reply.OnSuccess(Receive)
        );

        // Runs only on success. The item and slot come from the reply, the price from the offer
        // that was sent.
        void Receive(Reply reply)
        {
            GameData.ShowItemGet(ItemDesc.Attire(reply.Int("iid")));
            EmptyCounter(reply.Int("indx"));
            AttireInfoTexts.CounterPurchase.Report(reply.Int("iid"), offer.price);
        }
    }
}
