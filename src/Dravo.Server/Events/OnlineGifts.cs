using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Wait">Seconds from the moment the gift becomes the current one.</param>
internal sealed record OnlineGift(int Number, int Wait, Reward[] Prizes);

/// <summary>A chain of gifts a day for time spent in the game, while the activity runs. Gifts are numbered from 1.</summary>
internal static class OnlineGifts
{
    public static readonly OnlineGift[] Chain =
    [
        new(1, 60, [Reward.Gold(500)]),
        new(2, 300, [Reward.Gems(5)]),
        new(3, 600, [Reward.Gold(1000), new Reward(RewardKind.Material, 2, Purse.StarMaterial)]),
        new(4, 1200, [Reward.Gems(10)]),
        new(5, 1800, [new Reward(RewardKind.Power, 20), Reward.Gold(2000)]),
    ];

    /// <summary>The current gift's number, which is past the chain once all are taken.</summary>
    public static int Current(DailyRecord day) => day.OnlineGiftsTaken + 1;

    public static OnlineGift? Find(int number) => Chain.ElementAtOrDefault(number - 1);

    /// <summary>When the current gift may be taken; its wait starts with the day's first question.</summary>
    public static DateTimeOffset ReadyAt(DailyRecord day, DateTimeOffset now) =>
        (day.OnlineGiftSince ??= now).AddSeconds(Find(Current(day))?.Wait ?? 0);
}

internal sealed class GetOnlineGifts : Command<CSAskOnlineGiftInit>
{
    protected override object Run(Call call, CSAskOnlineGiftInit request)
    {
        call.RequireActivity(ActivityKind.OnlineGift);
        var day = call.Player.Today;
        var left = OnlineGifts.ReadyAt(day, call.Now) - call.Now;
        return new
        {
            id = OnlineGifts.Current(day),
            time = Math.Max(0, (int)Math.Ceiling(left.TotalSeconds)),
            gift = OnlineGifts.Chain.Select(gift => new
            {
                id = gift.Number,
                time = gift.Wait,
                prize = Reward.Pack(gift.Prizes),
            }),
        };
    }
}

internal sealed class TakeOnlineGift : Command<CSAskOnlineGiftPrize>
{
    protected override object Run(Call call, CSAskOnlineGiftPrize request)
    {
        call.RequireActivity(ActivityKind.OnlineGift);
        var day = call.Player.Today;
        var gift = OnlineGifts.Find(request.id);
        Refusal.Unless(
            gift is not null
                && gift.Number == OnlineGifts.Current(day)
                && OnlineGifts.ReadyAt(day, call.Now) <= call.Now,
            Notice.ENotice_OfflineShop_NotPrizeTime
        );
        call.Purse.Grant(gift.Prizes);
        (day.OnlineGiftsTaken, day.OnlineGiftSince) = (day.OnlineGiftsTaken + 1, call.Now);
        return new { next = OnlineGifts.Current(day), prize = Reward.Pack(gift.Prizes) };
    }
}
