namespace Dravo.Server;

internal sealed class OpenBox : ICommand
{
    public int Id => 6411;

    public object Run(Call call)
    {
        var id = call.Int("outpostid");
        Refusal.Unless(call.Tables.Boxes.TryGetValue(id, out var box), Notice.ENotice_Invalid_Param);
        Refusal.Unless(Progress.IsOpen(box.Mission, call.Player, call.Tables), Notice.ENotice_Heart_InvalidOpt);
        Refusal.Unless(call.Player.OpenedBoxes.Add(id), Notice.ENotice_Valentine_PayGiftHasGet);
        call.Purse.Grant(box.Prizes);
        return new { prizes = Reward.Pack(box.Prizes) };
    }
}
