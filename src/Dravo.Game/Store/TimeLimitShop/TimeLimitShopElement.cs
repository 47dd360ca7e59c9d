/*
 * Shows one article of the time-limited shop and passes a tap on it to the shop window.
 * TimeLimitShopLayout assigns the pictures and labels, which must be there before the window calls
 * SetData with goods from a new shelf. A click hands mData and the cell itself to
 * TimeLimitShopWindow.SelectOne, so that a successful purchase can mark this very cell through
 * refreshBuyLogo.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>A place on the shelf of the time-limited shop.</summary>
public sealed class TimeLimitShopElement : Component
{
    private const int FullPriceTenths = 10;
    private const float PressedScale = 0.95f;

    public LadiesStoreGoods mData { get; private set; } = new();

    public Picture mBG { get; set; } = null!;
    public Picture mBgSmall { get; set; } = null!;
    public Picture mIcon { get; set; } = null!;
    public Label mName { get; set; } = null!;
    public Label mPrice { get; set; } = null!;
    public Picture mPriceRMB { get; set; } = null!;
    public Picture mPriceGem { get; set; } = null!;

    /// <summary>Also stands for the stars, which the shelf never asks for.</summary>
    public Picture mPriceMoney { get; set; } = null!;
    public Label mRebate { get; set; } = null!;
    public SceneObject RebateSticker { get; set; } = null!;
    public SceneObject mBuyLogo { get; set; } = null!;

    public void SetData(LadiesStoreGoods goods)
    {
        mData = goods;
        mName.Text = goods.title;
        mIcon.ShowGoods(goods.items.FirstOrDefault());
        mPrice.Text = $"{goods.PriceToPay}";
        mPriceGem.Owner.Active = goods.PaidIn == ELadiesStoreCostCurrency.ESTORECOST_GEM;
        mPriceRMB.Owner.Active = goods.CostsRealMoney;
        // Must follow the two lines above, since it is what they leave over: a currency that is
        // neither gems nor real money shows this icon.
        mPriceMoney.Owner.Active = !mPriceGem.Owner.Active && !mPriceRMB.Owner.Active;
        mRebate.Text = RebateOf(goods);
        RebateSticker.Active = mRebate.Text != "";
        refreshBuyLogo(goods.isSell);
    }

    /// <summary>
    /// A bought cell loses its hit area as well as its colour, so it takes no second click; passing
    /// false restores both.
    /// </summary>
    public void refreshBuyLogo(bool bought)
    {
        (mBuyLogo.Active, Owner.Get<HitArea>().Enabled) = (bought, !bought);
        mBG.Tint = mBgSmall.Tint = mIcon.Tint = bought ? Palette.SoldOut : Colour.White;
    }

    protected override void OnPress(bool pressed) => Owner.Pose = Pose.Of(scale: pressed ? PressedScale : 1);

    protected override void OnClick()
    {
        App.Audio.Play(Sounds.Click);
        TimeLimitShopWindow.SelectOne(mData, this);
    }

    /// <summary>
    /// An empty result makes SetData hide the sticker.
    /// </summary>
    private static string RebateOf(LadiesStoreGoods goods)
    {
        if (goods.agio == 0)
            return "";
        if (goods.price <= 0)
        {
            App.Log.Info("原价为 0 ，无法计算折扣");
            return "";
        }
        // Here agio is the reduced price, not the reduction: 35 against a price of 50 gives 7
        // tenths, shown as "7折". An agio equal to the price gives 10 and no sticker.
        var tenths = (double)FullPriceTenths * goods.agio / goods.price;
        return tenths < FullPriceTenths ? $"{tenths:f0}折" : "";
    }
}
