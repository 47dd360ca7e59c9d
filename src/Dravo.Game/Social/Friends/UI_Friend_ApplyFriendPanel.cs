/*
 * Keeps the ids of the players who sent an invitation and turns each decision into a request to
 * the proxy. ResetWindow loads the list; Decide, AcceptAll and RefuseAll choose the ids and pass
 * them to Answer. Ids answered here leave the list only in the reply handler, through Answered.
 * FreePlaces limits acceptance, so it relies on the proxy's friend count being current.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The requests tab: the invitations other players sent her, to accept or refuse one by one or all at once.</summary>
public sealed class UI_Friend_ApplyFriendPanel : FriendListPanel
{
    private const string AtCap = "您/对方好友数量已达到上限，无法添加好友！";

    private readonly List<string> mInviters = [];

    protected override string RowKind => UI_FriendElement.Apply;

    protected override IReadOnlyList<string> InView => mInviters;

    private static int FreePlaces => Settings.MaximumFriends - Proxy.myFriendNum;

    public override void ResetWindow()
    {
        FirstPage();
        WriteFriendCount();
        mInviters.Clear();
        Profiles.Clear();
        App.Log.Info("7507 好友申请列表");
        Proxy.QueryOthersInviteMeMessage(reply =>
        {
            TakeProfiles(reply.Record<SCRet_QueryOthersInviteMeMessage>().fList);
            mInviters.AddRange(Profiles.Keys);
            Paging(0);
        });
    }

    public void Decide(string uid, bool isAgree)
    {
        // An inviter already answered has left the list, so a late click on her row does nothing.
        if (!mInviters.Contains(uid))
            return;
        if (isAgree && FreePlaces <= 0)
        {
            Box?.Open(AtCap, "", E_DialogType.OneButton);
            return;
        }
        var text = $"{(isAgree ? "是否同意 " : "是否拒绝 ")}{NickOf(uid)}的好友申请？";
        Box?.Open(text, "", E_DialogType.TwoButton, () => Answer([uid], isAgree));
    }

    public void AcceptAll()
    {
        if (mInviters.Count == 0)
            return;
        // With a maximum of 50 and 47 friends, free is 3: three inviters are accepted without a
        // question, while for five the player is asked first and only the first three are
        // accepted; the other two stay listed.
        var free = FreePlaces;
        if (free <= 0)
            Box?.Open(AtCap, "", E_DialogType.OneButton);
        else if (mInviters.Count <= free)
            Answer([.. mInviters], isAgree: true);
        else
            Box?.Open(
                $"您目前还能添加的好友人数为{free},超出人数则不作处理！是否继续？",
                "",
                E_DialogType.TwoButton,
                () => Answer([.. mInviters.Take(free)], isAgree: true)
            );
    }

    public void RefuseAll()
    {
        if (mInviters.Count > 0)
            Box?.Open(
                "是否要拒绝全部的好友申请么？",
                "",
                E_DialogType.TwoButton,
                () => Answer([.. mInviters], isAgree: false)
            );
    }

    protected override void Connect(UI_FriendElement row) => row.OnDealOtherInvite = Decide;

    /// <summary>
    /// The ids have to be in a separate list, not mInviters itself, because Answered tests against
    /// them while it removes from mInviters.
    /// </summary>
    private void Answer(List<string> uids, bool isAgree)
    {
        // Only acceptance adds friends, so only that reply rewrites the count.
        if (isAgree)
            Proxy.AgreeToFriends(
                uids,
                _ =>
                {
                    WriteFriendCount();
                    Answered(uids);
                }
            );
        else
            Proxy.RefusedStranger(uids, _ => Answered(uids));
    }

    private void Answered(List<string> uids)
    {
        mInviters.RemoveAll(uids.Contains);
        Paging(0);
    }
}
