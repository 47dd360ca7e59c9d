namespace Dravo.Engine.Platform;

public sealed class Folders
{
    private const string SharedStorageRoot = "/mnt/sdcard";

    internal Folders(string data, string packaged)
    {
        Data = Directory.CreateDirectory(data).FullName;
        Packaged = Path.GetFullPath(packaged);
    }

    /// <summary>The writable folder of this installation.</summary>
    public string Data { get; }

    /// <summary>The read-only assets that ship with the program.</summary>
    public string Packaged { get; }

    /// <summary>Where a path on the phone's shared storage ("/mnt/sdcard/...") lies inside the data folder.</summary>
    public string SharedStorage(string phonePath)
    {
        var relative = phonePath.StartsWith(SharedStorageRoot) ? phonePath[SharedStorageRoot.Length..] : phonePath;
        return Path.Join(Data, "sdcard", relative.TrimStart('/'));
    }

    /// <summary>Writes a file, and its folders, so that a kill at any moment leaves the old or the new content.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
