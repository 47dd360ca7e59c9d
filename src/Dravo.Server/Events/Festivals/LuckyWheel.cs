using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>
/// A wheel of six slots carrying nine prizes drawn from a pool: the first three slots hold two prizes each, the last
/// three one. A spin wins one of the nine by its weight, and the pointer stops on its slot.
/// </summary>
internal static class LuckyWheel
{
    public const int Prizes = 9;
    public const int FreeSpinsADay = 1;
    public const int SpinPrice = 30;
    public const int TenSpinsPrice = 268;
    public const int RefreshPrice = 5;

    /// <summary>The slot that a prize's place on the wheel stands in.</summary>
    public static int SlotOf(int place) => place < 6 ? place / 2 : place - 3;

    public static int FreeSpinsLeft(PlayerSave player) =>
        DailyUses.Left(FreeSpinsADay, player.Today.Festive.FreeSpinsUsed);

    /// <summary>Her wheel's prizes, drawn anew when she has none.</summary>
    public static List<WheelPrize> PrizesOf(Call call)
    {
        var record = call.Player.Festivals;
        if (record.WheelPrizes.Count != Prizes || !record.WheelPrizes.All(call.Tables.WheelPrizes.ContainsKey))
            Draw(call);
        return [.. record.WheelPrizes.Select(id => call.Tables.WheelPrizes[id])];
    }

    /// <summary>Nine distinct prizes of the pool, the likelier ones more often on the wheel.</summary>
    public static void Draw(Call call)
    {
        var chance = call.World.ChanceFor(call.Now.UtcTicks);
        var pool = call.Tables.WheelPrizes.Values.ToList();
        var drawn = new List<int>();
        while (drawn.Count < Prizes)
        {
            var prize = Weighted.Pick(pool, prize => prize.Weight, chance);
            pool.Remove(prize);
            drawn.Add(prize.Id);
        }
        call.Player.Festivals.WheelPrizes = drawn;
    }

    /// <returns>The place on the wheel of the prize won, and the prize, which she has been given.</returns>
    public static (int Place, Reward Prize) Spin(Call call, List<WheelPrize> prizes, Random chance)
    {
        var won = Weighted.Pick(prizes, prize => prize.Weight, chance);
        call.Purse.Grant(won.Prize);
        return (prizes.IndexOf(won), won.Prize);
    }
}

internal sealed class GetLuckyWheel : Command<CSAskLuckyRoulInit, SCRetLuckyRoulInit>
{
    protected override SCRetLuckyRoulInit Answer(Call call, CSAskLuckyRoulInit request) =>
        new()
        {
            freeLuckRoulCount = LuckyWheel.FreeSpinsLeft(call.Player),
            prize = Reward.Items(LuckyWheel.PrizesOf(call).Select(prize => prize.Prize)),
        };
}

internal sealed class RefreshLuckyWheel : Command<CSAskLuckyNewPrize, SCRetLuckyNewPrize>
{
    protected override SCRetLuckyNewPrize Answer(Call call, CSAskLuckyNewPrize request)
    {
        call.Purse.Pay(Price.Gems(LuckyWheel.RefreshPrice));
        LuckyWheel.Draw(call);
        return new SCRetLuckyNewPrize
        {
            prize = Reward.Items(LuckyWheel.PrizesOf(call).Select(prize => prize.Prize)),
            gem = call.Player.Gems,
        };
    }
}

internal sealed class SpinLuckyWheel : Command<CSAskLuckyDraw, SCRetLuckyDraw>
{
    protected override SCRetLuckyDraw Answer(Call call, CSAskLuckyDraw request)
    {
        var player = call.Player;
        if (LuckyWheel.FreeSpinsLeft(player) > 0)
            player.Today.Festive.FreeSpinsUsed++;
        else
            call.Purse.Pay(Price.Gems(LuckyWheel.SpinPrice));
        var (place, prize) = LuckyWheel.Spin(call, LuckyWheel.PrizesOf(call), call.World.ChanceFor(call.Now.UtcTicks));
        return new SCRetLuckyDraw
        {
            lucky = LuckyWheel.SlotOf(place),
            gems = player.Gems,
            item = prize.Item,
        };
    }
}

internal sealed class SpinLuckyWheelTenTimes : Command<CSAskLuckyDrawTen, SCRetLuckyDrawTen>
{
    private const int Spins = 10;

    protected override SCRetLuckyDrawTen Answer(Call call, CSAskLuckyDrawTen request)
    {
        call.Purse.Pay(Price.Gems(LuckyWheel.TenSpinsPrice));
        var (prizes, chance) = (LuckyWheel.PrizesOf(call), call.World.ChanceFor(call.Now.UtcTicks));
        var won = Enumerable.Range(0, Spins).Select(_ => LuckyWheel.Spin(call, prizes, chance)).ToList();
        return new SCRetLuckyDrawTen
        {
            lucky = LuckyWheel.SlotOf(won[^1].Place),
            gems = call.Player.Gems,
            items = Reward.Items(won.Select(spin => spin.Prize)),
        };
    }
}
