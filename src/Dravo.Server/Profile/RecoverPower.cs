namespace Dravo.Server;

/// <summary>The client sends its own figure, which is ignored: loading the save has already run the power clock.</summary>
internal sealed class RecoverPower : ICommand
{
    public int Id => 6005;

    public object Run(Call call) => new { power = call.Player.Power, tag = call.Orders.WaitingTag(call.Caller) };
}
