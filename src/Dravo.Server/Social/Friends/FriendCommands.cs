/*
 * Answers the friend requests: finding strangers, inviting, answering invitations, deleting
 * friends and exchanging gifts of power. The sealed Answer of FriendCommand builds a FriendCircle
 * for the call, welcomes her and hands over to the subclass's own Answer. Subclasses vet the named
 * players with Targets or Target, read and change relations through call.Friends, and build
 * replies from profiles and the shared helpers. Checks come before changes, so a refused list is
 * not half carried out. CheckUnread stands apart and needs no circle.
 */
namespace Dravo.Server;

/// <summary>What every friend command shares: her circle, met for the first time if need be, and the list she names.</summary>
internal abstract class FriendCommand<TRequest, TReply> : Command<TRequest, TReply>
    where TRequest : Request<TReply>, new()
    where TReply : GameAssumpsit
{
    private const int PageSize = 10;

    protected sealed override TReply Answer(Call call, TRequest request)
    {
        var circle = new FriendCircle(call);
        // Must run before the command reads the book, or the lists of a first visit would lack the
        // made-up friends, gifts and invitations. On later calls it returns at once.
        circle.Welcome();
        return Answer(call, circle, request);
    }

    protected abstract TReply Answer(Call call, FriendCircle circle, TRequest request);

    /// <summary>Other players, each named once; a list that names nobody, herself or a stranger to the server fails.</summary>
    protected static List<string> Targets(FriendCircle circle, string list)
    {
        // Duplicates go so that later loops act once per player and counts are right: "a,b,a"
        // names two. Splitting an empty text gives one empty uid, which the next check refuses.
        var uids = list.Split(',').Distinct().ToList();
        Refusal.If(uids.Any(uid => uid == "" || uid == circle.Me), Notice.ENotice_Invalid_Param);
        Refusal.Unless(uids.All(circle.Exists), Notice.ENotice_Invalid_UID);
        return uids;
    }

    /// <summary>The players named, when every one of them is <paramref name="fit"/>; else the whole list fails.</summary>
    protected static List<string> Targets(FriendCircle circle, string list, Func<string, bool> fit)
    {
        // Runs first, so that fit only ever sees existing players other than herself.
        var uids = Targets(circle, list);
        Refusal.Unless(uids.All(fit), Notice.ENotice_Invalid_Param);
        return uids;
    }

    /// <summary>One other player: a list of several fails like a stranger.</summary>
    protected static string Target(FriendCircle circle, string uid)
    {
        // Without this, "a,b" would pass Targets and all but the first name would be dropped
        // silently.
        Refusal.If(uid.Contains(','), Notice.ENotice_Invalid_Param);
        return Targets(circle, uid)[0];
    }

    /// <summary>Pages count from 0 and wrap round.</summary>
    protected static IEnumerable<string> Page(IReadOnlyList<string> uids, int page)
    {
        if (uids.Count == 0)
            return [];
        // Rounds up, so a part-filled page counts: 12 uids give (12 + 9) / 10 = 2 pages.
        var pages = (uids.Count + PageSize - 1) / PageSize;
        // The remainder of a negative number is negative in C#, hence the added pages. With 2
        // pages, page -1 becomes 1 and skips 10 uids, while page 2 becomes 0 and skips none.
        return uids.Skip(((page % pages) + pages) % pages * PageSize).Take(PageSize);
    }

    /// <summary>
    /// Leaves out only herself and her friends; a player with an unanswered invitation, in either
    /// direction, still counts as a stranger here.
    /// </summary>
    protected static List<string> Strangers(Call call, FriendCircle circle)
    {
        var friends = call.Friends.FriendsOf(circle.Me).ToHashSet();
        return [.. circle.Everyone().Where(uid => !friends.Contains(uid))];
    }

    /// <summary>
    /// Reads the book afresh, so invitations stored earlier in the same command are included, as
    /// are those already accepted or refused today.
    /// </summary>
    protected static List<FriendApplied> Applied(Call call, FriendCircle circle) =>
        [
            .. call
                .Friends.SentToday(circle.Me, call.Today)
                .Select(sent => new FriendApplied { uid = sent.Uid, content = sent.Content }),
        ];

    /// <summary>
    /// The first number is the power gained from gifts today, not a count of gifts. Waiting gifts
    /// may date from any day, while the presented list covers today alone.
    /// </summary>
    protected static FriendPowerInfo PowerInfo(Call call, FriendCircle circle) =>
        new()
        {
            receiveNum = call.Player.Today.FriendPower,
            presentedList = call.Friends.GivenOn(circle.Me, call.Today),
            receivePowerList = call.Friends.WaitingFor(circle.Me),
        };
}

