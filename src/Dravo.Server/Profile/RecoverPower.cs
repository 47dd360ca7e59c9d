using Dravo.Server.Net;

namespace Dravo.Server.Profile;

/// <summary>The client sends its own figure, which is ignored: loading the save has already run the power clock.</summary>
internal sealed class RecoverPower : Command<CSAskCommitPowerRecover>
{
    protected override object Run(Call call, CSAskCommitPowerRecover request) =>
        new { power = call.Player.Power, tag = call.Orders.WaitingTag(call.Caller) };
}
