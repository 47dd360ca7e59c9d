/*
 * Sends today's gift of power to each friend named, at most one per friend a day. One unfit name
 * refuses the whole list before any gift is stored.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class GiveGifts : FriendCommand<CSAsk_SendGiftToMyFriends, SCRet_SendGiftToMyFriends>
{
    protected override SCRet_SendGiftToMyFriends Answer(
        Call call,
        FriendCircle circle,
        CSAsk_SendGiftToMyFriends request
    )
    {
        var book = call.Friends;
        var targets = Targets(
            circle,
            request.targetUIDList,
            uid => book.AreFriends(circle.Me, uid) && !book.HasGiven(circle.Me, uid, call.Today)
        );
        foreach (var uid in targets)
        {
            book.Give(circle.Me, uid, call.Today);
            // A made-up friend gives back at once, unless a gift from that friend is already
            // stored for today.
            circle.Thank(uid);
        }
        return new SCRet_SendGiftToMyFriends { presentedList = book.GivenOn(circle.Me, call.Today) };
    }
}
