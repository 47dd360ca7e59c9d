namespace Dravo.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A mistake in the program or its content, as opposed to a failure it expects. It fails a test.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

public sealed class Log(Action<LogEntry>? sink)
{
    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Fault(string text) => Write(LogLevel.Fault, text);

    public void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Runs a callback so that an exception is logged and ends only that callback.</summary>
    public void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    private void Write(LogLevel level, string text) => sink?.Invoke(new LogEntry(level, text));
}
