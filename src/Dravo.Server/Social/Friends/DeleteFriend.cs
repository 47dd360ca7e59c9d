/*
 * Ends a friendship for both players at once, since Unfriend deletes both stored rows; a target
 * who is not her friend is refused before anything changes.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class DeleteFriend : FriendCommand<CSAsk_DeleteFriends, SCRet_DeleteFriends>
{
    protected override SCRet_DeleteFriends Answer(Call call, FriendCircle circle, CSAsk_DeleteFriends request)
    {
        var target = Target(circle, request.targetUID);
        Refusal.Unless(call.Friends.AreFriends(circle.Me, target), Notice.ENotice_Invalid_Param);
        call.Friends.Unfriend(circle.Me, target);
        return new SCRet_DeleteFriends();
    }
}
