using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dravo.Server;

/// <summary>
/// Reads a request's keys into its record. Every key must be there with a value of its field's type, save those of a
/// nullable type and those that may be left out; anything else refuses the request.
/// </summary>
internal static class RequestReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryKey } },
    };

    public static T Read<T>(JsonElement parameters)
        where T : Request
    {
        try
        {
            return parameters.Deserialize<T>(Options) ?? throw new Refusal(Notice.ENotice_Invalid_Param);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new Refusal(Notice.ENotice_Invalid_Param);
        }
    }

    private static void RequireEveryKey(JsonTypeInfo type)
    {
        foreach (var key in type.Properties)
            key.IsRequired =
                key.Set is not null
                && !key.IsSetNullable
                && key.AttributeProvider?.IsDefined(typeof(MayBeLeftOutAttribute), inherit: false) is not true;
    }
}
