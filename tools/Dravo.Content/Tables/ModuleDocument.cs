/*
 * Merges JSON files into one document with a member for each known module, and packs that document
 * for serving. The public Merge takes the module from each file's name and hands the parsed
 * content to the private Merge, which joins objects member by member and refuses to overwrite a
 * value. Build then returns the gzipped document and a version computed from its JSON.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dravo.Content.Packaging;

namespace Dravo.Content.Tables;

/// <summary>The document of data modules that the content host serves.</summary>
internal static class ModuleDocument
{
    private static readonly string[] Names =
    [
        "global-infos",
        "hero-infos",
        "ele-infos",
        "skill-infos",
        "gate-infos",
        "clothLevel-infos",
        "goodsmap-infos",
        "talk-infos",
        "lang-infos",
        "magicrankreward-infos",
    ];

    /// <summary>
    /// A property given twice in one file is an error, where otherwise one value would silently
    /// replace the other.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static JsonObject Merge(IEnumerable<string> files, Problems problems)
    {
        var document = new JsonObject();
        foreach (var file in files)
            problems.Guard(() => Merge(document, ModuleOf(file), Parse(file), file));
        // The client stops loading at a module that is missing.
        foreach (var name in Names)
            document[name] ??= new JsonObject();
        return document;
    }

    public static IEnumerable<Asset> Build(JsonObject document)
    {
        var json = Encoding.UTF8.GetBytes(document.ToJsonString());
        var packed = new MemoryStream();
        // The stream writes its last compressed bytes when it is disposed, so this block must end
        // before packed is read.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(json);
        // The client only asks whether the version differs from the one it has.
        var version = BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(json)) % int.MaxValue + 1;
        // The remainder is 0 to 2147483646, so the version runs from 1 to 2147483647 and fits a
        // signed 32-bit number.
        return [new("Server/db.bytes", packed.ToArray()), new("Server/db.ver", Encoding.UTF8.GetBytes($"{version}"))];
    }

    private static string ModuleOf(string file) =>
        Array.Find(Names, name => name == SourceName.BeforeFirstDot(file))
        ?? throw new SourceLine(file).Error($"The name must start with a module: {string.Join(", ", Names)}.");

    private static JsonNode? Parse(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: Syntax);
        }
        catch (JsonException fault)
        {
            throw new SourceLine(file, (int)(fault.LineNumber ?? 0) + 1).Error(fault.Message);
        }
    }

    private static void Merge(JsonObject parent, string key, JsonNode? added, string file)
    {
        switch (parent[key], added)
        {
            // Covers a key that is absent and one whose value is null. The value is cloned because
            // a JSON node can have only one parent.
            case (null, _):
                parent[key] = added?.DeepClone();
                break;
            case (JsonObject known, JsonObject members):
                foreach (var (name, value) in members)
                    Merge(known, name, value, file);
                break;
            // Only the document itself has no parent, so lists are joined just where a whole
            // module is a list: [1] and [2] become [1,2]. Lists deeper down count as a clash.
            case (JsonArray known, JsonArray items) when parent.Parent is null:
                foreach (var item in items)
                    known.Add(item?.DeepClone());
                break;
            default:
                // Even an equal value is refused. Members merged before the clash stay in the
                // document.
                throw LineOf(key, file).Error($"Another file already sets {parent[key]!.GetPath()}.");
        }
    }

    private static SourceLine LineOf(string key, string file) =>
        new(file, Math.Max(1, Array.FindIndex(File.ReadAllLines(file), line => line.Contains($"\"{key}\"")) + 1));
}