internal sealed class SearchStrangers : FriendCommand<CSAsk_SearchStranger, SCRet_SearchStranger>
{
    protected override SCRet_SearchStranger Answer(Call call, FriendCircle circle, CSAsk_SearchStranger request)
    {
        var filter = request.filter.Trim();
        Refusal.If(filter == "", Notice.ENotice_Invalid_Param);
        // Matches on uid or name, ignoring case. The list is complete before paging, because the
        // page number wraps by its length.
        var hits = Strangers(call, circle)
            .Where(uid =>
                uid.Contains(filter, StringComparison.OrdinalIgnoreCase)
                || circle.NameOf(uid).Contains(filter, StringComparison.OrdinalIgnoreCase)
            )
            .ToList();
        return new SCRet_SearchStranger
        {
            fList = circle.Profiles(Page(hits, request.pageId)),
            applied = Applied(call, circle),
        };
    }
}

internal sealed class RecommendStrangers
    : FriendCommand<CSAsk_SystemProvideStrangerList, SCRet_SystemProvideStrangerList>
{
    protected override SCRet_SystemProvideStrangerList Answer(
        Call call,
        FriendCircle circle,
        CSAsk_SystemProvideStrangerList request
    ) =>
        new SCRet_SystemProvideStrangerList
        {
            fList = circle.Profiles(Page(Strangers(call, circle), request.pageId)),
            applied = Applied(call, circle),
        };
}

internal sealed class ListFriends : FriendCommand<CSAsk_QueryMyFriends, SCRet_QueryMyFriends>
{
    /// <summary>
    /// Sends all friends without paging; Profiles drops a uid for which no player is found.
    /// </summary>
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
    protected override SCRet_QueryOthersInviteMeMessage Answer(
        Call call,
        FriendCircle circle,
        CSAsk_QueryOthersInviteMeMessage request
    ) => new SCRet_QueryOthersInviteMeMessage { fList = circle.Profiles(call.Friends.InvitersOf(circle.Me)) };
}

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
        // Asks only for one free place, however long the list, since an invitation does not take
        // up a place until it is accepted.
        Refusal.If(book.CountOf(circle.Me) >= circle.Cap, Notice.ENotice_Failed);
        // The whole list is tested before the first invitation is stored. HasInvited also holds
        // for one refused today, so she can ask that player again tomorrow at the earliest.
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
            // Has to precede circle.Answer, whose Befriend marks this row accepted; in the other
            // order a pending invitation would remain between friends. With one place left and two
            // made-up players invited, the first fills it and the second invitation stays pending.
            book.Invite(circle.Me, uid, call.Today, FriendCircle.Greeting(call.Player.Name));
            circle.Answer(uid);
        }
        return new SCRet_SendInvitationToStranger { applied = Applied(call, circle) };
    }
}

