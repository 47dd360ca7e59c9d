/*
 * Gives one cloth for each row of the clear gift table, once the player has a record of that row's
 * mission. One command lists the rows, the other claims one, and both report the claims as a mask.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

internal sealed class GetClearGifts : Command<CSAskMissionGift, SCRetMissionGift>
{
    protected override SCRetMissionGift Answer(Call call, CSAskMissionGift request) =>
        new()
        {
            prize =
            [
                .. call.Tables.ClearGifts.Select(gift => new MissionGift { lv = gift.Mission, cloth = gift.Cloth }),
            ],
            mask = Mask(call.Player),
        };

    /// <summary>
    /// The numbers in the set are distinct, so the sum sets one bit for each: gifts 1 and 3 give 2
    /// + 8 = 10.
    /// </summary>
    public static int Mask(PlayerSave player) => player.ClearGifts.Sum(number => 1 << number);
}

internal sealed class ClaimClearGift : Command<CSAskGetMissionGift, SCRetGetMissionGift>
{
    protected override SCRetGetMissionGift Answer(Call call, CSAskGetMissionGift request)
    {
        var number = request.part;
        // Gifts count from 1, so part 1 is index 0; a part of 0 or one past the end finds null and
        // is refused.
        var gift =
            call.Tables.ClearGifts.ElementAtOrDefault(number - 1) ?? throw new Refusal(Notice.ENotice_Invalid_Param);
        Refusal.Unless(call.Player.Missions.ContainsKey(gift.Mission), Notice.ENotice_Heart_InvalidOpt);
        Refusal.Unless(call.Player.ClearGifts.Add(number), Notice.ENotice_Valentine_PayGiftHasGet);
        call.Purse.Grant(Reward.Cloth(gift.Cloth));
        return new SCRetGetMissionGift { mask = GetClearGifts.Mask(call.Player), cloth = gift.Cloth };
    }
}
