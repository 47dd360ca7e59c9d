using System.Security.Cryptography;
using System.Text;
using Dravo.Server.Data;
using Dravo.Server.Store;
using Dravo.Server.Web;

namespace Dravo.Server.Accounts;

/// <summary>
/// The distribution channel's log-in, which this server plays for the stand-in platform. An account is proven by the
/// secret that the platform handed the first device that signed in with it, never by its name: the session id is
/// that secret and the account's name (<see cref="Credential"/>). The channel vouches for the session, so its reply
/// carries the key with which the game then proves that it plays for that account.
/// </summary>
public static class ChannelAccount
{
    private const int Area = 1;
    private const int OidBytes = 8;
    private const int SecretBytes = 32;
    private const char SecretEnd = ':';
    internal const string GuestChannel = "guest";

    private static readonly int SecretLength = SecretBytes * 2;

    /// <summary>The uid that a client ends up with when its host logs in with this account id.</summary>
    public static string UidOf(string accountId, string channel) => UidOfOid(OidOf(accountId), channel);

    /// <summary>A secret for an account that this device signs in with for the first time.</summary>
    public static string NewSecret() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));

    /// <summary>The session id that the stand-in platform hands the game for the account.</summary>
    public static string Credential(string accountId, string secret) => $"{secret}{SecretEnd}{accountId}";

    internal static string UidOfOid(string oid, string channel) => $"{oid}_{channel}_{Area}";

    internal static string OidOf(string accountId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(accountId))[..OidBytes]);

    /// <summary>The channel between a uid's underscores; empty for a uid of another form.</summary>
    internal static string ChannelOf(string uid) => uid.Split('_') is [_, var channel, _] ? channel : "";

    /// <summary>Whether the uid is of the kind that a device without an account plays under.</summary>
    internal static bool IsGuest(string uid) =>
        uid.Split('_') is [not "", GuestChannel, var area] && UidText.IsPlainNumber(area);

    /// <summary>Whether a session id proves the account whose uid on the channel this is.</summary>
    internal static bool Proves(Database db, string sid, string channel, string uid) =>
        Read(sid) is (var account, var secret) && UidOf(account, channel) == uid && Holds(db, account, secret);

    internal static WebReply LogIn(WebRequest request, World world)
    {
        var (sid, plat) = (request.Query("sid"), request.Query("plat"));
        if (!IsChannelName(plat))
            return Refuse(plat, "渠道名称无效");
        if (Read(sid) is not (var account, var secret))
            return Refuse(plat, "请在渠道的登录窗口中登录");
        if (account == "")
            return Refuse(plat, "账号不能为空");
        var key = world.Saves.Transact(db =>
            Admit(db, account, secret, UidOf(account, plat), IsMinor(account), world.Now)
        );
        return key is null
            ? Refuse(
                plat,
                "这个账号已经在另一台设备上登录过，只有那台设备能直接进入。请在那台设备上继续游戏，或者启动游戏时加上 --account 名字，换一个账号。"
            )
            : Answer(plat, OidOf(account), PlayTimeControlOf(account), key);
    }

    /// <summary>Tells the account's oid to whoever shows its secret, and nothing to anybody else.</summary>
    internal static WebReply VerifySession(WebRequest request, World world) =>
        WebReply.Text(
            Read(request.Body) is (var account, var secret) && world.Saves.Transact(db => Holds(db, account, secret))
                ? OidOf(account)
                : ""
        );

    /// <returns>The game's key, or null when another device holds the account.</returns>
    private static string? Admit(
        Database db,
        string account,
        string secret,
        string uid,
        bool isMinor,
        DateTimeOffset now
    )
    {
        // The first device that signs in with an account holds it from then on; so an account from before secrets
        // stays with the device that goes on playing it.
        var secrets = new ChannelSecrets(db);
        if (secrets.Find(OidOf(account)) is null)
            secrets.Keep(OidOf(account), Sessions.Fingerprint(secret));
        else if (!Holds(db, account, secret))
            return null;
        new SpendingLimits(db).Record(uid, isMinor);
        return new Sessions(db).Issue(uid, now);
    }

    private static bool Holds(Database db, string account, string secret) =>
        new ChannelSecrets(db).Find(OidOf(account)) == Sessions.Fingerprint(secret);

    private static (string Account, string Secret)? Read(string sid) =>
        sid.Length > SecretLength
        && sid[SecretLength] == SecretEnd
        && sid[..SecretLength].All(char.IsAsciiHexDigitLower)
            ? (sid[(SecretLength + 1)..], sid[..SecretLength])
            : null;

    /// <summary>A channel's name is part of the uid, between its underscores.</summary>
    private static bool IsChannelName(string plat) => plat != "" && !plat.Contains('_') && UidText.IsClean(plat);

    private static WebReply Refuse(string plat, string reason) => Answer(plat, "", 0, null, reason);

    private static WebReply Answer(string plat, string oid, int playTimeControl, string? key, string reason = "") =>
        WebReply.Json(
            new
            {
                oid,
                name = "",
                plat,
                err = key is null ? 1 : 0,
                errmsg = reason,
                antiaddOpen = playTimeControl,
                antiaddSandTest = 0,
                sig = key,
            }
        );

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

/// <summary>What the saves keep of each platform account's secret, by the account's oid: its fingerprint, as of a key.</summary>
internal sealed class ChannelSecrets(Database db)
{
    public string? Find(string oid) =>
        db.Query(row => row.Text(0), "SELECT fingerprint FROM channel_secret WHERE oid = $1", oid).FirstOrDefault();

    public void Keep(string oid, string fingerprint) =>
        db.Execute("INSERT INTO channel_secret (oid, fingerprint) VALUES ($1, $2)", oid, fingerprint);
}
