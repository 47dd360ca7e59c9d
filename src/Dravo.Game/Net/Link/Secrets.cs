/*
 * Makes a masked copy of a JSON tree and prints it, so that the web client can log what it sends
 * and receives without the values under the listed keys.
 */
using System.Text.Json.Nodes;

namespace Dravo.Game.Net;

public static class Secrets
{
    private const string Mask = "***";

    /// <summary>The JSON text for a log: passwords, tokens and payment credentials are masked at any depth.</summary>
    public static string LeaveOut(JsonNode? node) => new JsonData(Masked(node)).ToString();

    private static bool IsSecret(string key) =>
        key is "pass" or "openid" or "openkey" or "pay_token" or "pf" or "pfkey" or "strOrdreID" or "sig" or "token";

    /// <summary>
    /// Rebuilds objects and arrays level by level. A leaf is cloned because a JsonNode can have
    /// only one parent. Under a listed key the whole value becomes the mask, even an object or a
    /// null.
    /// </summary>
    private static JsonNode? Masked(JsonNode? node) =>
        node switch
        {
            JsonObject map => new JsonObject(
                map.Select(entry => KeyValuePair.Create(entry.Key, IsSecret(entry.Key) ? Mask : Masked(entry.Value)))
            ),
            JsonArray list => new JsonArray([.. list.Select(Masked)]),
            _ => node?.DeepClone(),
        };
}
