using System.Security.Cryptography;
using Dravo.Server.Data;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Server.Accounts;

/// <summary>Accounts of our own, which take over from a guest id and lock it.</summary>
internal sealed class PasswordAccounts(Database db)
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int HashRounds = 210_000;

    public bool IsLocked(string uid) => db.Number("SELECT count(*) FROM account WHERE guest = $1", uid) > 0;

    /// <summary>Whether the uid is that of an account, which only its password opens.</summary>
    public bool IsAccount(string uid) =>
        db.Number("SELECT count(*) FROM account WHERE oid = $1", uid.Split('_')[0]) > 0;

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

        var uid = ChannelAccount.UidOf(accountId, ChannelAccount.GuestChannel);
        new Players(db).Move(guestUid, uid);
        new OrderLedger(db).Move(guestUid, uid);
        return uid;
    }

    /// <summary>Whether the key is one that was handed to the account or to the guest whose progress it took over.</summary>
    public bool HasPlayedOn(string account, string key) =>
        key != ""
        && db.Number(
            """
            SELECT count(*) FROM account JOIN session ON session.uid IN (account.guest, account.oid || $3)
            WHERE account.name = $1 AND session.key = $2
            """,
            account,
            Sessions.Fingerprint(key),
            $"_{ChannelAccount.GuestChannel}_1"
        ) > 0;

    /// <summary>What a password of the account is checked against; for a missing account, something that costs as much.</summary>
    public StoredPassword Find(string account) =>
        db.Query(
                row => new StoredPassword(
                    row.Text(0),
                    Convert.FromHexString(row.Text(1)),
                    Convert.FromHexString(row.Text(2))
                ),
                "SELECT oid, salt, hash FROM account WHERE name = $1",
                account
            )
            .FirstOrDefault()
        ?? StoredPassword.Missing;

    /// <param name="Oid">Null for an account that does not exist.</param>
    internal sealed record StoredPassword(string? Oid, byte[] Salt, byte[] Hash)
    {
        public static readonly StoredPassword Missing = new(null, new byte[SaltBytes], new byte[HashBytes]);

        /// <summary>Slow on purpose, so it runs outside the saves' lock.</summary>
        public bool Accepts(string password) =>
            CryptographicOperations.FixedTimeEquals(Hash, PasswordAccounts.Hash(password, Salt)) && Oid is not null;
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA512, HashBytes);
}
