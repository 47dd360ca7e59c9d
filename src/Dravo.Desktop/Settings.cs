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
            var loaded = JsonSerializer.Deserialize(json, SettingsJson.Default.Settings);
            if (loaded is not { Game: not null, Host: not null })
                throw new FormatException("It needs both \"Game\" and \"Host\".");
            // Only the command line turns the developer's setting on, never a file that a player may edit.
            return loaded with { Game = loaded.Game with { Developer = false, BenchWindow = null } };
        }
        catch (Exception exception)
            when (exception is IOException or JsonException or FormatException or InvalidOperationException)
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

/// <summary>
/// Reads the file as a hand-edited one: with comments, in any letter case, and numbers or names also in quotes. Made
/// when the program is built, for binding it by reflection took some 60 ms of the start, before the first scene.
/// </summary>
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    PropertyNameCaseInsensitive = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
