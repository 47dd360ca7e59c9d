/*
 * Holds the player's dealings with accounts: checking a login, binding a platform account and
 * reporting her profile to the host.
 */
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

public sealed partial class PlayerHelper
{
    /// <summary>Checks an in-house account. The callback runs only when it is accepted.</summary>
    public void AccountVerify(string account, string pass, Action<bool> callback)
    {
        // On any platform but Guest nothing is asked of the server, and the callback runs at once.
        var channelKeepsAccounts = CommonData.InStance.iPlatform != PlatformKind.Guest;
        if (channelKeepsAccounts)
            callback(true);
        else
            new CSVerify { account = account, pass = pass }.Post(cb: reply => OnVerified(reply, callback));
    }

    [Kept(KeptFor.Host)]
    public void OnAskBindPlatformAccount(string platuid, Action<Reply>? cb) =>
        new CSAskBindAccount { suid = mUID, puid = platuid }.Post(cb: cb);

    public void ReportToHost() =>
        PlatformManager.Instance.SetPlayerInfo(mName, mUID, $"{level}", $"{zoneid}", ZoneName);

    private static void OnVerified(Reply reply, Action<bool> callback)
    {
        // A reply without "ret" carries no verdict, so its result code is shown instead.
        if (!reply.Has("ret"))
        {
            GameData.ShowNotice(reply.Result);
        }
        else if (reply.Int("ret") <= 0)
        {
            // Zero or less means refused; the callback is not run, so it never receives false.
            CueWindow.GetInit().Open("账号或密码错误,请重新输入");
        }
        else
        {
            // A missing or empty "oid" leaves the platform user as it was; otherwise it is set
            // before the callback continues.
            if (reply.Has("oid") && reply.Text("oid") is not "" and var oid)
                PlatformHelper.Instance.SetPlatFormUserInfo(oid);
            callback(true);
        }
    }
}
