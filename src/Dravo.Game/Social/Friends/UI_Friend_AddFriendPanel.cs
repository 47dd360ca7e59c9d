/*
 * Fills two id lists, recommendations and search hits, and shows whichever curState selects
 * through InView. Server replies pass through TakeProfiles, which yields the ids to list, before
 * Paging(0) is called. ResetWindow and Refresh both leave search mode and fetch recommendations,
 * the first from page 0 and the second from the next page. Invitations, from one row or for the
 * whole list, meet in Invite, which checks the friend limit before sending.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The add tab: strangers the server recommends a batch at a time, a search among all players, invitations.</summary>
public sealed class UI_Friend_AddFriendPanel : FriendListPanel
{
    private const string Searching = "Search";

    private readonly List<string> mRecommends = [];
    private readonly List<string> mSearchHits = [];

    public TextField mSearchInput { get; set; } = null!;

    public string curState { get; private set; } = "";

    protected override bool IsSearching => curState == Searching;

    /// <summary>The recommendation page asked for: 0 at each showing, one more at each refresh.</summary>
    public int mRequstPageId { get; private set; }

    protected override string RowKind => UI_FriendElement.Stranger;

    protected override IReadOnlyList<string> InView => curState == Searching ? mSearchHits : mRecommends;

    public override void ResetWindow()
    {
        mRequstPageId = 0;
        mSearchInput.Text = "";
        FirstPage();
        curState = "";
        WriteFriendCount();
        mRecommends.Clear();
        Profiles.Clear();
        mSearchHits.Clear();
        FetchRecommends();
    }

    public void Refresh()
    {
        mSearchInput.Text = "";
        curState = "";
        // Raised before the fetch, which sends this number: after opening with page 0, the first
        // refresh asks for page 1.
        mRequstPageId++;
        FirstPage();
        FetchRecommends();
    }

    public void Search()
    {
        if (BeginSearch(mSearchInput) is not { } text)
            return;
        // Set before the hits are paged, because InView would otherwise still return the
        // recommendations.
        curState = Searching;
        mSearchHits.Clear();
        Proxy.SearchStranger(
            text,
            0,
            reply =>
            {
                mSearchHits.AddRange(TakeProfiles(reply.Record<SCRet_SearchStranger>().fList));
                Paging(0);
            }
        );
    }

    public void InviteOne(string uid) => Invite([uid]);

    /// <summary>Invites everyone of the list in view, on every page, in one request.</summary>
    public void InviteAll()
    {
        if (InView.Count > 0)
            Invite([.. InView]);
    }

    protected override void Connect(UI_FriendElement row) => row.OnSendInvite = InviteOne;

    protected override void OnHidden()
    {
        mSearchInput.Text = "";
        curState = "";
    }

    private void FetchRecommends()
    {
        App.Log.Info("7501 请求系统推荐的陌生人");
        mRecommends.Clear();
        Proxy.SystemProvideStrangerList(
            mRequstPageId,
            reply =>
            {
                mRecommends.AddRange(TakeProfiles(reply.Record<SCRet_SystemProvideStrangerList>().fList));
                Paging(0);
            }
        );
    }

    private static void Invite(List<string> uids)
    {
        // Only the present count is compared with the maximum: at 50 of 50 nothing is sent, at 49
        // the whole batch goes out.
        if (Proxy.myFriendNum >= Settings.MaximumFriends)
        {
            Box?.Open("您当前的好友数量已经达到上限！", "", E_DialogType.OneButton);
            return;
        }
        Proxy.SendInvitationToStranger(uids, _ => RaiseInvited());
    }

    /// <summary>
    /// Public because the player card raises the same event after its own invitation.
    /// </summary>
    public static void RaiseInvited() =>
        ThridDelegateHelper.Raise(ThridDelegateHelper.OnTrigger_Friend_AddFriendElementStateChanged);
}
