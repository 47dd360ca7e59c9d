namespace Dravo.Server;

internal sealed class BuyRoom : ICommand
{
    public int Id => 6103;

    public object Run(Call call)
    {
        var player = call.Player;
        Refusal.Unless(call.Tables.Rooms.TryGetValue(call.Int("id"), out var room), Notice.ENotice_ClothBG_Invalid);
        Refusal.Unless(player.Rooms.Add(room.Id), Notice.ENotice_ClothBG_Invalid);
        call.Purse.Pay(room.Price);
        player.Room = room.Id;
        return new
        {
            id = room.Id,
            gold = player.Gold,
            gem = player.Gems,
        };
    }
}
