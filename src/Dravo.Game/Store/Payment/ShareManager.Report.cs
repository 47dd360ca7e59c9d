using System.Globalization;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

public sealed partial class ShareManager
{
    private const string PurchaseStatistic = "1";

    private static PlayerHelper Player => PlayerHelper.InStance;

    /// <summary>
    /// Reports a purchase. The server delivers whatever she has paid for and not yet received, so a report with
    /// placeholders collects orders whose own report was lost.
    /// </summary>
    /// <param name="callback">Gets the reply, whatever its result.</param>
    public void OnAskBuyGem(string order, int amountFen, int goodsId, int count, Action<Reply>? callback = null) =>
        new CSAskPayRMB
        {
            strOrdreID = order,
            rmb = amountFen,
            goodsid = goodsId,
            num = count,
        }.PostLit(reply => Credit(reply, goodsId), callback);

    private static void Credit(Reply reply, int reportedGoods)
    {
        var report = reply.Record<SCRetPayRMB>();
        var fen = report.rmb;
        StatAgent.onEvent(PurchaseStatistic, report.goodsid.ToString(CultureInfo.InvariantCulture), fen);
        if (PaidGoods.IsGemPack(reportedGoods) && SetOnceFlag(PaidGoods.FirstChargeFlag))
        {
            Windows.Tell(MallWindow.Name, MallWindow.RefreshPayObjMessage);
            // Its gem offers lose the first charge's bonus too.
            Windows.Tell(QuickBuyWindow.Name, QuickBuyWindow.RefreshUIMessage);
        }
        else if (reportedGoods == PaidGoods.GiftPack)
            SetOnceFlag(PaidGoods.GiftPackFlag);

        // The total already holds the gems among the prizes.
        Player.SetGem(report.gem);
        foreach (var prize in report.prizes)
        {
            if (prize.Kind == EGameItemType.EITEM_TYPE_GEM)
                Rewards.Show(prize);
            else
                Rewards.Grant(prize);
        }
        if (ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_Valentine))
            ValentineHelper.InStance.mValentinePayRMB += fen;
    }

    /// <returns>Whether the flag is new.</returns>
    private static bool SetOnceFlag(int flag)
    {
        if (Player.mLadiesWealFlag.Contains(flag))
            return false;
        Player.mLadiesWealFlag.Add(flag);
        return true;
    }
}
