namespace Dravo.Server;

/// <summary>There is no session to end: every request is stored as it happens.</summary>
internal sealed class LogOut : ICommand
{
    public int Id => 6007;

    public object Run(Call call) => new { };
}
