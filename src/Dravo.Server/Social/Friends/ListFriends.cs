/*
 * Shows her two lists, friends and open invitations, by turning uids from the book into profiles;
 * a uid without a player is left out.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class ListFriends : FriendCommand<CSAsk_QueryMyFriends, SCRet_QueryMyFriends>
{
    protected override SCRet_QueryMyFriends Answer(Call call, FriendCircle circle, CSAsk_QueryMyFriends request) =>
        new SCRet_QueryMyFriends
        {
            fList = circle.Profiles(call.Friends.FriendsOf(circle.Me)),
            powerInfo = PowerInfo(call, circle),
        };
}

internal sealed class ListInvitations
    : FriendCommand<CSAsk_QueryOthersInviteMeMessage, SCRet_QueryOthersInviteMeMessage>
{
    /// <summary>
    /// Only unanswered invitations appear, so accepting or refusing one takes it off this list.
    /// </summary>
    protected override SCRet_QueryOthersInviteMeMessage Answer(
        Call call,
        FriendCircle circle,
        CSAsk_QueryOthersInviteMeMessage request
    ) => new SCRet_QueryOthersInviteMeMessage { fList = circle.Profiles(call.Friends.InvitersOf(circle.Me)) };
}
