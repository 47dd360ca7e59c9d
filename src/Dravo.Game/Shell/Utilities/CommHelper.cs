using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dravo.Game.Shell;

/// <summary>Reads and fills the properties of a record by their names.</summary>
public static class CommHelper
{
    private const BindingFlags Exposed = BindingFlags.Instance | BindingFlags.Public;

    public static List<string> GetProperties(object record) =>
        [.. record.GetType().GetProperties(Exposed).Select(property => property.Name)];

    public static object? GetPropertyValue(object record, string name) =>
        record.GetType().GetProperty(name, Exposed)?.GetValue(record);

    /// <summary>Ignores null and unknown names. A value that does not convert is logged and changes nothing.</summary>
    public static void SetPropertyValue(object record, string name, object? value)
    {
        if (value is null || record.GetType().GetProperty(name, Exposed) is not { CanWrite: true } property)
            return;
        try
        {
            property.SetValue(record, ConvertTo(property.PropertyType, value));
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or ArgumentException or TargetInvocationException)
        {
            App.Log.Error($"[{name}][{value}]字段反射出现问题：{exception.Message}");
        }
    }

    /// <summary>Copies the properties that both records have.</summary>
    public static void LoadObject(object source, object destination)
    {
        foreach (var name in GetProperties(destination))
            SetPropertyValue(destination, name, GetPropertyValue(source, name));
    }

    public static T CopyAs<T>(object source)
        where T : class, new()
    {
        var copy = new T();
        LoadObject(source, copy);
        return copy;
    }

    /// <summary>Fills a record from the flat values of a JSON object.</summary>
    public static T LoadObject<T>(JsonNode? json, T record)
        where T : class
    {
        foreach (var (key, value) in json?.AsObject() ?? [])
            SetPropertyValue(record, key, TextOf(value));
        return record;
    }

    public static T LoadClass<T>(JsonNode? json)
        where T : class, new() => LoadObject(json, new T());

    public static List<T> LoadArray<T>(JsonNode? json)
        where T : class, new() => [.. (json?.AsArray() ?? []).Select(LoadClass<T>)];

    [Kept(KeptFor.Toolbox)]
    public static T? ArrayRandom<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : App.Random.Pick(items);

    private static string? TextOf(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.True => bool.TrueString,
            JsonValueKind.False => bool.FalseString,
            _ => value?.ToString(),
        };

    private static object ConvertTo(Type type, object value) =>
        type.IsEnum
            ? value
            : Type.GetTypeCode(type) switch
            {
                TypeCode.String => $"{value}",
                TypeCode.Single => float.Parse($"{value}"),
                TypeCode.Double => double.Parse($"{value}"),
                TypeCode.Int32 => int.Parse($"{value}"),
                TypeCode.Int64 => long.Parse($"{value}"),
                _ => value,
            };
}
