/*
 * Sells gold and power for gems in fixed bundles. Each command takes the wanted amount from the
 * request, has its own GemsFor price it, charges the purse, grants the goods and answers with the
 * player's new totals.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Store;

internal sealed class QuickBuyGold : Command<CSAskPurchaseForGold, SCRetPurchaseForGold>
{
    protected override SCRetPurchaseForGold Answer(Call call, CSAskPurchaseForGold request)
    {
        var amount = request.gold;
        // GemsFor runs before Pay, so an amount that is not on the list throws its Refusal while
        // nothing has been charged.
        call.Purse.Pay(Price.Gems(GemsFor(amount)));
        call.Purse.Grant(Reward.Gold(amount));
        return new SCRetPurchaseForGold { gems = call.Player.Gems, gold = call.Player.Gold };
    }

    private static int GemsFor(int gold) =>
        gold switch
        {
            3200 => 10,
            16000 => 50,
            33500 => 100,
            _ => throw new Refusal(Notice.ENotice_Invalid_Param),
        };
}

internal sealed class QuickBuyPower : Command<CSAskPurchaseForPower, SCRetPurchaseForPower>
{
    protected override SCRetPurchaseForPower Answer(Call call, CSAskPurchaseForPower request)
    {
        var amount = request.power;
        call.Purse.Pay(Price.Gems(GemsFor(amount)));
        call.Purse.Grant(new Reward(RewardKind.Power, amount));
        return new SCRetPurchaseForPower { gems = call.Player.Gems, power = call.Player.Power };
    }

    /// <summary>
    /// Only these exact amounts are sold: 15 power costs 5 gems, while 0, 4 or a negative number is
    /// refused.
    /// </summary>
    private static int GemsFor(int power) =>
        power switch
        {
            3 => 1,
            15 => 5,
            30 => 10,
            _ => throw new Refusal(Notice.ENotice_Invalid_Param),
        };
}
