using System.Text.Json;

namespace Dravo.Tests;

/// <summary>A game request's body as a client writes it, for tests and measurements that talk to the server bare.</summary>
public static class GameEnvelope
{
    private static long stamps;

    /// <summary>Each body has a time stamp that no other of this process has, as the client's have.</summary>
    public static string Body(int command, object? paras, string caller, string key = "")
    {
        var envelope = new
        {
            oid = caller,
            sig = key,
            msgid = "",
            ver = "1.2.2.0000",
            ope = command / 100 * 100,
            cmd = command,
            paras = paras ?? new { },
            ts = 1_772_000_000m + Interlocked.Increment(ref stamps) * 0.001m,
        };
        return "post=" + Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(envelope));
    }
}
