using System.Text.Json;
using Dravo.Server.Accounts;
using Dravo.Server.Web;

namespace Dravo.Server.Net;

/// <summary>
/// The part of a game request that matters. "oid" names whom the caller claims to be, and "sig" is the key that her
/// log-in handed out, which proves it. "msgid" does not matter: queued requests carry stale ones.
/// </summary>
/// <param name="Stamp">The client's "ts" as it was written, which the client never repeats for a new request.</param>
internal sealed record Envelope(
    Uri ServerAddress,
    string Caller,
    string Key,
    int Command,
    JsonElement Parameters,
    string Stamp
)
{
    /// <summary>The address that the request came from.</summary>
    public string From { get; init; } = "";

    /// <summary>The request layer's wrapper around a request whose reply was lost, sent again.</summary>
    public const int Resend = 9901;

    private const string Prefix = "post=";
    private const int LongestCaller = 200;
    private const int LongestKey = 200;

    /// <summary>Null for a malformed request. The body is read raw, as form decoding would turn "+" into a blank.</summary>
    public static Envelope? Read(WebRequest request) =>
        request.Body.StartsWith(Prefix) && WireJson.ReadBase64(request.Body[Prefix.Length..]) is { } json
            ? Read(request.ServerAddress, json) is { } envelope
                ? envelope with
                {
                    From = request.From,
                }
                : null
            : null;

    /// <summary>The wrapped request of a resend, which must come from the same caller with the same key.</summary>
    public Envelope? Unwrapped() =>
        Read(ServerAddress, Parameters) is { Command: not Resend } inner && inner.Caller == Caller && inner.Key == Key
            ? inner with
            {
                From = From,
            }
            : null;

    private static Envelope? Read(Uri serverAddress, JsonElement json)
    {
        var caller = json.Member("oid").AsText() ?? "";
        var key = json.Member("sig").AsText() ?? "";
        var parameters = json.Member("paras");
        if (caller.Length > LongestCaller || key.Length > LongestKey || parameters.ValueKind != JsonValueKind.Object)
            return null;
        if (!UidText.IsClean(caller))
            return null;
        var stamp = json.Member("ts") is { ValueKind: JsonValueKind.Number } ts ? ts.GetRawText() : "";
        return json.Member("cmd").AsInt() is { } command
            ? new Envelope(serverAddress, caller, key, command, parameters, stamp)
            : null;
    }
}
