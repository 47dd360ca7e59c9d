using System.Security.Cryptography;
using System.Text;

namespace Dravo.Server;

/// <summary>
/// The distribution channel's log-in: every session id is an account, and always the same one. The channel vouches
/// for the session, so its reply carries the key with which the game then proves that it plays for that account.
/// </summary>
public static class ChannelAccount
{
    private const int Area = 1;
    private const int OidBytes = 8;
    internal const string GuestChannel = "guest";

    /// <summary>The uid that a client ends up with when its host logs in with this account id.</summary>
    public static string UidOf(string accountId, string channel) => UidOfOid(OidOf(accountId), channel);

    internal static string UidOfOid(string oid, string channel) => $"{oid}_{channel}_{Area}";

    internal static string OidOf(string accountId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(accountId))[..OidBytes]);

    /// <summary>Whether the uid is of the kind that a device without an account plays under.</summary>
    internal static bool IsGuest(string uid) =>
        uid.Split('_') is [not "", GuestChannel, var area] && int.TryParse(area, out _);

    internal static WebReply LogIn(WebRequest request, World world)
    {
        var sid = request.Query("sid");
        var plat = request.Query("plat");
        var known = sid != "";
        var playTimeControl = PlayTimeControlOf(sid);
        var key = known ? world.Saves.Transact(db => Admit(db, UidOf(sid, plat), IsMinor(sid), world.Now)) : null;
        return WebReply.Json(
            new
            {
                oid = known ? OidOf(sid) : "",
                name = "",
                plat,
                err = known ? 0 : 1,
                errmsg = known ? "" : "账号不能为空",
                antiaddOpen = playTimeControl,
                antiaddSandTest = 0,
                sig = key,
            }
        );
    }

    internal static WebReply VerifySession(WebRequest request) =>
        WebReply.Text(request.Body == "" ? "" : OidOf(request.Body));

    /// <summary>Keeps what the channel says of the account, for the limits on minors' spending.</summary>
    private static string Admit(Database db, string uid, bool isMinor, DateTimeOffset now)
    {
        new SpendingLimits(db).Record(uid, isMinor);
        return new Sessions(db).Issue(uid, now);
    }

    /// <summary>
    /// Demonstration accounts are watched: 1 over HTTP, 2 through the host. An "adult-host" one is a verified adult,
    /// whose host switches the watch off.
    /// </summary>
    private static int PlayTimeControlOf(string accountId) =>
        accountId.StartsWith("minor-host") || accountId.StartsWith("adult-host") ? 2
        : accountId.StartsWith("minor") ? 1
        : 0;

    private static bool IsMinor(string accountId) => accountId.StartsWith("minor");
}
