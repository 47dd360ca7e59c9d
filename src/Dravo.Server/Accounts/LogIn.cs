namespace Dravo.Server;

internal sealed class LogIn : ICommand
{
    public int Id => 6002;

    public Access Access => Access.FirstLogIn;

    /// <summary>The client takes a reply without "lockState" for maintenance.</summary>
    public object RefusalData => new { lockState = 0 };

    public object Run(Call call)
    {
        Refusal.If(call.Caller == "", ResultCode.InvalidUid);
        var tooOld = CheckVersion.IsOlder(call.Text("version"), call.World.Options.Releases.MinimumVersion);
        Refusal.If(tooOld, ResultCode.ClientTooOld);

        if (call.Accounts.IsLocked(call.Caller))
        {
            call.Result = ResultCode.InvalidUid;
            return new { lockState = 1 };
        }
        Refusal.Unless(call.Players.Exists(call.Caller), ResultCode.NameNeeded);
        return new { lockState = 0 };
    }
}
