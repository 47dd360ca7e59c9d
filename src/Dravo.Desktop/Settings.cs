using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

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
            using var stream = new MemoryStream(Encoding.UTF8.GetBytes(json));
            var loaded =
                new ConfigurationBuilder().AddJsonStream(stream).Build().Get<Settings>()
                ?? throw new FormatException("It is empty.");
            // Only the command line turns the developer's setting on, never a file that a player may edit.
            return loaded with
            {
                Game = loaded.Game with { Developer = false, BenchWindows = [], BenchEachWindow = null },
            };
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
