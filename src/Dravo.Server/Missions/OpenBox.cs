namespace Dravo.Server;

internal sealed class OpenBox : ICommand
{
    public int Id => 6411;

    public object Run(Call call)
    {
        var id = call.Int("outpostid");
        Refusal.Unless(call.Tables.Boxes.TryGetValue(id, out var box), ResultCode.InvalidParameter);
        Refusal.Unless(Progress.IsOpen(box.Mission, call.Player, call.Tables), ResultCode.NotAllowed);
        Refusal.Unless(call.Player.OpenedBoxes.Add(id), ResultCode.AlreadyClaimed);
        call.Purse.Grant(box.Prizes);
        return new { prizes = Reward.Pack(box.Prizes) };
    }
}
