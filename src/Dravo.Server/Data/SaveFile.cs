using Microsoft.Data.Sqlite;

namespace Dravo.Server;

/// <summary>All that the server remembers, in one SQLite file, changed by one transaction at a time.</summary>
internal sealed class SaveFile : IDisposable
{
    private const string FileName = "saves.db";

    /// <summary>Entry n takes the file from schema version n to n + 1. Append; never edit a released one.</summary>
    private static readonly string[] Migrations =
    [
        """
            CREATE TABLE player (uid TEXT PRIMARY KEY, name TEXT NOT NULL UNIQUE COLLATE NOCASE, save TEXT NOT NULL);
            CREATE TABLE account (name TEXT PRIMARY KEY, guest TEXT NOT NULL UNIQUE, oid TEXT NOT NULL,
                salt TEXT NOT NULL, hash TEXT NOT NULL);
            CREATE TABLE paid_order (number INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT NOT NULL,
                goods INTEGER NOT NULL, fen INTEGER NOT NULL, paid_at INTEGER NOT NULL,
                delivered INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX paid_order_by_uid ON paid_order (uid);
            CREATE TABLE play_time (uid TEXT, day TEXT, seconds INTEGER NOT NULL, PRIMARY KEY (uid, day));
            """,
        """
            CREATE TABLE friend (uid TEXT, other TEXT, PRIMARY KEY (uid, other));
            CREATE TABLE invitation (sender TEXT, receiver TEXT, day TEXT NOT NULL, content TEXT NOT NULL,
                answered INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (sender, receiver));
            CREATE INDEX invitation_by_receiver ON invitation (receiver);
            CREATE TABLE gift (giver TEXT, receiver TEXT, day TEXT, taken INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (giver, receiver, day));
            CREATE INDEX gift_by_receiver ON gift (receiver);
            """,
    ];

    private readonly Lock gate = new();
    private readonly Database db;

    public SaveFile(string folder)
    {
        Directory.CreateDirectory(folder);
        db = new Database(Path.Combine(folder, FileName), SqliteOpenMode.ReadWriteCreate);
        try
        {
            // In this mode a commit survives a killed process without waiting for the disk.
            db.Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
            Transact(Migrate);
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    /// <summary>Commits when the work returns and undoes it when it throws.</summary>
    public T Transact<T>(Func<Database, T> work)
    {
        lock (gate)
        {
            using var transaction = db.BeginTransaction();
            var result = work(db);
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action<Database> work) =>
        Transact(db =>
        {
            work(db);
            return true;
        });

    public void Dispose()
    {
        lock (gate)
            db.Dispose();
    }

    private static void Migrate(Database db)
    {
        var version = (int)db.Number("PRAGMA user_version");
        if (version > Migrations.Length)
            throw new InvalidDataException($"The saves are from a newer version of the game (schema {version}).");
        foreach (var migration in Migrations[version..])
            db.Execute(migration);
        db.Execute($"PRAGMA user_version = {Migrations.Length}");
    }
}
