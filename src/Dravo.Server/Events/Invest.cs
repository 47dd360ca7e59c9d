using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>Five invests of gems at rising prices, each returning between its price and twice as much.</summary>
internal static class Invest
{
    public static readonly int[] Prices = [10, 20, 50, 100, 200];

    /// <summary>The return of one invest in hundredths of its price, between these bounds.</summary>
    private const int LeastReturn = 100;
    private const int MostReturn = 200;

    public static int ReturnOf(Call call, int invest) =>
        Prices[invest] * call.World.ChanceFor(call.Now.UtcTicks + invest).Next(LeastReturn, MostReturn + 1) / 100;
}

internal sealed class GetInvest : Command<CSAskInvestContent, SCRetInvestContent>
{
    protected override SCRetInvestContent Answer(Call call, CSAskInvestContent request) =>
        new() { time = call.Player.Invests, prizes = [.. Invest.Prices] };
}

internal sealed class MakeInvest : Command<CSAskInvestExe, SCRetInvestExe>
{
    protected override SCRetInvestExe Answer(Call call, CSAskInvestExe request)
    {
        var player = call.Player;
        Refusal.If(player.Invests >= Invest.Prices.Length, Notice.ENotice_InvestMaxTime);
        var price = Invest.Prices[player.Invests];
        var returned = Invest.ReturnOf(call, player.Invests);
        call.Purse.Pay(Price.Gems(price));
        call.Purse.Grant(Reward.Gems(returned));
        player.Invests++;
        return new SCRetInvestExe { times = player.Invests, gems = returned - price };
    }
}
