/*
 * Settles where the game and the server keep their files, and finds out at the start whether that
 * place can be written. Open creates the folder and its saves folder, then touches the log, and
 * turns a failure into a StartException whose message the launcher prints.
 */
namespace Dravo.Desktop;

/// <summary>The folder that holds the client's files, the server's saves and the log.</summary>
internal sealed class DataFolder
{
    private DataFolder(string path) => Path = path;

    public static string DefaultPath =>
        System.IO.Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Dravo"
        );

    public string Path { get; }
    public string SavesPath => System.IO.Path.Join(Path, "saves");
    public string LogPath => System.IO.Path.Join(Path, "dravo.log");

    public static DataFolder Open(string path)
    {
        try
        {
            var folder = new DataFolder(Directory.CreateDirectory(path).FullName);
            Directory.CreateDirectory(folder.SavesPath);
            // LogFile reads the length of this file before opening it, which throws if it is
            // missing. Append creates it and leaves earlier lines alone.
            File.Open(folder.LogPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return folder;
        }
        catch (IOException exception) when (FullDisk.Caused(exception))
        {
            // Tested ahead of the general catch, which would take this IOException too.
            throw FullDisk.Told(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder \"{path}\" cannot be written. Choose another with --data DIR.");
        }
    }
}
