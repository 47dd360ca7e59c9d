using Dravo.Game.Net;
using Dravo.Game.Player;

namespace Dravo.Game.Social;

/// <summary>
/// The client's gateway to the friend service. It keeps what the replies say about the player's friends (their number,
/// the day's gifts, the strangers already invited) and hands each successful reply on. A failure changes nothing and
/// shows nothing. The state belongs to one account: another account that logs in starts from nothing.
/// </summary>
public sealed class FriendProxy
{
    private readonly string owner;

    private FriendProxy(string owner) => this.owner = owner;

    public static FriendProxy InStance
    {
        get
        {
            var slot = App.Shared<Slot>();
            var uid = PlayerHelper.InStance.mUID;
            if (slot.Proxy?.owner != uid)
                slot.Proxy = new FriendProxy(uid);
            return slot.Proxy;
        }
    }

    public int myFriendNum { get; set; }

    /// <summary>Power received from friends' gifts today, as the server counts it.</summary>
    public int todayHadGetPowerNum { get; private set; }

    /// <summary>Strangers already invited, with the text the server returned: the first text stays.</summary>
    public Dictionary<string, string> mApplied { get; } = [];

    /// <summary>Friends given a gift today.</summary>
    public List<string> mSendGiftToMyFriendRecord { get; } = [];

    /// <summary>Friends whose gift waits to be received.</summary>
    public List<string> mCanGetRewardFriends { get; } = [];

    public bool CheckHasInviteSomeOne(string uid) => mApplied.ContainsKey(uid);

    public bool CheckTodayHasSendGift(string uid) => mSendGiftToMyFriendRecord.Contains(uid);

    public bool ChecTodayCouldGetRewardFromFriend(string uid) => mCanGetRewardFriends.Contains(uid);

    public void SendInvitationToStranger(IEnumerable<string> targetUIDList, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_SendInvitationToStranger { targetUIDList = Join(targetUIDList) },
            reply => MergeApplied(reply.Record<SCRet_SendInvitationToStranger>().applied),
            apply
        );

    public void AgreeToFriends(IReadOnlyCollection<string> targetUIDList, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_AgreeToFriends { targetUIDList = Join(targetUIDList) },
            _ => myFriendNum += targetUIDList.Count,
            apply
        );

    public void RefusedStranger(IEnumerable<string> targetUIDList, Action<Reply>? apply = null) =>
        Send(new CSAsk_RefusedStranger { targetUIDList = Join(targetUIDList) }, null, apply);

    /// <summary>A deletion frees a place at once, so the count and the cap check stay true until the next list.</summary>
    public void DeleteFriends(string targetUID, Action<Reply>? apply = null) =>
        Send(new CSAsk_DeleteFriends { targetUID = targetUID }, _ => myFriendNum = Math.Max(myFriendNum - 1, 0), apply);

    public void QueryOthersInviteMeMessage(Action<Reply>? apply = null) =>
        Send(new CSAsk_QueryOthersInviteMeMessage(), null, apply);

    public void QueryMyFriends(Action<Reply>? apply = null) => Send(new CSAsk_QueryMyFriends(), TakeGifts, apply);

    /// <summary>Asks, without covering the screen, which friends have given her a gift since the list came.</summary>
    public void RefreshGifts(Action<Reply>? apply = null) => new CSAsk_QueryMyFriends().PostLit(TakeGifts + apply);

    private void TakeGifts(Reply reply) => TakePowerInfo(reply.Record<SCRet_QueryMyFriends>().powerInfo);

    public void SearchStranger(string filter, int pageId, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_SearchStranger { filter = filter, pageId = pageId },
            reply => MergeApplied(reply.Record<SCRet_SearchStranger>().applied),
            apply
        );

    public void SystemProvideStrangerList(int pageId, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_SystemProvideStrangerList { pageId = pageId },
            reply => MergeApplied(reply.Record<SCRet_SystemProvideStrangerList>().applied),
            apply
        );

    public void ClearGifts(IEnumerable<string> targetUIDList, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_ClearGiftsFromFriend { targetUIDList = Join(targetUIDList) },
            TakeReceived<SCRet_ClearGiftsFromFriend>,
            apply
        );

    public void ReceiveGiftFromFriend(IEnumerable<string> targetUIDList, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_ReceiveGiftFromFriend { targetUIDList = Join(targetUIDList) },
            TakeReceived<SCRet_ReceiveGiftFromFriend>,
            apply
        );

    public void SendGiftToMyFriends(IEnumerable<string> targetUIDList, Action<Reply>? apply = null) =>
        Send(
            new CSAsk_SendGiftToMyFriends { targetUIDList = Join(targetUIDList) },
            reply => AddNew(mSendGiftToMyFriendRecord, reply.Record<SCRet_SendGiftToMyFriends>().presentedList),
            apply
        );

    public void QueryStrengerDress(string targetUID, Action<Reply>? apply = null) =>
        Send(new CSAsk_QueryStrengerDress { targetUID = targetUID }, null, apply);

    [Kept(KeptFor.Interface)]
    public void CheckUnduckMessage(Action<Reply>? apply = null) => Send(new CSAsk_CheckUnduckMessage(), null, apply);

    /// <summary>As every request's <c>apply</c>, the caller's runs only on success, after the proxy has taken the reply.</summary>
    private static void Send(Request request, Action<Reply>? own, Action<Reply>? apply) => request.Post(own + apply);

    private static string Join(IEnumerable<string> uids) => string.Join(',', uids);

    private void MergeApplied(List<FriendApplied> applied)
    {
        foreach (var entry in applied)
            mApplied.TryAdd(entry.uid, entry.content);
    }

    private void TakePowerInfo(FriendPowerInfo power)
    {
        todayHadGetPowerNum = power.receiveNum;
        mSendGiftToMyFriendRecord.Clear();
        mCanGetRewardFriends.Clear();
        AddNew(mSendGiftToMyFriendRecord, power.presentedList);
        AddNew(mCanGetRewardFriends, power.receivePowerList);
    }

    private void TakeReceived<TReply>(Reply reply)
        where TReply : FriendGiftsTaken
    {
        var taken = reply.Record<TReply>();
        todayHadGetPowerNum = taken.receiveNum;
        mCanGetRewardFriends.Clear();
        AddNew(mCanGetRewardFriends, taken.receivePowerList);
    }

    private static void AddNew(List<string> into, List<string> uids)
    {
        foreach (var uid in uids)
            if (!into.Contains(uid))
                into.Add(uid);
    }

    private sealed class Slot
    {
        public FriendProxy? Proxy { get; set; }
    }
}
