using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

/// <summary>The client picks the prize; the price follows our own count of draws, not its "times".</summary>
internal sealed class BreakEgg : Command<CSAskMissionSEvaLotto, SCRetMissionSEvaLotto>
{
    private static readonly int[] GemPrices = [0, 1, 5, 10, 20];

    protected override SCRetMissionSEvaLotto Answer(Call call, CSAskMissionSEvaLotto request)
    {
        var eggs = call.Player.Eggs;
        var prize = Reward.Unpack(request.prize);
        Refusal.Unless(eggs.Prizes.Remove(prize), Notice.ENotice_Heart_InvalidOpt);
        call.Purse.Pay(Price.Gems(GemPrices[Math.Min(eggs.Draws++, GemPrices.Length - 1)]));

        // The client sets its gems to this figure and then adds the prize.
        var gems = call.Player.Gems;
        call.Purse.Grant(prize);
        return new SCRetMissionSEvaLotto { gems = gems, prize = prize.Item };
    }
}
