using System.Text.Json.Nodes;
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed partial class TestGame
{
    /// <summary>Sends a request through the client's own request layer and waits for its callback.</summary>
    public Reply Exchange(Request request)
    {
        Reply? reply = null;
        request.Post(cb: answer => reply = answer);
        WaitUntil(() => reply is not null);
        return reply!;
    }

    public void WaitForQuietLink() => WaitUntil(() => GameHttpHelper.InStance.IsQuiet);

    /// <summary>Has the server answer the next request of a command with this JSON, and not carry it out.</summary>
    public void AnswerWith(int command, string envelope) =>
        Server.Faults.Add(command, Fault.Reply(Base64Util.Encode(envelope)));

    /// <summary>Like <see cref="AnswerWith"/>, for a success with this data.</summary>
    public void SucceedWith(int command, JsonNode data) =>
        AnswerWith(command, $$"""{"err":2,"msgid":"0","result":{{data.ToJsonString()}}}""");
}
