using System.Security.Cryptography;
using System.Text;
using Dravo.Server.Data;

namespace Dravo.Server.Accounts;

/// <summary>
/// The keys that log-ins hand out. A key is a random secret that only the client it was given to knows; the saves keep
/// its hash, so that a copy of them lets nobody in.
/// </summary>
internal sealed class Sessions(Database db)
{
    private const int KeyBytes = 32;

    /// <summary>So many log-ins of one player may play at once, on as many devices; an older one has to log in again.</summary>
    private const int KeptPerPlayer = 8;

    /// <returns>The key, which is not stored anywhere but in the reply.</returns>
    public string Issue(string uid, DateTimeOffset now)
    {
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(KeyBytes));
        db.Execute("INSERT INTO session (key, uid, issued) VALUES ($1, $2, $3)", Fingerprint(key), uid, now.Ticks);
        db.Execute(
            "DELETE FROM session WHERE uid = $1 AND key NOT IN (SELECT key FROM session WHERE uid = $1 ORDER BY issued DESC, rowid DESC LIMIT $2)",
            uid,
            KeptPerPlayer
        );
        return key;
    }

    /// <summary>Whether the key is one that was handed out to this player.</summary>
    public bool Proves(string key, string uid) =>
        key != "" && db.Number("SELECT count(*) FROM session WHERE key = $1 AND uid = $2", Fingerprint(key), uid) > 0;

    public bool HasAny(string uid) => db.Number("SELECT count(*) FROM session WHERE uid = $1", uid) > 0;

    /// <summary>What the saves keep of a key, and what requests are filed under.</summary>
    public static string Fingerprint(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
