namespace Dravo.Desktop;

/// <summary>Appends to the log, which a second game may share. It starts afresh when it has grown large.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const long LargestSize = 2 << 20;

    private readonly StreamWriter writer = new(
        File.Open(
            path,
            new FileInfo(path).Length > LargestSize ? FileMode.Create : FileMode.Append,
            FileAccess.Write,
            FileShare.ReadWrite
        )
    );

    private readonly Lock gate = new();

    /// <summary>From any thread: the game's and the server's.</summary>
    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            writer.BaseStream.Seek(0, SeekOrigin.End);
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level, -7} {entry.Text}");
            writer.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate)
            writer.Dispose();
    }
}
