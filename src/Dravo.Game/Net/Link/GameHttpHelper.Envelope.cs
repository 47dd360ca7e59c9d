using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Game.Shell;

namespace Dravo.Game.Net;

public sealed partial class GameHttpHelper
{
    private const int CommandsPerGroup = 100;

    /// <summary>The "msgid" that the server sent last. The "sig" is the run's key, which outlives the scene.</summary>
    private string mMsgid = "";

    private static string mSig
    {
        get => Conversation.InStance.Key;
        set => Conversation.InStance.Key = value;
    }

    /// <summary>Puts the declared server command in place of the client's op, which the server reads among the keys.</summary>
    public static void ConvertOpToPhp(Request request) => request.op = request.Command;

    /// <summary>The envelope of a request whose op already is the server's command.</summary>
    public JsonObject CreatePhpPacket(Request request)
    {
        (request as INamesPlayer)?.SignFor(Conversation.InStance.Uid);
        var paras = JsonSerializer.SerializeToNode(request, request.GetType(), JsonData.Format);
        return Envelope(request.op, paras, mSig, mMsgid);
    }

    /// <summary>Takes the data out of a reply's envelope, and keeps its tokens for the next request.</summary>
    /// <exception cref="JsonException">It is not an envelope. The tokens are unchanged.</exception>
    /// <param name="record">The reply record of the request answered.</param>
    public Reply ConvertJsonFromPhp(JsonData envelope, Type? record = null)
    {
        var data = envelope["result"].Node as JsonObject ?? throw new JsonException("The result is not an object.");
        data["result"] = envelope["err"].ExactInt ?? throw new JsonException("The result code is not an integer.");
        mMsgid = envelope.Text("msgid");
        if (envelope.Has("sig"))
            mSig = envelope.Text("sig");
        return new Reply(data) { RecordType = record };
    }

    private static JsonObject WrapForResending(JsonObject envelope) =>
        Envelope(Declared.Command<CSAskRequestAgain>(), envelope, (string?)envelope["sig"], (string?)envelope["msgid"]);

    private static JsonObject Envelope(int command, JsonNode? paras, string? sig, string? msgid) =>
        new()
        {
            ["oid"] = Conversation.InStance.Uid,
            ["sig"] = sig,
            ["msgid"] = msgid,
            ["ver"] = ServerInfo.GetInit().m_strVersion,
            ["ope"] = command / CommandsPerGroup * CommandsPerGroup,
            ["cmd"] = command,
            ["paras"] = paras,

            // A decimal keeps its fractional digits even on a whole second.
            ["ts"] = Conversation.InStance.NextStamp(),
        };
}
