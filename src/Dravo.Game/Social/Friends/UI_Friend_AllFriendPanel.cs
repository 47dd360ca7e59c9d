/*
 * Loads her friends, searches them locally and handles the power gifts in both directions.
 * QueryFriends fills Profiles and mMyFriendDataList and sets the proxy's friend count, which the
 * add and requests tabs compare with the maximum. Receiving depends on the day's total against
 * Ceiling: below it gifts are claimed, at it they can only be cleared after a confirmation.
 * Replies about gifts given, claimed or cleared end in RaiseGiftsChanged, while CheckGifts polls
 * for new gifts from ResetWindow until the panel is hidden.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The friends tab: her friends, a search among them, and the daily power gifts.</summary>
public sealed class UI_Friend_AllFriendPanel : FriendListPanel
{
    private const string Searching = "Search";
    private const float GiftCheckSeconds = 15;

    private readonly List<string> mMyFriendDataList = [];
    private readonly List<string> mSearchFriendDataList = [];

    public TextField mSearchInput { get; set; } = null!;

    public string curState { get; private set; } = "";

    protected override bool IsSearching => curState == Searching;

    protected override string RowKind => UI_FriendElement.MyFriend;

    protected override IReadOnlyList<string> InView =>
        curState == Searching ? mSearchFriendDataList : mMyFriendDataList;

    /// <summary>The most power that friends' gifts give in a day.</summary>
    private static int Ceiling => Settings.dailyMaxPowerPersonNum * Settings.dailyPresentPower;

    public override void ResetWindow()
    {
        mSearchInput.Text = "";
        FirstPage();
        curState = "";
        WriteFriendCount();
        QueryFriends();
        // Cancelled first, so that a second reset does not leave two timers running. The first
        // check waits a full 15 seconds because QueryFriends has only just asked for the list.
        Cancel(CheckGifts);
        Every(GiftCheckSeconds, CheckGifts, firstAfter: GiftCheckSeconds);
    }

    public void Search()
    {
        if (BeginSearch(mSearchInput) is not { } text)
            return;
        curState = Searching;
        mSearchFriendDataList.Clear();
        // An id that contains the text is enough; otherwise the nickname must exist and contain
        // it. Case matters: "an" finds "Dan" but not "Ann".
        mSearchFriendDataList.AddRange(
            mMyFriendDataList.Where(uid =>
                uid.Contains(text) || NickOf(uid) is { Length: > 0 } nick && nick.Contains(text)
            )
        );
        Paging(0);
    }

    public void ReceiveOne(string uid)
    {
        if (!Proxy.ChecTodayCouldGetRewardFromFriend(uid))
            return;
        // Room for part of a gift is enough to claim it.
        if (Proxy.todayHadGetPowerNum < Ceiling)
            Proxy.ReceiveGiftFromFriend([uid], reply => Received(reply, "接收礼物"));
        else
            ClearAfterAsking([uid]);
    }

    /// <summary>Receives what the day's ceiling still takes; past it, the waiting gifts can only be thrown away.</summary>
    public void ReceiveAll()
    {
        var candidates = Proxy.mCanGetRewardFriends.Where(mMyFriendDataList.Contains).ToList();
        if (candidates.Count == 0)
            return;
        var received = Proxy.todayHadGetPowerNum;
        var gift = Settings.dailyPresentPower;
        // Take a gift of 5 and a ceiling of 50. At 50 received, clearing is all that is left. At
        // 30 with two gifts, 40 stays below 50 and both are claimed with the ordinary message. Two
        // gifts at 40 reach 50 exactly and so go to the last branch, which reports the limit.
        if (received >= Ceiling)
            ClearAfterAsking(candidates);
        else if (received + candidates.Count * gift < Ceiling)
            Proxy.ReceiveGiftFromFriend(candidates, reply => Received(reply, "接收所有的礼物"));
        else
        {
            // Rounded up, so a gift that fits only in part is still claimed: with 42 of 50
            // received and gifts of 5, 8 / 5 gives 1.6 and two gifts are taken. The cast to double
            // keeps the fraction that integer division would drop.
            var room = (int)Math.Ceiling((Ceiling - received) / (double)gift);
            Proxy.ReceiveGiftFromFriend(
                candidates.Take(room),
                reply =>
                {
                    PlayerHelper.InStance.SetPower(reply.Record<SCRet_ReceiveGiftFromFriend>().power);
                    Box?.Open(
                        $"已领取{Proxy.todayHadGetPowerNum}点体力值，今日领取体力已达到上限!",
                        "",
                        E_DialogType.OneButton
                    );
                    RaiseGiftsChanged();
                }
            );
        }
    }

    public void GiveOne(string uid) => Give([uid]);

    public void GiveAll()
    {
        // Works on all loaded friends even during a search, and leaves out those already given a
        // gift today.
        var targets = mMyFriendDataList.Where(uid => !Proxy.CheckTodayHasSendGift(uid)).ToList();
        if (targets.Count > 0)
            Give(targets);
    }

    protected override void Connect(UI_FriendElement row)
    {
        row.OnReceiveReward = ReceiveOne;
        row.OnSendReward = GiveOne;
    }

    protected override void OnHidden()
    {
        mSearchInput.Text = "";
        curState = "";
        Cancel(CheckGifts);
    }

    private void QueryFriends()
    {
        mSearchFriendDataList.Clear();
        mMyFriendDataList.Clear();
        Profiles.Clear();
        App.Log.Info("7502 请求 个人的好友列表");
        Proxy.QueryMyFriends(reply =>
        {
            TakeProfiles(reply.Record<SCRet_QueryMyFriends>().fList);
            // Counted and listed from Profiles, which was emptied before the request, so a friend
            // sent twice in the reply counts once.
            Proxy.myFriendNum = Profiles.Count;
            mMyFriendDataList.AddRange(Profiles.Keys);
            WriteFriendCount();
            Paging(0);
        });
    }

    /// <summary>A deleted friend leaves the lists; the count was lowered with the deletion.</summary>
    [Message(nameof(ThridDelegateHelper.OnTrigger_Friend_MyFriendDeleteSomeOneEvent))]
    private void OnDeleted(string uid)
    {
        mMyFriendDataList.Remove(uid);
        mSearchFriendDataList.Remove(uid);
        Profiles.Remove(uid);
        WriteFriendCount();
        Paging(0);
    }

    private void Received(Reply reply, string log)
    {
        PlayerHelper.InStance.SetPower(reply.Record<SCRet_ReceiveGiftFromFriend>().power);
        App.Log.Info(log);
        // Read in the reply handler rather than before the request; with 20 of 50 received, the
        // message says 20 claimed and 30 still open.
        var received = Proxy.todayHadGetPowerNum;
        Box?.Open($"已领取{received}点体力值，今日还可领取{Ceiling - received}点体力值!", "", E_DialogType.OneButton);
        RaiseGiftsChanged();
    }

    private void ClearAfterAsking(List<string> uids) =>
        Box?.Open(
            "今日领取体力已达到上限，领取后不再增加体力值，是否继续？",
            "",
            E_DialogType.TwoButton,
            () => Proxy.ClearGifts(uids, _ => RaiseGiftsChanged())
        );

    /// <summary>A friend may give back at once, so the gifts that wait for her are asked for again.</summary>
    private void Give(List<string> uids) =>
        Proxy.SendGiftToMyFriends(
            uids,
            _ =>
            {
                App.Log.Info("赠全部的好友礼物");
                RaiseGiftsChanged();
                CheckGifts();
            }
        );

    /// <summary>
    /// While the list is open, a friend's gift shows on her row soon after it was given, and the friendship that it
    /// adds to on her card.
    /// </summary>
    private void CheckGifts() => Proxy.RefreshGifts(reply => Renew(reply.Record<SCRet_QueryMyFriends>().fList));

    private static void RaiseGiftsChanged() =>
        ThridDelegateHelper.Raise(ThridDelegateHelper.OnTrigger_Friend_MyFriendElementStateChanged);
}
