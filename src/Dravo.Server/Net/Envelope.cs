using System.Text.Json;

namespace Dravo.Server;

/// <summary>
/// The part of a game request that matters. Its "sig" and "msgid" do not: a scene load empties them and queued
/// requests carry stale ones.
/// </summary>
internal sealed record Envelope(Uri ServerAddress, string Caller, int Command, JsonElement Parameters)
{
    private const string Prefix = "post=";
    private const int LongestCaller = 200;

    /// <summary>Null for a malformed request. The body is read raw, as form decoding would turn "+" into a blank.</summary>
    public static Envelope? Read(WebRequest request)
    {
        if (!request.Body.StartsWith(Prefix) || WireJson.ReadBase64(request.Body[Prefix.Length..]) is not { } json)
            return null;

        var caller = json.Member("oid").AsText() ?? "";
        var parameters = json.Member("paras");
        if (caller.Length > LongestCaller || parameters.ValueKind != JsonValueKind.Object)
            return null;
        return json.Member("cmd").AsInt() is { } command
            ? new Envelope(request.ServerAddress, caller, command, parameters)
            : null;
    }
}
