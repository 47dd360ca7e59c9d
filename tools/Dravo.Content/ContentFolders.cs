/*
 * Holds the folders that a build reads and writes, and lists the source files in them. OfCheckout
 * climbs from the running program to the folder with the solution file, and puts the cache outside
 * the checkout, in the user's own cache folder.
 */
namespace Dravo.Content;

public sealed record ContentFolders(string Sources, string Artifacts, string Cache)
{
    private const string SolutionFile = "Dravo.slnx";

    public string Packaged => Path.Combine(Artifacts, "packaged");
    public string Sheets => Path.Combine(Artifacts, "sheets");

    /// <summary>The folders of the checkout that this program was built in.</summary>
    public static ContentFolders OfCheckout()
    {
        var root = AppContext.BaseDirectory;
        // At the root GetDirectoryName gives null, which ends the climb with the exception instead
        // of looping for ever.
        while (!File.Exists(Path.Combine(root, SolutionFile)))
            root =
                Path.GetDirectoryName(root) ?? throw new IOException($"No folder above the tool holds {SolutionFile}.");
        return new(
            Path.Combine(root, "content"),
            Path.Combine(root, "artifacts"),
            Path.Combine(UserCache(), "dravo", "content")
        );
    }

    /// <summary>The files in and below a source folder, in an order that is the same on every system.</summary>
    public IReadOnlyList<string> Find(string folder, string pattern)
    {
        // A relative folder is resolved against Sources, which must itself be a full path. A
        // folder that does not exist gives an empty list.
        var path = Path.GetFullPath(folder, Sources);
        return Directory.Exists(path)
            ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    private static string UserCache()
    {
        // An empty variable counts as unset. A filled one wins on every system, Windows included.
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
            return chosen;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(
            home is "" ? Path.GetTempPath() : home,
            OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache"
        );
    }
}