internal sealed class AcceptInvitations : FriendCommand<CSAsk_AgreeToFriends, SCRet_AgreeToFriends>
{
    protected override SCRet_AgreeToFriends Answer(Call call, FriendCircle circle, CSAsk_AgreeToFriends request)
    {
        var book = call.Friends;
        var targets = Targets(circle, request.targetUIDList, uid => book.IsInvitedBy(circle.Me, uid));
        // Everyone named becomes a friend at once, so the whole list must fit: with 2 places left,
        // 3 names fail and none is accepted.
        Refusal.If(book.CountOf(circle.Me) + targets.Count > circle.Cap, Notice.ENotice_Failed);
        // A friendship takes a place on both sides, so each inviter needs room too.
        Refusal.If(targets.Any(uid => book.CountOf(uid) >= circle.Cap), Notice.ENotice_Failed);
        foreach (var uid in targets)
        {
            book.Befriend(circle.Me, uid);
            // A made-up player has no save to hold a message; the friendship already stands
            // without one.
            if (call.Players.Find(uid) is not { } inviter)
                continue;
            circle.TellAccepted(inviter, call.Player.Name);
            // The message was added to another player's save, so that save is stored here, after
            // the change.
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
        // The row is marked, not deleted, so a sender refused on the same day is still caught by
        // HasInvited.
        foreach (var uid in targets)
            call.Friends.Refuse(circle.Me, uid);
        return new SCRet_RefusedStranger();
    }
}

internal sealed class DeleteFriend : FriendCommand<CSAsk_DeleteFriends, SCRet_DeleteFriends>
{
    protected override SCRet_DeleteFriends Answer(Call call, FriendCircle circle, CSAsk_DeleteFriends request)
    {
        var target = Target(circle, request.targetUID);
        Refusal.Unless(call.Friends.AreFriends(circle.Me, target), Notice.ENotice_Invalid_Param);
        // Only the friendship goes. Gifts and invitations stay in the book, so intimacy counts the
        // old gifts again if the two become friends later.
        call.Friends.Unfriend(circle.Me, target);
        return new SCRet_DeleteFriends();
    }
}

internal sealed class GiveGifts : FriendCommand<CSAsk_SendGiftToMyFriends, SCRet_SendGiftToMyFriends>
{
    protected override SCRet_SendGiftToMyFriends Answer(
        Call call,
        FriendCircle circle,
        CSAsk_SendGiftToMyFriends request
    )
    {
        var book = call.Friends;
        // Allows one gift per friend a day; a single name that fails refuses the whole list.
        var targets = Targets(
            circle,
            request.targetUIDList,
            uid => book.AreFriends(circle.Me, uid) && !book.HasGiven(circle.Me, uid, call.Today)
        );
        foreach (var uid in targets)
        {
            book.Give(circle.Me, uid, call.Today);
            // The return gift of a made-up friend is stored as waiting, so she must still receive
            // it to gain its power.
            circle.Thank(uid);
        }
        return new SCRet_SendGiftToMyFriends { presentedList = book.GivenOn(circle.Me, call.Today) };
    }
}

/// <summary>Each gift gives its power until the day's ceiling; past it a gift is received for nothing.</summary>
internal sealed class ReceiveGifts : FriendCommand<CSAsk_ReceiveGiftFromFriend, SCRet_ReceiveGiftFromFriend>
{
    protected override SCRet_ReceiveGiftFromFriend Answer(
        Call call,
        FriendCircle circle,
        CSAsk_ReceiveGiftFromFriend request
    )
    {
        var player = call.Player;
        // Runs once per giver: gifts waiting from several days are taken together and add one
        // share of power.
        foreach (var giver in Take(call, circle, request.targetUIDList))
        {
            // With a gift power of 5 and a ceiling of 15, a total of 10 adds 5 and a total of 15
            // adds 0. The lower bound keeps a total above the ceiling from costing her power.
            var power = Math.Clamp(circle.Ceiling - player.Today.FriendPower, 0, circle.GiftPower);
            player.Today.FriendPower += power;
            player.Power += power;
        }
        return new SCRet_ReceiveGiftFromFriend
        {
            receiveNum = player.Today.FriendPower,
            receivePowerList = call.Friends.WaitingFor(circle.Me),
            power = player.Power,
        };
    }

    /// <summary>Takes the gifts of every giver named, or fails when one of them has none waiting.</summary>
    public static List<string> Take(Call call, FriendCircle circle, string list)
    {
        // Read once before any gift is taken, so every name is judged against the same state.
        var waiting = call.Friends.WaitingFor(circle.Me).ToHashSet();
        var givers = Targets(circle, list, waiting.Contains);
        foreach (var giver in givers)
            call.Friends.Take(circle.Me, giver);
        return givers;
    }
}

internal sealed class ClearGiftsFromFriends : FriendCommand<CSAsk_ClearGiftsFromFriend, SCRet_ClearGiftsFromFriend>
{
    protected override SCRet_ClearGiftsFromFriend Answer(
        Call call,
        FriendCircle circle,
        CSAsk_ClearGiftsFromFriend request
    )
    {
        // Same checks and marking as receiving, but the returned givers are ignored, so no power
        // is added and the day's total stays as it was.
        ReceiveGifts.Take(call, circle, request.targetUIDList);
        return new SCRet_ClearGiftsFromFriend
        {
            receiveNum = call.Player.Today.FriendPower,
            receivePowerList = call.Friends.WaitingFor(circle.Me),
        };
    }
}

internal sealed class ShowLooks : FriendCommand<CSAsk_QueryStrengerDress, SCRet_QueryStrengerDress>
{
    /// <summary>
    /// Target refuses her own uid and unknown ones, so this shows other existing players only.
    /// </summary>
    protected override SCRet_QueryStrengerDress Answer(
        Call call,
        FriendCircle circle,
        CSAsk_QueryStrengerDress request
    ) => circle.LooksOf(Target(circle, request.targetUID));
}

/// <summary>Asks whether anything waits unread. Nothing here keeps such a count, so the answer is always no.</summary>
internal sealed class CheckUnread : Command<CSAsk_CheckUnduckMessage, SCRet_CheckUnduckMessage>
{
    protected override SCRet_CheckUnduckMessage Answer(Call call, CSAsk_CheckUnduckMessage request) => new();
}
