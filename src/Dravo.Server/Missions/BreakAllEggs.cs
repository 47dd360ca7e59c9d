using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

/// <summary>The client lists the prizes that it thinks are left; our own set decides.</summary>
internal sealed class BreakAllEggs : Command<CSAskMissionSEvaLottoBatch, SCRetMissionSEvaLottoBatch>
{
    private static readonly Price Cost = Price.Gold(6000);

    protected override SCRetMissionSEvaLottoBatch Answer(Call call, CSAskMissionSEvaLottoBatch request)
    {
        var prizes = call.Player.Eggs.Prizes;
        Refusal.If(prizes.Count == 0, Notice.ENotice_Heart_InvalidOpt);
        call.Purse.Pay(Cost);

        // The client sets its gold to this figure and then adds the prizes.
        var gold = call.Player.Gold;
        call.Purse.Grant(prizes);
        call.Player.Eggs = new EggSet();
        return new SCRetMissionSEvaLottoBatch { gold = gold, prizes = Reward.Items(prizes) };
    }
}
