/*
 * Opens a prize box once for each player, provided the box's mission is open to her on the map;
 * she need not have played it.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

internal sealed class OpenBox : Command<CSAskOutpostPrize, SCRetOutpostPrize>
{
    protected override SCRetOutpostPrize Answer(Call call, CSAskOutpostPrize request)
    {
        var id = request.outpostid;
        Refusal.Unless(call.Tables.Boxes.TryGetValue(id, out var box), Notice.ENotice_Invalid_Param);
        Refusal.Unless(Progress.IsOpen(box.Mission, call.Player, call.Tables), Notice.ENotice_Heart_InvalidOpt);
        // Add is false for an id already in the set, so one call both tests and records the
        // opening.
        Refusal.Unless(call.Player.OpenedBoxes.Add(id), Notice.ENotice_Valentine_PayGiftHasGet);
        call.Purse.Grant(box.Prizes);
        return new SCRetOutpostPrize { prizes = Reward.Items(box.Prizes) };
    }
}
