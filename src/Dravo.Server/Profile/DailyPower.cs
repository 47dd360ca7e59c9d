/*
 * Reports and hands out a portion of 30 power once a day; both commands go by PowerTaken in the
 * day's record, which starts out false again after local midnight.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Profile;

internal sealed class GetDailyPower : Command<CSAskDailyPowerInfo, SCRetDailyPowerInfo>
{
    /// <summary>"prize" is 1 while today's portion can still be taken.</summary>
    protected override SCRetDailyPowerInfo Answer(Call call, CSAskDailyPowerInfo request) =>
        new SCRetDailyPowerInfo { active = 1, prize = call.Player.Today.PowerTaken ? 0 : 1 };
}

internal sealed class ClaimDailyPower : Command<CSAskDailyPowerGet, SCRetDailyPower>
{
    private static readonly Reward Portion = new(RewardKind.Power, 30);

    protected override SCRetDailyPower Answer(Call call, CSAskDailyPowerGet request)
    {
        // Checked before the grant, so a second claim on the same day changes nothing.
        Refusal.If(call.Player.Today.PowerTaken, Notice.ENotice_DailyPower_HasGetPrize);
        call.Player.Today.PowerTaken = true;
        call.Purse.Grant(Portion);
        // Read after the grant, so that the reply shows the new balance.
        return new SCRetDailyPower { power = call.Player.Power };
    }
}
