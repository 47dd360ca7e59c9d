/*
 * Sends prefixed messages to App.Log while the Host switch is on, whatever the Debug switch of
 * DebugLogManager says.
 */
namespace Dravo.Game.Shell;

/// <summary>The log that the host switches on.</summary>
public static class LogHelper
{
    private const string Prefix = "======>";

    public static bool EnableLog
    {
        get => LogSwitches.InStance.Host;
        set => LogSwitches.InStance.Host = value;
    }

    /// <summary>
    /// Null while off, so the message is not even joined to its prefix.
    /// </summary>
    private static Log? Output => EnableLog ? App.Log : null;

    public static void Log(object? message) => Output?.Info(Prefix + message);

    public static void LogWarning(object? message) => Output?.Warning(Prefix + message);

    public static void LogError(object? message) => Output?.Error(Prefix + message);
}
