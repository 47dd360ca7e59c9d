/*
 * Invites each stranger named once the whole list has passed its checks; made-up players answer
 * within the same call.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class InviteStrangers : FriendCommand<CSAsk_SendInvitationToStranger, SCRet_SendInvitationToStranger>
{
    protected override SCRet_SendInvitationToStranger Answer(
        Call call,
        FriendCircle circle,
        CSAsk_SendInvitationToStranger request
    )
    {
        var book = call.Friends;
        var targets = Targets(circle, request.targetUIDList);
        // One free place is enough here; circle.Answer checks the cap again for each made-up
        // player.
        Refusal.If(book.CountOf(circle.Me) >= circle.Cap, Notice.ENotice_Failed);
        Refusal.If(
            targets.Any(uid =>
                book.AreFriends(circle.Me, uid)
                || book.HasInvited(circle.Me, uid, call.Today)
                || book.IsInvitedBy(circle.Me, uid)
            ),
            Notice.ENotice_Invalid_Param
        );
        foreach (var uid in targets)
        {
            // Stored first, because the Befriend inside circle.Answer marks this very row
            // accepted.
            book.Invite(circle.Me, uid, call.Today, FriendCircle.Greeting(call.Player.Name));
            circle.Answer(uid);
        }
        return new SCRet_SendInvitationToStranger { applied = Applied(call, circle) };
    }
}
