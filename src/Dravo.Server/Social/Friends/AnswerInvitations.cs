/*
 * Answers friend invitations in bulk, by accepting or refusing them. Both commands use Targets
 * with a test that the uid has invited the caller, then update the friend book for each uid found.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class AcceptInvitations : FriendCommand<CSAsk_AgreeToFriends, SCRet_AgreeToFriends>
{
    protected override SCRet_AgreeToFriends Answer(Call call, FriendCircle circle, CSAsk_AgreeToFriends request)
    {
        var book = call.Friends;
        var targets = Targets(circle, request.targetUIDList, uid => book.IsInvitedBy(circle.Me, uid));
        // The whole batch is refused if it would pass the cap: 48 friends and 3 invitations fail
        // at a cap of 50.
        Refusal.If(book.CountOf(circle.Me) + targets.Count > circle.Cap, Notice.ENotice_Failed);
        Refusal.If(targets.Any(uid => book.CountOf(uid) >= circle.Cap), Notice.ENotice_Failed);
        foreach (var uid in targets)
        {
            book.Befriend(circle.Me, uid);
            // The friendship stands even if the inviter's record is not found; only the message to
            // her is skipped.
            if (call.Players.Find(uid) is not { } inviter)
                continue;
            circle.TellAccepted(inviter, call.Player.Name);
            call.Players.Store(inviter);
        }
        return new SCRet_AgreeToFriends();
    }
}

internal sealed class RefuseInvitations : FriendCommand<CSAsk_RefusedStranger, SCRet_RefusedStranger>
{
    protected override SCRet_RefusedStranger Answer(Call call, FriendCircle circle, CSAsk_RefusedStranger request)
    {
        var targets = Targets(circle, request.targetUIDList, uid => call.Friends.IsInvitedBy(circle.Me, uid));
        foreach (var uid in targets)
            call.Friends.Refuse(circle.Me, uid);
        return new SCRet_RefusedStranger();
    }
}
