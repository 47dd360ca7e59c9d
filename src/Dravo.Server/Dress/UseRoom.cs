namespace Dravo.Server;

internal sealed class UseRoom : ICommand
{
    public int Id => 6102;

    public object Run(Call call)
    {
        var id = call.Int("id");
        Refusal.Unless(call.Tables.Rooms.ContainsKey(id), Notice.ENotice_ClothBG_Invalid);
        Refusal.Unless(call.Player.Rooms.Contains(id), Notice.ENotice_ClothBG_MustBuyFirst);
        call.Player.Room = id;
        return new { id };
    }
}
