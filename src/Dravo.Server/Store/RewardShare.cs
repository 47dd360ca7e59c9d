using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

/// <summary>The first share of a day earns gems; later ones succeed without.</summary>
internal sealed class RewardShare : Command<CSAskPlatformShare>
{
    private static readonly Reward Prize = Reward.Gems(5);

    protected override object Run(Call call, CSAskPlatformShare request)
    {
        if (!call.Player.Today.Shared)
            call.Purse.Grant(Prize);
        call.Player.Today.Shared = true;
        call.Report(new PlayerEvent(PlayerEventKind.Shared));
        return new { gem = call.Player.Gems };
    }
}
