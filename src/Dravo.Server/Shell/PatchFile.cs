namespace Dravo.Server.Shell;

/// <param name="Name">The file's path below the client's data folder, such as "material-76.bundle" for an icon.</param>
public sealed record PatchEntry(string Name, byte[] Bytes)
{
    public string Md5 { get; init; } = Releases.Md5Of(Bytes);

    /// <summary>Replaces the true offset in the header, to make a damaged patch.</summary>
    public int? Offset { get; init; }
}

public static class PatchFile
{
    /// <summary>The header's length, the header, then the files back to back.</summary>
    /// <param name="version">The resource version that the patch brings.</param>
    public static byte[] Build(string version, params PatchEntry[] entries)
    {
        var header = PatchHeaderWriter.Write(version, [.. Place(entries)]);
        using var patch = new MemoryStream();
        using var writer = new BinaryWriter(patch);
        writer.Write(header.Length);
        writer.Write(header);
        foreach (var entry in entries)
            writer.Write(entry.Bytes);
        return patch.ToArray();
    }

    private static IEnumerable<(string, int, int, string)> Place(PatchEntry[] entries)
    {
        var offset = 0;
        foreach (var entry in entries)
        {
            yield return (entry.Name, entry.Offset ?? offset, entry.Bytes.Length, entry.Md5);
            offset += entry.Bytes.Length;
        }
    }
}
