using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Kind">A player may use one code of each kind.</param>
internal sealed record GiftCode(string Code, int Kind, Reward[] Prizes);

/// <summary>The gift codes handed out with the game; a code is matched exactly, as typed.</summary>
internal static class GiftCodes
{
    public static readonly GiftCode[] All =
    [
        new("DRAVO2026", 1, [Reward.Gems(100), Reward.Gold(2000)]),
        new("XINSHOU666", 2, [Reward.Gold(3000), new Reward(RewardKind.Material, 5, Purse.StarMaterial)]),
        new("TIANXIN520", 3, [Reward.Gems(52), new Reward(RewardKind.Power, 20)]),
    ];

    public static GiftCode? Find(string code) => Array.Find(All, gift => gift.Code == code);
}

internal sealed class UseGiftCode : Command<CSAskUseDCode, SCRetUseDCode>
{
    protected override SCRetUseDCode Answer(Call call, CSAskUseDCode request)
    {
        var gift = GiftCodes.Find(request.code) ?? throw new Refusal(Notice.ENotice_ExchangeCode_TypeInvalid);
        Refusal.Unless(call.Player.GiftCodeKindsUsed.Add(gift.Kind), Notice.ENotice_ExchangeCode_TypeOnlyOncePLady);
        call.Purse.Grant(gift.Prizes);
        return new SCRetUseDCode { prizes = Reward.Items(gift.Prizes) };
    }
}
