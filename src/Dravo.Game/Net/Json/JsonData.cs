using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Dravo.Game.Net;

/// <summary>
/// A JSON value that is read by key. Numbers may come as decimal texts. A missing key or a value of the wrong kind
/// throws a <see cref="JsonException"/> that says where.
/// </summary>
public class JsonData(JsonNode? node)
{
    internal static JsonSerializerOptions Format { get; } =
        new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };

    public JsonNode? Node => node;

    /// <summary>Null unless this is a true JSON number that fits 32 bits; a decimal text does not count.</summary>
    public int? ExactInt => node is JsonValue value && value.TryGetValue(out int number) ? number : null;

    public IEnumerable<KeyValuePair<string, JsonData>> Entries =>
        Expect<JsonObject>("an object").Select(entry => KeyValuePair.Create(entry.Key, new JsonData(entry.Value)));

    public JsonData this[string key] =>
        Expect<JsonObject>("an object")[key] is { } value ? new JsonData(value) : throw Mismatch($"a key \"{key}\"");

    public static JsonData Parse(string text) =>
        new(JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }));

    /// <summary>For a text that may not be JSON, which then has no keys at all.</summary>
    public static JsonData ParseOrNothing(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return new JsonData(null);
        }
    }

    /// <summary>Whether this is an object with a value other than null under the key.</summary>
    public bool Has(string key) => node is JsonObject map && map[key] is not null;

    public int Int(string key) => this[key].AsInt();

    public int IntOr(string key, int fallback) => Has(key) ? Int(key) : fallback;

    public string Text(string key) => this[key].AsText();

    public List<JsonData> List(string key) => this[key].AsList();

    public List<int> Ints(string key) => this[key].AsInts();

    public List<ItemDesc> Items(string key) => Read<List<ItemDesc>>(key);

    /// <inheritdoc cref="As{T}"/>
    public T Read<T>(string key) => this[key].As<T>();

    public int AsInt() => int.TryParse(AsText(), out var value) ? value : throw Mismatch("an integer");

    /// <summary>A string's characters, or a number's digits.</summary>
    public string AsText() => Expect<JsonValue>("a text or a number").ToString();

    public List<JsonData> AsList() => [.. Expect<JsonArray>("a list").Select(element => new JsonData(element))];

    public List<int> AsInts() => AsList().ConvertAll(element => element.AsInt());

    /// <summary>Fills a record, or a list of them, by the names of its public fields and properties.</summary>
    public T As<T>() => node.Deserialize<T>(Format) ?? throw Mismatch(typeof(T).Name);

    public override string ToString() => node?.ToJsonString(Format) ?? "null";

    private T Expect<T>(string what)
        where T : JsonNode => node as T ?? throw Mismatch(what);

    private JsonException Mismatch(string what) => new($"Expected {what} at {node?.GetPath() ?? "null"}.");
}
