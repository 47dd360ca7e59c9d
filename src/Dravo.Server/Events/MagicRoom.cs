using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>
/// The magic room's three lotteries: a gold draw with free draws a day, a tap game paid in gold whose prize grows with
/// the taps, and a gem draw with a free draw a day and rising prices after it.
/// </summary>
internal static class MagicRoom
{
    public const int FreeGoldDraws = 2;
    public const int GoldDrawPrice = 1000;
    public const int TapGamePrice = 300;
    public const int FreeGemDraws = 1;

    /// <summary>The first two entries are not used; then the first paid draw, the second, and every later one.</summary>
    public static readonly int[] GemPrices = [0, 0, 30, 50, 80];

    /// <summary>More taps than a quick finger makes in three seconds count as this many.</summary>
    public const int MostHits = 45;

    private const int GoldPerHit = 25;
    private const int ThreadHits = 20;
    private const int StarHits = 35;

    private const int Thread = 1;
    private const int Lace = 2;

    private static readonly Reward[] GoldPrizes =
    [
        Reward.Gold(500),
        Reward.Gold(800),
        Reward.Gold(1500),
        Reward.Material(Thread, 3),
        Reward.Material(Thread, 5),
        Reward.Material(Lace, 2),
        Reward.Material(Purse.StarMaterial, 1),
        Reward.Material(Purse.StarMaterial, 2),
    ];

    /// <summary>Storybook pieces that the mall does not sell, or sells dear, beside a handful of stars and lace.</summary>
    private static readonly Reward[] GemPrizes =
    [
        Reward.Cloth(8004),
        Reward.Cloth(11006),
        Reward.Cloth(14002),
        Reward.Cloth(12004),
        Reward.Cloth(9002),
        Reward.Material(Purse.StarMaterial, 5),
        Reward.Material(Lace, 6),
        Reward.Gold(6000),
    ];

    public static int GoldPrice(PlayerSave player) =>
        DailyUses.Left(FreeGoldDraws, player.Today.GoldDraws) > 0 ? 0 : GoldDrawPrice;

    public static int GemPrice(PlayerSave player)
    {
        var draws = player.Today.GemDraws;
        return DailyUses.Left(FreeGemDraws, draws) > 0
            ? 0
            : GemPrices[Math.Min(draws - FreeGemDraws + 2, GemPrices.Length - 1)];
    }

    public static Reward Draw(Call call, Reward[] prizes, int draws) =>
        prizes[call.World.ChanceFor(call.Now.UtcTicks + draws).Next(prizes.Length)];

    public static Reward GoldDraw(Call call) => Draw(call, GoldPrizes, call.Player.Today.GoldDraws);

    public static Reward GemDraw(Call call) => Draw(call, GemPrizes, call.Player.Today.GemDraws);

    /// <summary>Gold for every tap, thread for a good game and a star for a great one.</summary>
    public static List<Reward> TapPrizes(int hits)
    {
        hits = Math.Clamp(hits, 0, MostHits);
        List<Reward> prizes = [Reward.Gold(hits * GoldPerHit)];
        if (hits >= ThreadHits)
            prizes.Add(Reward.Material(Thread, 2));
        if (hits >= StarHits)
            prizes.Add(Reward.Material(Purse.StarMaterial, 1));
        return prizes;
    }
}

internal sealed class AskMagicRoom : Command<CSAskMagicRoomInitialize, SCRetMagicRoomInitialize>
{
    protected override SCRetMagicRoomInitialize Answer(Call call, CSAskMagicRoomInitialize request) =>
        new()
        {
            mi = call.Player.Today.GoldDraws,
            ha = call.Player.Today.GemDraws,
            freemi = MagicRoom.FreeGoldDraws,
            freeha = MagicRoom.FreeGemDraws,
            micost = MagicRoom.GoldDrawPrice,
            mecost = MagicRoom.TapGamePrice,
            hufree = MagicRoom.FreeGemDraws,
            hucost = [.. MagicRoom.GemPrices],
        };
}

internal sealed class MagicGoldDraw : Command<CSAskMagicRoomExeMI, SCRetMagicRoomExeMI>
{
    protected override SCRetMagicRoomExeMI Answer(Call call, CSAskMagicRoomExeMI request)
    {
        var day = call.Player.Today;
        var price = MagicRoom.GoldPrice(call.Player);
        call.Purse.Pay(Price.Gold(price));
        var prize = MagicRoom.GoldDraw(call);
        call.Purse.Grant(prize);
        day.GoldDraws++;
        call.Report(new PlayerEvent(PlayerEventKind.MagicGoldDraw));
        return new SCRetMagicRoomExeMI
        {
            time = day.GoldDraws,
            cost = price,
            item = prize.Item,
        };
    }
}

internal sealed class MagicTapGame : Command<CSAskMagicRoomExeMeng, SCRetMagicRoomExeMeng>
{
    protected override SCRetMagicRoomExeMeng Answer(Call call, CSAskMagicRoomExeMeng request)
    {
        Refusal.If(request.hits < 0, Notice.ENotice_Invalid_Param);
        call.Purse.Pay(Price.Gold(MagicRoom.TapGamePrice));
        var prizes = MagicRoom.TapPrizes(request.hits);
        call.Purse.Grant(prizes);
        call.Report(new PlayerEvent(PlayerEventKind.MagicTapGame, Value: request.hits));
        return new SCRetMagicRoomExeMeng
        {
            cost = MagicRoom.TapGamePrice,
            prizes = [.. prizes.Select(prize => prize.Item)],
        };
    }
}

internal sealed class MagicGemDraw : Command<CSAskMagicRoomExeHuan, SCRetMagicRoomExeHuan>
{
    protected override SCRetMagicRoomExeHuan Answer(Call call, CSAskMagicRoomExeHuan request)
    {
        var day = call.Player.Today;
        var price = MagicRoom.GemPrice(call.Player);
        call.Purse.Pay(Price.Gems(price));
        var prize = MagicRoom.GemDraw(call);
        call.Purse.Grant(prize);
        day.GemDraws++;
        call.Report(new PlayerEvent(PlayerEventKind.MagicGemDraw));
        return new SCRetMagicRoomExeHuan
        {
            time = day.GemDraws,
            gen = price,
            prize = prize.Item,
        };
    }
}
