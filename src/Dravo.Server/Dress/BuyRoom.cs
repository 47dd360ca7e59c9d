/*
 * Sells a room background, which can be owned once, and makes it the player's current room
 * straight away.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Dress;

internal sealed class BuyRoom : Command<CSAskBuyClothRoomBG, SCRetBuyClothRoomBG>
{
    protected override SCRetBuyClothRoomBG Answer(Call call, CSAskBuyClothRoomBG request)
    {
        var player = call.Player;
        Refusal.Unless(call.Tables.Rooms.TryGetValue(request.id, out var room), Notice.ENotice_ClothBG_Invalid);
        // Add returns false for a room already owned, so a repeated purchase is refused before
        // Pay.
        Refusal.Unless(player.Rooms.Add(room.Id), Notice.ENotice_ClothBG_Invalid);
        call.Purse.Pay(room.Price);
        player.Room = room.Id;
        return new SCRetBuyClothRoomBG
        {
            id = room.Id,
            gold = player.Gold,
            gem = player.Gems,
        };
    }
}
