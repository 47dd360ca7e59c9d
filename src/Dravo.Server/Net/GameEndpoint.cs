using System.Collections.Frozen;
using System.Text.Json.Nodes;

namespace Dravo.Server;

/// <summary>Runs each game request in one transaction, which is committed before the reply leaves.</summary>
internal sealed class GameEndpoint(World world)
{
    private static readonly FrozenDictionary<int, ICommand> Commands = typeof(ICommand)
        .Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ICommand)))
        .Select(type => (ICommand)Activator.CreateInstance(type)!)
        .ToDictionary(command => command.Id)
        .ToFrozenDictionary();

    public WebReply Answer(Envelope envelope)
    {
        if (!Commands.TryGetValue(envelope.Command, out var command))
            return Refuse(envelope.Command, Notice.ENotice_err_msg_cmd);
        try
        {
            return world.Saves.Transact(db => Run(command, new Call(world, db, envelope)));
        }
        catch (Refusal refusal)
        {
            return Refuse(command.Id, refusal.Code);
        }
        catch (Exception e)
        {
            world.Options.OnError(e);
            return Refuse(command.Id, Notice.ENotice_Interal_error);
        }
    }

    public static WebReply Refuse(int command, Notice code, string? log = null)
    {
        var data = WireJson.ToObject(Commands.GetValueOrDefault(command)?.RefusalData ?? new { });
        if (log is not null)
            data["log"] = log;
        return Wrap(code, data);
    }

    private static WebReply Run(ICommand command, Call call)
    {
        Refusal.If(call.Has("uid") && call.OptionalText("uid") != call.Caller, Notice.ENotice_Invalid_UID);
        var data = WireJson.ToObject(command.Run(call));
        data["ts"] = call.Now.ToUnixTimeSeconds();
        call.Finish();
        return Wrap(call.Result, data);
    }

    private static WebReply Wrap(Notice code, JsonObject data) =>
        WebReply.Base64Json(
            new
            {
                err = (int)code,
                result = data,
                msgid = "0",
            }
        );
}
