/*
 * Pays the one-time prize for selling enough pieces of a cloth. The attire table sets target, kind
 * and amount, while the player's OwnedCloth holds the count sold and whether the prize was taken.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Dress;

internal sealed class ClaimSalePrize : Command<CSAskClothSalePrize, SCRetClothSalePrize>
{
    protected override SCRetClothSalePrize Answer(Call call, CSAskClothSalePrize request)
    {
        var id = request.cloth;
        var prize = call.Tables.Attires.GetValueOrDefault(id)?.SalePrize;
        // A target of 0 means no prize; without this check, 0 sold would already satisfy it.
        Refusal.If(prize is null or { Target: 0 } or { Kind: SalePrizeKind.None }, Notice.ENotice_Invalid_Param);
        var cloth = call.Player.Clothes.GetValueOrDefault(id);
        Refusal.If(cloth is null || cloth.Sold < prize.Target, Notice.ENotice_Heart_InvalidOpt);
        Refusal.If(cloth.SalePrizeTaken, Notice.ENotice_Valentine_PayGiftHasGet);

        cloth.SalePrizeTaken = true;
        // PowerMax is raised on the player directly; gold goes through the purse, and so does any
        // other kind, as gems.
        if (prize.Kind == SalePrizeKind.PowerMax)
            call.Player.PowerMax += prize.Amount;
        else
            call.Purse.Grant(prize.Kind == SalePrizeKind.Gold ? Reward.Gold(prize.Amount) : Reward.Gems(prize.Amount));
        return new SCRetClothSalePrize
        {
            cloth = id,
            type = (int)prize.Kind,
            param = prize.Amount,
        };
    }
}
