using System.Collections.Frozen;
using System.Text;
using System.Text.Json.Nodes;
using Dravo.Server.Accounts;
using Dravo.Server.Data;
using Dravo.Server.Web;
using Microsoft.Data.Sqlite;

namespace Dravo.Server.Net;

/// <summary>
/// Runs each game request in one transaction, which is committed before the reply leaves. Every command passes the
/// same check of its caller first, and a request that repeats one already carried out gets the first reply again.
/// </summary>
internal sealed class GameEndpoint(World world)
{
    // SQLite's result codes for a file that has been damaged since it was opened.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>The next start checks the file and says on the terminal what to do.</summary>
    private const string DamagedSaves = "存档文件损坏了，这次的操作没有生效。请退出游戏，再次打开时会告诉你怎么办。";

    private static readonly FrozenDictionary<int, ICommand> Commands = typeof(ICommand)
        .Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ICommand)))
        .Select(type => (ICommand)Activator.CreateInstance(type)!)
        .ToDictionary(command => command.Id)
        .ToFrozenDictionary();

    /// <summary>Whether the command that will run, the wrapped one of a resend, takes a slow turn.</summary>
    public static bool IsSlow(Envelope envelope) =>
        (envelope.Command == Envelope.Resend ? envelope.Unwrapped() : envelope) is { } runs
        && Commands.GetValueOrDefault(runs.Command) is IPreparedCommand;

    /// <summary>What the command that will run waits for before it runs; null for nothing.</summary>
    public Func<Task>? ReadinessOf(Envelope envelope) =>
        (envelope.Command == Envelope.Resend ? envelope.Unwrapped() : envelope) is { } runs
        && Commands.GetValueOrDefault(runs.Command) is IAwaitedCommand awaited
            ? () => awaited.UntilReady(world, runs)
            : null;

    public WebReply Answer(Envelope envelope)
    {
        if (envelope.Command == Envelope.Resend)
            return envelope.Unwrapped() is { } lost
                ? Answer(lost)
                : Refuse(envelope.Command, Notice.ENotice_err_msg_illegal);
        if (!Commands.TryGetValue(envelope.Command, out var command))
            return Refuse(envelope.Command, Notice.ENotice_err_msg_cmd);
        string? guestKey = null;
        try
        {
            // Kept even when the log-in is refused, as a new player's first one is until she has a name.
            if (
                command.Access == Access.FirstLogIn
                && world.Saves.Transact(db => KeyForNewGuest(db, envelope)) is { } key
            )
                envelope = envelope with { Key = guestKey = key };
            var prepared = (command as IPreparedCommand)?.Prepare(world, envelope);
            return world.Saves.Transact(db =>
                Run(command, new Call(world, db, envelope, prepared) { IssuedKey = guestKey })
            );
        }
        catch (Refusal refusal)
        {
            return Refuse(command.Id, refusal.Code, refusal.Log, guestKey);
        }
        catch (DiskFullException e)
        {
            world.Options.OnError(e);
            return Refuse(command.Id, Notice.ENotice_DIY, DiskFullException.Told);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            world.Options.OnError(e);
            return Refuse(command.Id, Notice.ENotice_DIY, DamagedSaves);
        }
        catch (Exception e)
        {
            world.Options.OnError(e);
            return Refuse(command.Id, Notice.ENotice_Interal_error);
        }
    }

    public static WebReply Refuse(int command, Notice code, string? log = null, string? key = null)
    {
        var data = WireJson.ToObject(Commands.GetValueOrDefault(command)?.RefusalData ?? new { });
        if (log is not null)
            data["log"] = log;
        return Wrap(code, data, key);
    }

    private static WebReply Run(ICommand command, Call call)
    {
        CheckCaller(command, call);
        var request = command.Access == Access.Owner ? AnsweredRequests.IdOf(call.Envelope) : null;
        if (request is not null && call.Answered.Find(request) is { } first)
            return WebReply.Text(first);

        var data = WireJson.ToObject(command.Run(call));
        data["ts"] = call.Now.ToUnixTimeSeconds();
        call.Finish();
        var reply = Wrap(call.Result, data, call.IssuedKey);
        if (request is not null)
            call.Answered.Keep(request, Encoding.UTF8.GetString(reply.Body), call.Now);
        return reply;
    }

    /// <summary>
    /// The one check that every command passes: the caller is the player whom she names, proven by a key that only
    /// that player's log-in was given. A uid seen in a ranking or a letter gives no power over its player.
    /// </summary>
    private static void CheckCaller(ICommand command, Call call)
    {
        Refusal.If(call.Has("uid") && call.OptionalText("uid") != call.Caller, Notice.ENotice_Invalid_UID);
        if (command.Access == Access.Anyone)
            return;
        Refusal.If(call.Caller == "", Notice.ENotice_Invalid_UID);
        call.IsProven = call.Sessions.Proves(call.Envelope.Key, call.Caller);
        // A bound guest id is only told so, and the client then asks for the account's password.
        var isBoundGuest = command.Access == Access.FirstLogIn && call.Accounts.IsLocked(call.Caller);
        Refusal.Unless(call.IsProven || isBoundGuest, Notice.ENotice_err_msg_anotherlogin);
    }

    /// <summary>A guest is known by her device alone, so the first device to log in as her is handed her key.</summary>
    private string? KeyForNewGuest(Database db, Envelope envelope)
    {
        var (uid, sessions, accounts) = (envelope.Caller, new Sessions(db), new PasswordAccounts(db));
        var isNew =
            ChannelAccount.IsGuest(uid) && !sessions.HasAny(uid) && !accounts.IsAccount(uid) && !accounts.IsLocked(uid);
        return isNew ? sessions.Issue(uid, world.Now) : null;
    }

    private static WebReply Wrap(Notice code, JsonObject data, string? key = null) =>
        WebReply.Base64Json(
            new
            {
                err = (int)code,
                result = data,
                msgid = "0",
                sig = key,
            }
        );
}
