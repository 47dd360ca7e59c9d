using Microsoft.Data.Sqlite;

namespace Dravo.Server.Data;

/// <summary>All that the server remembers, in one SQLite file, changed by one transaction at a time.</summary>
internal sealed class SaveFile : IDisposable
{
    private const string FileName = "saves.db";

    // SQLite's result codes.
    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Full = 13;
    private const int CannotOpen = 14;

    /// <summary>Less room than this on the disk, and a failure to write is taken for a full disk.</summary>
    private const long LeastFreeBytes = 1 << 20;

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
            CREATE TABLE session (key TEXT PRIMARY KEY, uid TEXT NOT NULL, issued INTEGER NOT NULL);
            CREATE INDEX session_by_uid ON session (uid);
            CREATE TABLE answered (request TEXT PRIMARY KEY, reply TEXT NOT NULL, at INTEGER NOT NULL);
            CREATE INDEX answered_by_time ON answered (at);
            CREATE TABLE channel_account (uid TEXT PRIMARY KEY, minor INTEGER NOT NULL);
            """,
        """
            CREATE TABLE contest_entry (contest INTEGER, day TEXT, uid TEXT, name TEXT NOT NULL, avt TEXT NOT NULL,
                score INTEGER NOT NULL, prize_paid INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (contest, day, uid));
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
        """
            CREATE TABLE channel_secret (oid TEXT PRIMARY KEY, fingerprint TEXT NOT NULL);
            """,
    ];

    private readonly Lock gate = new();
    private readonly Database db;
    private readonly string folder;

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    /// <exception cref="SavesUnreadableException"/>
    public SaveFile(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        // SQLite would read the pages that its journal still holds, and later write them over whatever the file is.
        if (!HasSqliteHeader(path))
            throw Explain(path, Problem.Damaged);
        try
        {
            db = new Database(path, SqliteOpenMode.ReadWriteCreate);
        }
        catch (SqliteException e)
        {
            throw Explain(path, ProblemOf(e), e);
        }
        try
        {
            Open(path);
        }
        catch (SqliteException e)
        {
            db.Dispose();
            throw Explain(path, ProblemOf(e), e);
        }
        catch (DiskFullException e)
        {
            // After a kill the journal's recovery reads what is already on the disk, and the migration is the first
            // to write.
            db.Dispose();
            throw Explain(path, Problem.Full, e);
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    /// <summary>Commits when the work returns and undoes it when it throws.</summary>
    /// <exception cref="DiskFullException">The change could not be written, and nothing of it is stored.</exception>
    public T Transact<T>(Func<Database, T> work)
    {
        lock (gate)
        {
            try
            {
                using var transaction = db.BeginTransaction();
                var result = work(db);
                transaction.Commit();
                return result;
            }
            catch (SqliteException e) when (IsFull(e))
            {
                throw new DiskFullException(e);
            }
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

    /// <summary>Checks the file before anything is written to it, so that a damaged one is left as it was.</summary>
    private void Open(string path)
    {
        // A commit waits for the disk, so a confirmed purchase survives a power loss as well as a kill.
        db.Execute("PRAGMA synchronous = FULL");
        var check = db.Query(row => row.Text(0), "PRAGMA quick_check");
        if (check is not ["ok"])
            throw Explain(path, Problem.Damaged, new InvalidDataException(string.Join("; ", check)));
        if (db.Number("PRAGMA user_version") > Migrations.Length)
            throw Explain(path, Problem.Newer);
        db.Execute("PRAGMA journal_mode = WAL");
        Transact(Migrate);
    }

    private static void Migrate(Database db)
    {
        var version = (int)db.Number("PRAGMA user_version");
        foreach (var migration in Migrations[version..])
            db.Execute(migration);
        db.Execute($"PRAGMA user_version = {Migrations.Length}");
    }

    private enum Problem
    {
        Damaged,
        Newer,
        Unwritable,
        Full,
    }

    /// <summary>SQLite tells a full disk as such when it writes the file, and as an input error when it maps its index.</summary>
    private bool IsFull(SqliteException e) =>
        e.SqliteErrorCode == Full || (e.SqliteErrorCode == InputOutput && FreeBytes() < LeastFreeBytes);

    private long FreeBytes()
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>True also for a file that is missing or empty, which becomes a new one.</summary>
    private static bool HasSqliteHeader(string path)
    {
        if (!File.Exists(path))
            return true;
        try
        {
            using var file = File.OpenRead(path);
            var start = new byte[SqliteHeader.Length];
            return file.Length == 0
                || (
                    file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length
                    && start.AsSpan().SequenceEqual(SqliteHeader)
                );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Let SQLite find out and tell what it is.
            return true;
        }
    }

    private Problem ProblemOf(SqliteException e) =>
        IsFull(e) ? Problem.Full
        : e.SqliteErrorCode is ReadOnly or CannotOpen or NoPermission ? Problem.Unwritable
        : Problem.Damaged;

    private static SavesUnreadableException Explain(string path, Problem problem, Exception? cause = null)
    {
        var (what, advice) = problem switch
        {
            Problem.Newer => (
                "were written by a newer version of Dravo",
                "Play on with that version, or start afresh in another folder with --data DIR."
            ),
            Problem.Unwritable => (
                "cannot be opened for writing",
                "Make the file and its folder writable for you, or start afresh in another folder with --data DIR."
            ),
            Problem.Full => (
                "cannot be written, for the disk is full",
                "They are intact: free some space on the disk and start again, or start in another folder with --data DIR."
            ),
            _ => (
                "are damaged",
                "Move the file aside to start afresh here, or start afresh in another folder with --data DIR and keep it."
            ),
        };
        return new SavesUnreadableException($"The saves in {path} {what}. Nothing was changed. {advice}", cause);
    }
}
