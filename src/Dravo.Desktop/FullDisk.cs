namespace Dravo.Desktop;

/// <summary>A write that failed for want of room, which says so, and that the saves are intact.</summary>
internal static class FullDisk
{
    /// <summary>No room left, or no file left, on a Unix disk; a full disk on Windows, by its two codes.</summary>
    private static readonly int[] Codes = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Whether the exception, or one that caused it, is a write that found the disk full.</summary>
    public static bool Caused(Exception exception)
    {
        for (var cause = exception; cause is not null; cause = cause.InnerException)
            if (cause is IOException && Codes.Contains(cause.HResult))
                return true;
        return false;
    }

    /// <summary>What the start says, in place of what it could not write.</summary>
    public static StartException Told(string folder) =>
        new(
            $"The disk of {folder} is full. Nothing was changed. The saves are intact: free some space on the disk and start again, or start in another folder with --data DIR."
        );
}
