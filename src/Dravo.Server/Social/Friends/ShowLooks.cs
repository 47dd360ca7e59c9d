using Dravo.Server.Net;

namespace Dravo.Server.Social;

internal sealed class ShowLooks : FriendCommand<CSAsk_QueryStrengerDress, SCRet_QueryStrengerDress>
{
    protected override SCRet_QueryStrengerDress Answer(
        Call call,
        FriendCircle circle,
        CSAsk_QueryStrengerDress request
    ) => circle.LooksOf(Target(circle, request.targetUID));
}
