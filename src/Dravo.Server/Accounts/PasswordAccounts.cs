using System.Security.Cryptography;

namespace Dravo.Server;

/// <summary>Accounts of our own, which take over from a guest id and lock it.</summary>
internal sealed class PasswordAccounts(Database db)
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int HashRounds = 210_000;

    public bool IsLocked(string uid) => db.Number("SELECT count(*) FROM account WHERE guest = $1", uid) > 0;

    /// <returns>The account's uid, to which the guest's save and orders have moved.</returns>
    public string Bind(string guestUid, string account, string password)
    {
        var accountId = Guid.NewGuid().ToString();
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        db.Execute(
            "INSERT INTO account (name, guest, oid, salt, hash) VALUES ($1, $2, $3, $4, $5)",
            account,
            guestUid,
            ChannelAccount.OidOf(accountId),
            Convert.ToHexString(salt),
            Convert.ToHexString(Hash(password, salt))
        );

        var uid = ChannelAccount.UidOf(accountId, "guest");
        new Players(db).Move(guestUid, uid);
        new OrderLedger(db).Move(guestUid, uid);
        return uid;
    }

    /// <returns>The account's oid; null when the name or the password is wrong.</returns>
    public string? Verify(string account, string password) =>
        db.Query(
                row =>
                    (
                        Oid: row.Text(0),
                        Salt: Convert.FromHexString(row.Text(1)),
                        Hash: Convert.FromHexString(row.Text(2))
                    ),
                "SELECT oid, salt, hash FROM account WHERE name = $1",
                account
            )
            .Find(stored => CryptographicOperations.FixedTimeEquals(stored.Hash, Hash(password, stored.Salt)))
            .Oid;

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA512, HashBytes);
}
