using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dravo.Game.Net;

/// <summary>
/// The data of the server's answer to a request. Where its request's reply record names what the server sends, it is
/// read as that record (<see cref="Record{TReply}"/>), whose fields the server fills too; the rest is read by key.
/// </summary>
public sealed class Reply(JsonObject data) : JsonData(data)
{
    private static readonly JsonSerializerOptions Records = new(Format)
    {
        TypeInfoResolver = RecordKeys.EveryKeyRequired,
    };

    /// <summary>A <see cref="Notice"/> code.</summary>
    public int Result => Int("result");

    public bool Ok => Result == (int)Notice.ENotice_OK;

    /// <summary>The reply record that its request declares, when the request is known.</summary>
    public Type? RecordType { get; init; }

    /// <summary>A callback that runs <paramref name="action"/> on success and shows the notice of any other result.</summary>
    public static Action<Reply> OnSuccess(Action<Reply> action) =>
        reply =>
        {
            if (reply.Ok)
                action(reply);
            else
                GameData.ShowNotice(reply.Result);
        };

    /// <summary>The reply as its request's record. Every key of the record must be there.</summary>
    /// <exception cref="JsonException">A key is missing or of another type.</exception>
    public TReply Record<TReply>()
        where TReply : GameAssumpsit
    {
        if (RecordType is { } declared && declared != typeof(TReply))
            throw new InvalidOperationException($"This is a reply of {declared.Name}, not of {typeof(TReply).Name}.");
        return Node.Deserialize<TReply>(Records)
            ?? throw new JsonException($"The reply is not a {typeof(TReply).Name}.");
    }
}
