using Dravo.Server.Net;

namespace Dravo.Server.Social;

/// <summary>Asks whether anything waits unread. Nothing here keeps such a count, so the answer is always no.</summary>
internal sealed class CheckUnread : Command<CSAsk_CheckUnduckMessage, SCRet_CheckUnduckMessage>
{
    protected override SCRet_CheckUnduckMessage Answer(Call call, CSAsk_CheckUnduckMessage request) => new();
}
