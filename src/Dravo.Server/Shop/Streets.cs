using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Server.Shop;

/// <summary>A material street: the power one draw costs and the materials it offers.</summary>
internal sealed record Street(int Id, int Power, int[] Goods);

internal static class Streets
{
    public const int DialSlots = 6;
    private const int MostPieces = 2;
    private const int ExtraPrizesPrivilege = 3;

    /// <summary>Every street is open to every player.</summary>
    public static IEnumerable<int> Open(Call call) => call.Tables.Streets.Keys;

    /// <summary>Takes the power of the draws and gives each one material of the street, and the VIP level's extras.</summary>
    public static (List<Reward> Prizes, int Lucky) Draw(Call call, int id, int draws)
    {
        Refusal.Unless(call.Tables.Streets.TryGetValue(id, out var street), Notice.ENotice_BStreet_Invalid);
        Refusal.If(street.Goods.Length == 0, Notice.ENotice_BStreet_Invalid);
        call.Purse.SpendPower(street.Power * draws);
        var chance = call.World.ChanceFor(call.Now.UtcTicks + call.Player.Power);
        var extras = Vip.Privilege(call, ExtraPrizesPrivilege);
        var lucky = chance.Next(DialSlots);
        List<Reward> prizes = [];
        for (var draw = 0; draw < draws; draw++)
        {
            var slot = draws == 1 ? lucky : chance.Next(DialSlots);
            prizes.Add(Reward.Material(street.Goods[slot % street.Goods.Length], chance.Next(1, MostPieces + 1)));
        }
        for (var extra = 0; extra < extras; extra++)
            prizes.Add(Reward.Material(street.Goods[chance.Next(street.Goods.Length)], 1));
        call.Purse.Grant(prizes);
        call.Report(new PlayerEvent(PlayerEventKind.StreetExplored, draws, id));
        return (prizes, lucky);
    }
}

internal sealed class GetStreets : Command<CSAskBStreetInfo>
{
    protected override object Run(Call call, CSAskBStreetInfo request) =>
        new { street = Streets.Open(call).Select(id => $"{id}") };
}

/// <summary>One draw on a street's dial: the slot the pointer stops on and what it gives.</summary>
internal sealed class DrawOnStreet : Command<CSAskBStreetShopping, SCRetBStreetShopping>
{
    protected override SCRetBStreetShopping Answer(Call call, CSAskBStreetShopping request)
    {
        var (prizes, lucky) = Streets.Draw(call, request.street, 1);
        return new()
        {
            power = call.Player.Power,
            prize = Reward.Items(prizes),
            lucky = lucky,
        };
    }
}

internal sealed class DrawTenOnStreet : Command<CSAskBStreetTenShopping, SCRetBStreetTenShopping>
{
    public const int Draws = 10;

    protected override SCRetBStreetTenShopping Answer(Call call, CSAskBStreetTenShopping request)
    {
        var (prizes, _) = Streets.Draw(call, request.street, Draws);
        return new() { power = call.Player.Power, prize = Reward.Items(prizes) };
    }
}
