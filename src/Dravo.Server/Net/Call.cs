using System.Text.Json;
using Dravo.Server.Accounts;
using Dravo.Server.Contests;
using Dravo.Server.Data;
using Dravo.Server.Events;
using Dravo.Server.Profile;
using Dravo.Server.Social;
using Dravo.Server.Store;
using Dravo.Server.Web;

namespace Dravo.Server.Net;

/// <summary>One request as its command sees it: the parameters, the caller's save and the world around.</summary>
internal sealed class Call(World world, Database db, Envelope envelope, object? prepared = null)
{
    private readonly List<PlayerEvent> events = [];
    private PlayerSave? loaded;

    public World World => world;
    public GameTables Tables => world.Tables;
    public Players Players { get; } = new(db);
    public PasswordAccounts Accounts { get; } = new(db);
    public OrderLedger Orders { get; } = new(db);
    public FriendBook Friends { get; } = new(db);
    public ContestEntries Contests { get; } = new(db, world);
    public Sessions Sessions { get; } = new(db);
    public AnsweredRequests Answered { get; } = new(db);

    public Envelope Envelope => envelope;

    /// <summary>What the command's <see cref="IPreparedCommand.Prepare"/> found.</summary>
    public object? Prepared => prepared;

    /// <summary>A key handed out by this request, which the reply carries as its "sig".</summary>
    public string? IssuedKey { get; set; }

    /// <summary>Whether the caller has shown that she is the player she names; only then is her save opened.</summary>
    public bool IsProven { get; set; }

    public Uri ServerAddress => envelope.ServerAddress;
    public string Caller => envelope.Caller;
    public DateTimeOffset Now { get; } = world.Now;
    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    /// <summary>For the few answers that are neither a plain success nor a refusal.</summary>
    public Notice Result { get; set; } = Notice.ENotice_OK;

    /// <summary>The caller's save, brought up to the present. Changes to it are stored when the command succeeds.</summary>
    public PlayerSave Player => loaded ??= LoadPlayer();

    public Purse Purse => new(Player, Report);

    /// <summary>The request's keys, in its record.</summary>
    /// <exception cref="Refusal">A key is missing or of another type.</exception>
    public T Read<T>()
        where T : Request => RequestReader.Read<T>(envelope.Parameters);

    public string? OptionalText(string name) => envelope.Parameters.Member(name).AsText();

    public bool Has(string name) =>
        envelope.Parameters.Member(name).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public Activity? FindActivity(ActivityKind kind) => world.Options.Calendar.Find(kind, Now, Tables);

    /// <summary>Refuses a command of an activity that is not running now.</summary>
    public void RequireActivity(ActivityKind kind) =>
        Refusal.If(FindActivity(kind) is null, Notice.ENotice_Activities_NotAtTime);

    public void Report(PlayerEvent happened) => events.Add(happened);

    public void Finish()
    {
        if (loaded is null)
            return;
        Goals.Count(loaded, Tables, events);
        Players.Store(loaded);
    }

    /// <summary>A save last seen on an earlier day starts today's counts afresh.</summary>
    internal static void TurnTheDay(PlayerSave player, DateOnly today)
    {
        if (player.Today.Date < today)
            player.Today = new DailyRecord { Date = today };
    }

    private PlayerSave LoadPlayer()
    {
        Refusal.Unless(IsProven, Notice.ENotice_err_msg_anotherlogin);
        Refusal.If(Accounts.IsLocked(Caller), Notice.ENotice_Invalid_UID);
        var player = Players.Find(Caller) ?? throw new Refusal(Notice.ENotice_Invalid_UID);
        TurnTheDay(player, Today);
        PowerClock.CatchUp(player, Now, world.Options.PowerInterval);
        player.SeenAt = Now;
        return player;
    }
}
