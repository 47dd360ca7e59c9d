using Dravo.Server.Net;

namespace Dravo.Server.Social;

/// <summary>What every friend command shares: her circle, met for the first time if need be, and the list she names.</summary>
internal abstract class FriendCommand<TRequest, TReply> : Command<TRequest, TReply>
    where TRequest : Request<TReply>, new()
    where TReply : GameAssumpsit
{
    private const int PageSize = 10;

    protected sealed override TReply Answer(Call call, TRequest request)
    {
        var circle = new FriendCircle(call);
        circle.Welcome();
        return Answer(call, circle, request);
    }

    protected abstract TReply Answer(Call call, FriendCircle circle, TRequest request);

    /// <summary>Other players, each named once; a list that names nobody, herself or a stranger to the server fails.</summary>
    protected static List<string> Targets(FriendCircle circle, string list)
    {
        var uids = list.Split(',').Distinct().ToList();
        Refusal.If(uids.Any(uid => uid == "" || uid == circle.Me), Notice.ENotice_Invalid_Param);
        Refusal.Unless(uids.All(circle.Exists), Notice.ENotice_Invalid_UID);
        return uids;
    }

    /// <summary>The players named, when every one of them is <paramref name="fit"/>; else the whole list fails.</summary>
    protected static List<string> Targets(FriendCircle circle, string list, Func<string, bool> fit)
    {
        var uids = Targets(circle, list);
        Refusal.Unless(uids.All(fit), Notice.ENotice_Invalid_Param);
        return uids;
    }

    /// <summary>One other player: a list of several fails like a stranger.</summary>
    protected static string Target(FriendCircle circle, string uid)
    {
        Refusal.If(uid.Contains(','), Notice.ENotice_Invalid_Param);
        return Targets(circle, uid)[0];
    }

    /// <summary>Pages count from 0 and wrap round.</summary>
    protected static IEnumerable<string> Page(IReadOnlyList<string> uids, int page)
    {
        if (uids.Count == 0)
            return [];
        var pages = (uids.Count + PageSize - 1) / PageSize;
        return uids.Skip(((page % pages) + pages) % pages * PageSize).Take(PageSize);
    }

    /// <summary>
    /// Everyone she could invite: neither her friends nor those whose invitations wait for her answer, whom her list of
    /// invitations already shows and whom she cannot invite back.
    /// </summary>
    protected static List<string> Strangers(Call call, FriendCircle circle)
    {
        var known = call.Friends.FriendsOf(circle.Me).Concat(call.Friends.InvitersOf(circle.Me)).ToHashSet();
        return [.. circle.Everyone().Where(uid => !known.Contains(uid))];
    }

    protected static List<FriendApplied> Applied(Call call, FriendCircle circle) =>
        [
            .. call
                .Friends.SentToday(circle.Me, call.Today)
                .Select(sent => new FriendApplied { uid = sent.Uid, content = sent.Content }),
        ];

    protected static FriendPowerInfo PowerInfo(Call call, FriendCircle circle) =>
        new()
        {
            receiveNum = call.Player.Today.FriendPower,
            presentedList = call.Friends.GivenOn(circle.Me, call.Today),
            receivePowerList = call.Friends.WaitingFor(circle.Me),
        };
}
