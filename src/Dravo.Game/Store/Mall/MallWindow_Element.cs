/*
 * Shows one article of the mall and sells it. MallWindow fills each row through SetData, which
 * stores the goods that all later steps read. A tap on buy goes to SelectOne, which checks the
 * player's right to the goods and then takes one of two ways: real money goes through
 * ShareManager, game currency through a purse check and a request to the store. Only the second
 * way comes back here, to unpack the reply and redraw the button.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>A row of the mall.</summary>
public sealed class MallWindow_Element : Component
{
    public LadiesStoreGoods m_Data { get; private set; } = new();

    public Picture Icon { get; set; } = null!;
    public PriceTag Price { get; set; } = null!;
    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Desc { get; set; } = null!;
    public Label m_Label_Buy { get; set; } = null!;
    public UIButton m_Button_Buy { get; set; } = null!;
    public SceneObject m_Commend_Flag { get; set; } = null!;
    public SceneObject m_Vip_Obj { get; set; } = null!;
    public Picture m_Vip_Lv { get; set; } = null!;

    /// <summary>
    /// Looked up in the player's record at every read, so the button shows a new purchase only
    /// after RefreshBuyButton has run again.
    /// </summary>
    private bool IsBought => PlayerHelper.InStance.mVipBuyRecord.Contains(m_Data.id);

    private int Caption =>
        m_Data.Counter switch
        {
            ELadiesStoreLabel.ESTORE_LABEL_EXCHANGE => StoreTexts.Exchange,
            ELadiesStoreLabel.ESTORE_LABEL_GIFT => StoreTexts.BuyGift,
            _ => StoreTexts.Buy,
        };

    public static readonly Message<LadiesStoreGoods> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(LadiesStoreGoods goods)
    {
        // Stored first, because RefreshBuyButton below takes the caption and the bought state from
        // it.
        m_Data = goods;
        if (goods.Counter == ELadiesStoreLabel.ESTORE_LABEL_GIFT)
            Icon.ShowPacket(goods);
        else
            Icon.ShowGoods(goods.items.FirstOrDefault());
        Price.Show(goods.PaidIn, goods.PriceToPay);
        m_Commend_Flag.Active = goods.CostsRealMoney;
        // The title \"Gems\" with the subtitle \"100\" shows as \"Gems(100)\"; an empty subtitle
        // leaves the title without brackets.
        m_Label_Title.Text = goods.subtitle == "" ? goods.title : $"{goods.title}({goods.subtitle})";
        m_Label_Desc.Text = goods.desc;
        m_Vip_Obj.Active = goods.vip > 0;
        m_Vip_Lv.Sprite = VipLevel.SpriteOf(goods.vip);
        RefreshBuyButton();
    }

    public void RefreshBuyButton() =>
        (m_Label_Buy.Text, m_Button_Buy.Enabled) = (IsBought ? "已购买" : Texts.Of(Caption), !IsBought);

    /// <summary>
    /// The first check that fails decides the notice: a level 2 member who taps goods for level 5
    /// hears about the level only. Goods for real money skip RequirePrice, since the purse does not
    /// pay for them.
    /// </summary>
    public void SelectOne()
    {
        if (PlayerHelper.InStance.mVipLev < m_Data.vip)
            Windows.Notice("会员级别不够，不能购买");
        else if (IsBought)
            Windows.Notice("会员礼包不能重复购买");
        else if (m_Data.CostsRealMoney)
            PayRealMoney(m_Data);
        else if (RequirePrice(m_Data))
            Buy(m_Data);
    }

    /// <summary>
    /// The gift pack is refused once its flag is set. The price is in yuan and the payment takes
    /// fen, so 30 yuan go out as 3000.
    /// </summary>
    private static void PayRealMoney(LadiesStoreGoods goods)
    {
        if (goods.id == PaidGoods.GiftPack && PaidGoods.HasGiftPack)
            CueWindow.GetInit().Open("该礼包只可够买一次！");
        else
            ShareManager.GetInit().Pay_360(goods.PriceToPay * ShareManager.FenPerYuan, goods.id, 1);
    }

    /// <summary>
    /// Whether the player can pay. An unlisted currency counts as unaffordable, so nothing is
    /// bought and no notice comes from here.
    /// </summary>
    private static bool RequirePrice(LadiesStoreGoods goods) =>
        goods.PaidIn switch
        {
            ELadiesStoreCostCurrency.ESTORECOST_GOLD => Purse.Require(ItemDesc.Gold(goods.PriceToPay)),
            ELadiesStoreCostCurrency.ESTORECOST_GEM => Purse.Require(ItemDesc.Gems(goods.PriceToPay)),
            ELadiesStoreCostCurrency.ESTORECOST_STAR => RequireStars(goods.PriceToPay),
            _ => false,
        };

    private static bool RequireStars(int count)
    {
        // Holding exactly the price is enough.
        var hasEnough = Purse.Holding(ItemDesc.Material(StoreHelper.StarMaterial)) >= count;
        if (!hasEnough)
            Windows.Notice("您的星星素材不够啊！");
        return hasEnough;
    }

    /// <summary>
    /// The callback keeps the goods that were asked for, even if the row is refilled before the
    /// reply comes; the button is then redrawn for whatever goods the row holds by that time.
    /// </summary>
    private void Buy(LadiesStoreGoods goods) =>
        StoreHelper.InStance.OnAskBuyStoreGoods(
            goods.id,
            Reply.OnSuccess(reply =>
            {
                StoreHelper.Unwrap(goods, reply);
                RefreshBuyButton();
            })
        );
}
