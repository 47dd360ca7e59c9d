using System.Security.Cryptography;
using System.Text;

namespace Dravo.Server;

/// <summary>The distribution channel's log-in: every session id is an account, and always the same one.</summary>
public static class ChannelAccount
{
    private const int Area = 1;
    private const int OidBytes = 8;

    /// <summary>The uid that a client ends up with when its host logs in with this account id.</summary>
    public static string UidOf(string accountId, string channel) => $"{OidOf(accountId)}_{channel}_{Area}";

    internal static string OidOf(string accountId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(accountId))[..OidBytes]);

    internal static WebReply LogIn(WebRequest request)
    {
        var sid = request.Query("sid");
        var known = sid != "";
        return WebReply.Json(
            new
            {
                oid = known ? OidOf(sid) : "",
                name = "",
                plat = request.Query("plat"),
                err = known ? 0 : 1,
                errmsg = known ? "" : "账号不能为空",
                antiaddOpen = PlayTimeControlOf(sid),
                antiaddSandTest = 0,
            }
        );
    }

    internal static WebReply VerifySession(WebRequest request) =>
        WebReply.Text(request.Body == "" ? "" : OidOf(request.Body));

    /// <summary>Demonstration accounts are minors: 1 is watched over HTTP, 2 through the host.</summary>
    private static int PlayTimeControlOf(string accountId) =>
        accountId.StartsWith("minor-host") ? 2
        : accountId.StartsWith("minor") ? 1
        : 0;
}
