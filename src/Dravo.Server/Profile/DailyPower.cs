namespace Dravo.Server;

internal sealed class GetDailyPower : ICommand
{
    public int Id => 8615;

    /// <summary>"prize" is 1 while today's portion can still be taken.</summary>
    public object Run(Call call) => new { active = 1, prize = call.Player.Today.PowerTaken ? 0 : 1 };
}

internal sealed class ClaimDailyPower : ICommand
{
    private static readonly Reward Portion = new(RewardKind.Power, 30);

    public int Id => 8616;

    public object Run(Call call)
    {
        Refusal.If(call.Player.Today.PowerTaken, Notice.ENotice_DailyPower_HasGetPrize);
        call.Player.Today.PowerTaken = true;
        call.Purse.Grant(Portion);
        return new { power = call.Player.Power };
    }
}
