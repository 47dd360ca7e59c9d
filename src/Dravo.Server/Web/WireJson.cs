using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Dravo.Server;

/// <summary>Replies are anonymous objects whose property names are the keys on the wire.</summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Looking for repeated keys also finds those that are not valid text, at which a look-up would throw.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static JsonObject ToObject(object value) => JsonSerializer.SerializeToNode(value, Options)!.AsObject();

    /// <summary>Null unless the text is Base64 of a JSON object.</summary>
    public static JsonElement? ReadBase64(string text)
    {
        try
        {
            var value = JsonElement.Parse(Convert.FromBase64String(text), Strict);
            return value.ValueKind == JsonValueKind.Object ? value : null;
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>An undefined element when there is no such member.</summary>
    public static JsonElement Member(this JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? member : default;

    public static int? AsInt(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;

    public static string? AsText(this JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // Invalid UTF-8 and half a surrogate pair only show when the text is read.
            return null;
        }
    }
}
