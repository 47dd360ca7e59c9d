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

    /// <summary>From any thread: the game's and the server's. A disk that is full loses the line, and nothing else.</summary>
    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            try
            {
                writer.BaseStream.Seek(0, SeekOrigin.End);
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level, -7} {entry.Text}");
                writer.Flush();
            }
            catch (IOException)
            {
                // What stays in the writer's buffer goes with the next line that fits.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // The disk is full: the last lines are lost with it.
            }
        }
    }
}
