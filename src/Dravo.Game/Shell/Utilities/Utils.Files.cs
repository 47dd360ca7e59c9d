namespace Dravo.Game.Shell;

public static partial class Utils
{
    public static byte[] ReadFileRaw(string path) => File.ReadAllBytes(path);

    [Kept(KeptFor.Toolbox)]
    public static string ReadFile(string path) => File.ReadAllText(path);

    [Kept(KeptFor.Toolbox)]
    public static string CalcFileMD5(string path) => CalcMD5FromMemory(ReadFileRaw(path));

    /// <summary>Writes a file and its folders. An interrupted write leaves the old content.</summary>
    public static void CreateFile(string path, byte[] bytes, int offset, int count) =>
        Folders.WriteAtomically(Path.GetFullPath(path), bytes.AsSpan(offset, count));

    public static void CreateFile(string path, byte[] bytes) => CreateFile(path, bytes, 0, bytes.Length);

    public static void CreateFile(string path, string text) => CreateFile(path, Str2Bytes(text));

    /// <summary>The folder part of a path, with its closing slash.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string GetDirectoryByPath(string path) => path[..(path.LastIndexOf('/') + 1)];

    /// <summary>Appends every file below the folder whose extension is <paramref name="suffix"/>, such as ".png".</summary>
    [Kept(KeptFor.Toolbox)]
    public static void ListFiles(string folder, List<string> files, string suffix) =>
        files.AddRange(
            Directory
                .EnumerateFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories)
                .Where(file => Path.GetExtension(file) == suffix)
        );

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Join(to, Path.GetFileName(folder)));
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Whether a path stays inside a folder. Ask this of every path that a server had a say in.</summary>
    public static bool IsInside(string folder, string path) =>
        !path.Contains('\0')
        && Path.GetFullPath(path.Replace('\\', '/'))
            .StartsWith(
                Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            );

    /// <summary>Whether a name can only mean a file below the folder it is joined to, by the rules of every system.</summary>
    public static bool IsPlainRelativePath(string name)
    {
        var steps = name.Split('/', '\\');
        return steps[0] != "" && steps[^1] != "" && !steps.Contains("..") && !name.ContainsAny(':', '\0');
    }

    /// <summary>
    /// Whether a patch may write the file: one in the resource folder, or a bundle at the top of the data folder. The saves, the
    /// preferences, the photos and the log are never a patch's to replace.
    /// </summary>
    public static bool IsPatchable(string name)
    {
        if (!IsPlainRelativePath(name))
            return false;
        var steps = name.Split('/', '\\');
        return steps is [BundleFile.PatchableFolder, _, ..]
            || (steps is [var file] && file.EndsWith(BundleFile.Extension, StringComparison.Ordinal));
    }

    /// <summary>Does some work on files.</summary>
    /// <returns>Why the file system refused it, or null.</returns>
    public static string? FailureOf(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>Null for a file that is missing or cannot be read.</summary>
    public static byte[]? ReadFileIfAny(string path)
    {
        byte[]? content = null;
        if (File.Exists(path))
            FailureOf(() => content = ReadFileRaw(path));
        return content;
    }

    /// <summary>Whether the exception is the file system's refusal, and not a mistake of the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
