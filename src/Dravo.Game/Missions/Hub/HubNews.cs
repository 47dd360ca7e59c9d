using Dravo.Game.Contests;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

/// <summary>The hub's polls of the message centre and the prize centre. Neither shows a mask.</summary>
public sealed class HubNews : Singleton<HubNews>
{
    private const float PollSeconds = 60;

    private float m_ftLastMsgCenterTime = float.NegativeInfinity;
    private bool m_bNewMsg;

    private static GameData Data => GameData.GetInit();

    /// <summary>Forgets a player's news, so that the next one fetches her own at once.</summary>
    public void Clear()
    {
        m_ftLastMsgCenterTime = float.NegativeInfinity;
        Data.m_MessageCenter.Clear();
        Data.m_PrizeCenter.Clear();
        (Data.m_nMessageMax, Data.m_nPrizeMax) = (0, 0);
    }

    public void RequestMessageCenter(Action? answered = null)
    {
        if (App.Clock.Now <= m_ftLastMsgCenterTime + PollSeconds)
            return;
        Poll(answered, null);
    }

    /// <summary>
    /// Asks at once, however recent the last poll, for she has come to read her messages; calls back once new ones
    /// and the prizes that came with them are in, and not at all when there are none.
    /// </summary>
    public void RequestMessageCenterNow(Action news) => Poll(null, news);

    private void Poll(Action? answered, Action? news)
    {
        m_ftLastMsgCenterTime = App.Clock.Now;
        OnAskMessageCenter(_ =>
        {
            answered?.Invoke();
            RequestOnLineGiftData();
            App.Log.Info($"消息中心是否有新消息{m_bNewMsg}");
            if (m_bNewMsg)
                OnAskPrizeCenter(_ => news?.Invoke());
        });
    }

    public void OnAskMessageCenter(Action<Reply>? callback)
    {
        m_bNewMsg = false;
        new CSAskTidings { status = Data.m_nMessageMax }.PostLit(TakeMessages, Report("请求消息中心数据", callback));
    }

    public void OnAskPrizeCenter(Action<Reply>? callback) =>
        new CSAskPrize { flag = Data.m_nPrizeMax }.PostLit(TakePrizes, Report("请求领奖中心数据", callback));

    private static Action<Reply> Report(string request, Action<Reply>? callback) =>
        reply =>
        {
            App.Log.Info($"{request}{reply.Result}");
            if (!reply.Ok)
                GameData.ShowNotice(reply.Result);
            callback?.Invoke(reply);
        };

    private static void RequestOnLineGiftData()
    {
        var gifts = OnlineGiftHelper.InStance;
        if (ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_OnlineGift) && gifts.mOnlineGifts.Count == 0)
            gifts.OnAskOnlineGiftInitialize(null);
    }

    private static void TakePrizes(Reply reply)
    {
        // Two polls may be on their way at once, each asking from the same number (the hub's own and the one of
        // opening the messages): what one of them brought already is not taken twice.
        foreach (var prize in reply.Record<SCRetPrize>().prizes)
        {
            if (Data.m_PrizeCenter.Exists(held => held.flag == prize.flag))
                continue;
            if (prize.origin != (int)PrizeOrigin.FreeText)
                prize.title = prize.content = "";
            Data.m_PrizeCenter.Add(prize);
            Data.m_nPrizeMax = Math.Max(Data.m_nPrizeMax, prize.flag);
        }
    }

    private void TakeMessages(Reply reply)
    {
        ActivitiesHelper.InStance.Initialize(reply.List("activities"));
        HeartArenaHelper.InStance.InitializeHeartTicketInfo(reply["heartinfo"]["ctx"].As<LadiesHeartTicket>());
        PlayerHelper.InStance.SetPower(reply.Int("power"));
        CommonData.InStance.bGet1v1TicketInfo = true;
        // As with prizes, what another poll brought already is not taken twice.
        foreach (var message in reply.List("tidings").Select(entry => entry.As<LadiesTidings>()))
        {
            if (Data.m_MessageCenter.Exists(held => held.indx == message.indx))
                continue;
            if (message.type != (int)Tiding.FreeText)
                message.title = message.content = "";
            Data.m_MessageCenter.Add(message);
            Data.m_nMessageMax = Math.Max(Data.m_nMessageMax, message.indx);
            m_bNewMsg = true;
        }
    }
}
