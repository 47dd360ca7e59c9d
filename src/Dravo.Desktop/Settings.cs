using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravo.Desktop;

/// <summary>The contents of "settings.json", which lies beside the program.</summary>
public sealed record Settings(GameSettings Game, HostSettings Host)
{
    private const string FileName = "settings.json";

    /// <summary>The assets beside a published program, or else those of the source tree that it was built in.</summary>
    public static string PackagedFolder { get; } = FindPackagedFolder();

    public static Settings Load(Uri server)
    {
        var path = Path.Join(AppContext.BaseDirectory, FileName);
        try
        {
            var json = File.ReadAllText(path).Replace("{server}", server.AbsoluteUri);
            return JsonSerializer.Deserialize(json, SettingsJson.Default.Settings)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            throw new StartException($"Correct or restore {path}: {exception.Message}");
        }
    }

    private static string FindPackagedFolder()
    {
        var published = Path.Join(AppContext.BaseDirectory, "packaged");
        return Directory.Exists(published)
            ? published
            : Path.GetFullPath("../../../packaged", AppContext.BaseDirectory);
    }
}

[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
