/*
 * Turns the paid kind of advice that a card passes in into an offer, shows its question, and buys
 * it once confirmed. Reset has to come first, because it picks the offer that Confirm reads.
 * Confirm checks the price against the purse, and Buy sends the request, whose success refreshes
 * the window of tips.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Asks before advice is paid for.</summary>
public sealed class FailTipCostWindow : Component
{
    public const string Name = "Panel-FailTipCost";

    private const int m_nCost_Gold = 500;
    private const int m_nCost_Gem = 8;

    private Offer? offer;

    public Label m_Label_Info { get; set; } = null!;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        // Any other type, FailTip_Free included, leaves no offer: the question is blank and
        // Confirm buys nothing.
        offer = type switch
        {
            EUI_Type.FailTip_Gold => new(
                ItemDesc.Gold(m_nCost_Gold),
                PlayerMissionHelper.GoldTip,
                FailTipTexts.GoldQuestion,
                CommonData.strLog_MoneyCost,
                FailTipTexts.BoughtWithGold
            ),
            EUI_Type.FailTip_Gem => new(
                ItemDesc.Gems(m_nCost_Gem),
                PlayerMissionHelper.GemTip,
                FailTipTexts.GemQuestion,
                CommonData.strLog_GemCost,
                FailTipTexts.BoughtWithGems
            ),
            _ => null,
        };
        m_Label_Info.Text = offer?.Question ?? "";
    }

    public void Confirm()
    {
        if (offer is not null && Purse.Require(offer.Price))
            Buy(offer);
        // Sent on each path, so the window goes away even when there is no offer or the purse
        // check fails.
        Owner.Send(Messages.ScaleEnd);
    }

    private static void Buy(Offer offer) =>
        PlayerMissionHelper.InStance.OnAskBuyMissionTip(
            PlayerHelper.InStance.mPoint,
            offer.Mod,
            Reply.OnSuccess(_ =>
            {
                App.Audio.Play(Sounds.Coin);
                FailTipWindow.Refresh();
                StatAgent.onEvent(offer.EventId, Texts.Of(offer.EventText), offer.Price.Count);
            })
        );

    private sealed record Offer(ItemDesc Price, int Mod, int FirstText, string EventId, int EventText)
    {
        /// <summary>
        /// Puts the price among three consecutive texts: for gold, text 50091, then 500, then text
        /// 50092, with text 50093 on a new line.
        /// </summary>
        public string Question =>
            $"{Texts.Of(FirstText)}{Price.Count}{Texts.Of(FirstText + 1)}\n{Texts.Of(FirstText + 2)}";
    }
}
