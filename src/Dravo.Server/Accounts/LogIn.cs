namespace Dravo.Server;

internal sealed class LogIn : ICommand
{
    public int Id => 6002;

    /// <summary>The client takes a reply without "lockState" for maintenance.</summary>
    public object RefusalData => new { lockState = 0 };

    public object Run(Call call)
    {
        Refusal.If(call.Caller == "", Notice.ENotice_Invalid_UID);
        var tooOld = CheckVersion.IsOlder(call.Text("version"), call.World.Options.Releases.MinimumVersion);
        Refusal.If(tooOld, Notice.ENotice_Login_Invalid_Version);

        if (call.Accounts.IsLocked(call.Caller))
        {
            call.Result = Notice.ENotice_Invalid_UID;
            return new { lockState = 1 };
        }
        Refusal.Unless(call.Players.Exists(call.Caller), Notice.ENotice_Login_MustCreateLady);
        return new { lockState = 0 };
    }
}
