namespace Dravo.Engine.Platform;

public sealed class Folders
{
    private const string SharedStorageRoot = "/mnt/sdcard";
    private const string TemporaryExtension = ".tmp";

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
        // Each write has a temporary of its own, so that two threads of one process that write one file both succeed.
        var temporary = $"{path}.{Guid.NewGuid():N}.{Environment.ProcessId}{TemporaryExtension}";
        using (var file = File.Create(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Deletes what writes cut off by a kill or a crash left behind. A temporary file is named after the process that
    /// writes it, so those of another game that shares the folder and still runs are left alone.
    /// </summary>
    /// <returns>How many were deleted.</returns>
    public int RemoveStaleTemporaries()
    {
        var removed = 0;
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var file in Directory.EnumerateFiles(Data, $"*{TemporaryExtension}", everywhere))
        {
            var writer = Path.GetExtension(Path.GetFileNameWithoutExtension(file)).TrimStart('.');
            if (!int.TryParse(writer, out var process) || IsRunning(process))
                continue;
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another start may have taken it first, or it is not ours to delete; either way it does no harm.
            }
        }
        return removed;
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
