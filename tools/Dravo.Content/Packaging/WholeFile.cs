namespace Dravo.Content.Packaging;

internal static class WholeFile
{
    /// <summary>Another process that reads the file meanwhile sees the old bytes or the new, never a part.</summary>
    public static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = $"{file}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }
}
