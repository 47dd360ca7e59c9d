using System.Text.Json.Serialization.Metadata;

namespace Dravo.Protocol;

/// <summary>
/// How either side reads a record from the wire: every public field is a key, and every key must be there with a value
/// of its field's type, save those of a nullable type and those that may be left out.
/// </summary>
public static class RecordKeys
{
    public static IJsonTypeInfoResolver EveryKeyRequired { get; } =
        new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryKey } };

    private static void RequireEveryKey(JsonTypeInfo type)
    {
        foreach (var key in type.Properties)
            key.IsRequired =
                key.Set is not null
                && !key.IsSetNullable
                && key.AttributeProvider?.IsDefined(typeof(MayBeLeftOutAttribute), inherit: false) is not true;
    }
}
