namespace Dravo.Server;

internal sealed class GetDailyPower : Command<CSAskDailyPowerInfo>
{
    /// <summary>"prize" is 1 while today's portion can still be taken.</summary>
    protected override object Run(Call call, CSAskDailyPowerInfo request) =>
        new { active = 1, prize = call.Player.Today.PowerTaken ? 0 : 1 };
}

internal sealed class ClaimDailyPower : Command<CSAskDailyPowerGet>
{
    private static readonly Reward Portion = new(RewardKind.Power, 30);

    protected override object Run(Call call, CSAskDailyPowerGet request)
    {
        Refusal.If(call.Player.Today.PowerTaken, Notice.ENotice_DailyPower_HasGetPrize);
        call.Player.Today.PowerTaken = true;
        call.Purse.Grant(Portion);
        return new { power = call.Player.Power };
    }
}
