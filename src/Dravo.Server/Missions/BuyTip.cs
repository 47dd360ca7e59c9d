/*
 * Sells a mission's two tips, one for gold and one for gems, each at most once. The mission must
 * already have a record in the player's save, because the flags that mark a tip as bought live
 * there.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

internal sealed class BuyTip : Command<CSAskMissionBuyTip, SCRetMissionBuyTip>
{
    private static readonly Price GoldTip = Price.Gold(500);
    private static readonly Price GemTip = Price.Gems(8);

    protected override SCRetMissionBuyTip Answer(Call call, CSAskMissionBuyTip request)
    {
        var mission = request.mission;
        Refusal.Unless(call.Player.Missions.TryGetValue(mission, out var record), Notice.ENotice_Mission_InvalidID);
        // A tip already bought fails its guard and falls to the default, which refuses it before
        // anything is paid, just like an unknown currency.
        switch ((Currency)request.mod)
        {
            case Currency.Gold when !record.GoldTip:
                call.Purse.Pay(GoldTip);
                record.GoldTip = true;
                break;
            case Currency.Gems when !record.GemTip:
                call.Purse.Pay(GemTip);
                record.GemTip = true;
                break;
            default:
                throw new Refusal(Notice.ENotice_Heart_InvalidOpt);
        }
        return new SCRetMissionBuyTip
        {
            mission = mission,
            gold = call.Player.Gold,
            gem = call.Player.Gems,
        };
    }
}
