using System.Text.Json.Nodes;
using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Store;

/// <summary>The player's account on the distribution channel.</summary>
public sealed partial class PlatformHelper
{
    public const string VersionName = "1.0.2.4";
    public const int VersionCode = 1;

    private string _platName = Channels.Guest;

    public static PlatformHelper Instance => App.Shared<PlatformHelper>();

    /// <summary>Her id on the channel's platform.</summary>
    public string _platOid { get; private set; } = "";

    public int _platArea { get; private set; } = 1;

    public bool isTestVersion { get; set; }

    /// <summary>With the resource version that is completely there.</summary>
    public string VersionInfo =>
        $"{VersionName}({LocalInfo.curVer - (LocalInfo.IsComplete ? 0 : 1)}){(isTestVersion ? "-test" : "")}";

    public string PlatformName() => _platName;

    /// <summary>The uid of every request to the game server. Without an account, the device stands for one.</summary>
    public string PlatformUserID()
    {
        if (_platOid == "")
            _platOid = App.Host.DeviceId;
        return $"{_platOid}_{_platName}_{_platArea}";
    }

    /// <param name="plat">Empty keeps the channel.</param>
    public void SetPlatFormUserInfo(string oid, string plat = "")
    {
        _platOid = oid;
        if (!string.IsNullOrEmpty(plat))
            _platName = plat;
    }

    [Kept(KeptFor.Host)]
    public void SetPlatArea(int area) => _platArea = area;

    /// <summary>A hook for channels that prepare their log-in.</summary>
    [Kept(KeptFor.Host)]
    public void PreLogin() { }

    /// <summary>Turns a channel's session id into an account. The callback always comes, a failure as an "err" other than 0.</summary>
    public void Login(string sid, string plat, Action<PlatFormInfo> callback)
    {
        if (plat == Channels.Guest)
            sid += "test";
        var endpoint = plat == Channels.Anzhi ? GameSettings.Current.AnzhiLogInEndpoint : Config.InStance.loginurl;
        LogHelper.Log($"{endpoint}?plat={plat}, {Config.InStance.antiurl}");
        ResourceHelper.Instance.LoadText(
            QueryAddress.Of(endpoint, ("sid", sid), ("plat", plat)),
            reply =>
            {
                LogHelper.Log(Secrets.LeaveOut(JsonData.ParseOrNothing(reply).Node));
                var account = Read(reply) ?? Failure("服务器的回复无法识别");
                if (account.err == 0)
                    Adopt(account);
                callback(account);
            },
            failed: _ => callback(Failure("网络连接异常"))
        );
    }

    private static PlatFormInfo Failure(string reason) => new() { err = -1, errmsg = reason };

    private static PlatFormInfo? Read(string reply) =>
        JsonData.ParseOrNothing(reply).Node is JsonObject json ? CommHelper.LoadClass<PlatFormInfo>(json) : null;

    private void Adopt(PlatFormInfo account)
    {
        SetPlatFormUserInfo(account.oid, account.plat);
        Conversation.InStance.Key = account.sig;
        ControlPlayTime(account);
    }
}
