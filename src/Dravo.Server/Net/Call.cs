using System.Text.Json;

namespace Dravo.Server;

/// <summary>One request as its command sees it: the parameters, the caller's save and the world around.</summary>
internal sealed class Call(World world, Database db, Envelope envelope)
{
    private readonly List<PlayerEvent> events = [];
    private PlayerSave? loaded;

    public World World => world;
    public GameTables Tables => world.Tables;
    public Players Players { get; } = new(db);
    public PasswordAccounts Accounts { get; } = new(db);
    public OrderLedger Orders { get; } = new(db);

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

    public Activity? FindActivity(ActivityKind kind) => world.Options.Calendar.Find(kind, Now);

    public void Report(PlayerEvent happened) => events.Add(happened);

    public void Finish()
    {
        if (loaded is null)
            return;
        Goals.Count(loaded, events);
        Players.Store(loaded);
    }

    private PlayerSave LoadPlayer()
    {
        Refusal.If(Accounts.IsLocked(Caller), Notice.ENotice_Invalid_UID);
        var player = Players.Find(Caller) ?? throw new Refusal(Notice.ENotice_Invalid_UID);
        if (player.Today.Date < Today)
            player.Today = new DailyRecord { Date = Today };
        PowerClock.CatchUp(player, Now, world.Options.PowerInterval);
        return player;
    }
}
