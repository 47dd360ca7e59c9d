namespace Dravo.Server;

internal sealed class UseRoom : ICommand
{
    public int Id => 6102;

    public object Run(Call call)
    {
        var id = call.Int("id");
        Refusal.Unless(call.Tables.Rooms.ContainsKey(id), ResultCode.InvalidRoom);
        Refusal.Unless(call.Player.Rooms.Contains(id), ResultCode.RoomNotOwned);
        call.Player.Room = id;
        return new { id };
    }
}
