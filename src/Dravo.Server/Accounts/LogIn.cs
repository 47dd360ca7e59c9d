/*
 * Decides whether a caller may enter, testing in turn her uid, her client's version, a lock and
 * whether she has a save.
 */
using Dravo.Server.Net;
using Dravo.Server.Shell;

namespace Dravo.Server.Accounts;

internal sealed class LogIn : Command<CSAskLogin, SCLoginResult>
{
    public override Access Access => Access.FirstLogIn;

    /// <summary>The client takes a reply without "lockState" for maintenance.</summary>
    public override object RefusalData => new { lockState = 0 };

    protected override SCLoginResult Answer(Call call, CSAskLogin request)
    {
        Refusal.If(call.Caller == "", Notice.ENotice_Invalid_UID);
        var tooOld = CheckVersion.IsOlder(request.version, call.World.Options.Releases.MinimumVersion);
        Refusal.If(tooOld, Notice.ENotice_Login_Invalid_Version);

        // Tested before the save, which Bind has moved away from a locked guest: she would
        // otherwise be told to create a lady.
        if (call.Accounts.IsLocked(call.Caller))
        {
            // Set by hand, since a thrown Refusal would answer with RefusalData, whose lockState
            // is 0.
            call.Result = Notice.ENotice_Invalid_UID;
            return new SCLoginResult { lockState = 1 };
        }
        Refusal.Unless(call.Players.Exists(call.Caller), Notice.ENotice_Login_MustCreateLady);
        return new SCLoginResult();
    }
}
