/*
 * Shows the next invest's price, the chances left and the player's gems, and sends an invest on
 * request. Counts and prices live in InvestContentHelper; this component only draws them, asking
 * the server until one ask has succeeded and redrawing from the helper afterwards.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The invest page of the activity hub.</summary>
public sealed class WenZhuanEvent : Component
{
    public Label GenLab { get; set; } = null!;
    public Label TimeLab { get; set; } = null!;
    public Label curGem { get; set; } = null!;
    public bool isInit { get; private set; }

    private static InvestContentHelper Invest => InvestContentHelper.InStance;

    public void TouZiEvent()
    {
        if (Invest.IsDone)
        {
            Windows.Tip("已达到最大投资次数");
            return;
        }
        // Kept from before the request, because the reply moves m_time on and NextPrice then means
        // another invest, or 0 after the last.
        var price = Invest.NextPrice;
        if (PlayerHelper.InStance.GetGem() < price)
        {
            Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
            return;
        }
        Invest.OnAskInvestExe(
            Reply.OnSuccess(reply =>
            {
                Show();
                // The reply's gems are the net change to the balance, so the price is added back:
                // paying 100 for a net 20 shows 120.
                GameData.ShowItemGet(ItemDesc.Gems(reply.Record<SCRetInvestExe>().gems + price));
            })
        );
    }

    /// <summary>The sub-pages' way back, which the event page answers with its list.</summary>
    public void BackEvent() => Owner.SendUpwards(ActivitiesEvent.OpenWindowMessage, 0);

    protected override void OnEnabled()
    {
        if (isInit)
        {
            Show();
            return;
        }
        ShowGems();
        Invest.OnAskInvestContent(
            Reply.OnSuccess(reply =>
            {
                isInit = true;
                Show();
            })
        );
    }

    private void Show()
    {
        GenLab.Text = $"{Invest.NextPrice}";
        TimeLab.Text = $"你还有{Common.nInvestMaxTimes - Invest.m_time}次机会";
        ShowGems();
    }

    private void ShowGems() => curGem.Text = $"你目前有宝石: {PlayerHelper.InStance.GetGem()}";
}
