/*
 * Shows the VIP card and handles its daily claim and its purchase. PlayerHelper.InStance holds the
 * days and the claim mark: server replies write them there, and ShowCard redraws from it. Enabling
 * shows the held values first, then asks for fresh ones and redraws.
 */
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

/// <summary>The VIP card: its days left, today's gems, and its purchase.</summary>
public sealed class VipWindow : Component
{
    public const string Name = "Panel-VipWindow";
    /// <summary>
    /// In hundredths of a yuan, so 2800 is 28 yuan.
    /// </summary>
    public const int PriceInFen = 2800;

    private const int CardGoods = 88;
    private const int GemsAtOnce = 280;
    private const int GemsADay = 50;

    public Label Days { get; set; } = null!;
    public UIButton ClaimButton { get; set; } = null!;
    public Label ClaimLabel { get; set; } = null!;
    public VipPreview_Element AtOnce { get; set; } = null!;
    public VipPreview_Element Daily { get; set; } = null!;

    public void GetPrize() =>
        new CSAskVipCardPrize().Ask(reply =>
        {
            // The reply's sum replaces the gem total, while gem is just the gain to display; the
            // mark 1 then disables the button.
            var prize = reply.Record<SCRetVipCardPrize>();
            DebugLogManager.Log($"领取会员宝石总数：{prize.sum}  获得宝石数量：{prize.gem}");
            (PlayerHelper.InStance.mGem, PlayerHelper.InStance.mVipReward) = (prize.sum, 1);
            GameData.ShowItemGet(ItemDesc.Gems(prize.gem));
            ShowCard();
        });

    public void BuyVip()
    {
        // Both windows go before the payment begins; enabling this one again asks for the days
        // anew.
        Close();
        Windows.Delete(HubTargets.Activities);
        ShareManager.GetInit().Pay_360(PriceInFen, CardGoods, 1);
    }

    public void Close() => Windows.Delete(Name);

    // The player's data, fetched afresh after a failed claim, hold all that the card shows.
    protected override void OnCreated() => Recovery.After<CSAskVipCardPrize>(() => { });

    protected override void OnEnabled()
    {
        AtOnce.SetData(ItemDesc.Gems(GemsAtOnce));
        Daily.SetData(ItemDesc.Gems(GemsADay));
        ShowCard();
        new CSAskVipCardInfo().Ask(reply =>
        {
            var card = reply.Record<SCRetVipCardInfo>();
            (PlayerHelper.InStance.mVipDays, PlayerHelper.InStance.mVipReward) = (card.vipCardDay, card.vipCardReward);
            ShowCard();
        });
    }

    private void ShowCard()
    {
        var player = PlayerHelper.InStance;
        ClaimButton.Enabled = player.mVipReward == 0;
        // The days count here but not for the button: mark 1 with 0 days gives a disabled button
        // that still reads "领取".
        ClaimLabel.Text = player.mVipReward != 0 && player.mVipDays != 0 ? "已领取" : "领取";
        Days.Text = player.mVipDays.ToString();
    }
}
