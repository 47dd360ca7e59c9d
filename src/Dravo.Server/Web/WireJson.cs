using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dravo.Server.Web;

/// <summary>
/// Replies are anonymous objects whose property names are the keys on the wire, or reply records whose fields are, save
/// the op and the result that the envelope carries. A record within an anonymous reply is written by its fields too.
/// </summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IncludeFields = true,
    };

    private static readonly JsonSerializerOptions Records = new(Options)
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutTheEnvelopes } },
    };

    /// <summary>Looking for repeated keys also finds those that are not valid text, at which a look-up would throw.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static JsonObject ToObject(object value) =>
        JsonSerializer.SerializeToNode(value, value is GameAssumpsit ? Records : Options)!.AsObject();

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

    private static void LeaveOutTheEnvelopes(JsonTypeInfo type)
    {
        foreach (var key in type.Properties.ToList())
            if (key.AttributeProvider is FieldInfo { DeclaringType: var owner } && IsEnvelope(owner))
                type.Properties.Remove(key);
    }

    private static bool IsEnvelope(Type? owner) => owner == typeof(GameAssumpsit) || owner == typeof(ResultRecord);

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
