/*
 * Makes a requested room the player's current one, provided that the id is in the room table and
 * among the rooms she holds, and echoes it.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Dress;

internal sealed class UseRoom : Command<CSAskModifyClothRoomBG, SCRetModifyClothRoomBG>
{
    protected override SCRetModifyClothRoomBG Answer(Call call, CSAskModifyClothRoomBG request)
    {
        var id = request.id;
        Refusal.Unless(call.Tables.Rooms.ContainsKey(id), Notice.ENotice_ClothBG_Invalid);
        Refusal.Unless(call.Player.Rooms.Contains(id), Notice.ENotice_ClothBG_MustBuyFirst);
        call.Player.Room = id;
        return new SCRetModifyClothRoomBG { id = id };
    }
}
