/*
 * Finds players to befriend, either by a piece of text in the uid or name or by plain browsing.
 * Both ways start from Strangers, cut out one page, turn it into profiles and add the invitations
 * she sent today.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class SearchStrangers : FriendCommand<CSAsk_SearchStranger, SCRet_SearchStranger>
{
    protected override SCRet_SearchStranger Answer(Call call, FriendCircle circle, CSAsk_SearchStranger request)
    {
        var filter = request.filter.Trim();
        // Every string contains the empty one, so a blank filter would match all strangers.
        Refusal.If(filter == "", Notice.ENotice_Invalid_Param);
        // Built in full, because Page needs the total count to wrap the page number.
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
