/*
 * Writes to App.Log along two routes. The Log overloads with one argument add the prefix and
 * ignore the switch. The overload with a context, the warnings and the errors go through Output,
 * add no prefix and are dropped while the switch is off.
 */
namespace Dravo.Game.Shell;

/// <summary>The log that the update scene switches on. Plain messages and exceptions are written even before.</summary>
public static class DebugLogManager
{
    public const string Prefix = "GLog:";

    public static bool EnableLog
    {
        get => LogSwitches.InStance.Debug;
        set => LogSwitches.InStance.Debug = value;
    }

    /// <summary>
    /// Null while the switch is off, so the ?. calls skip Describe too and build no text.
    /// </summary>
    private static Log? Output => EnableLog ? App.Log : null;

    public static void Log(object? message) => App.Log.Info(Prefix + message);

    public static void Log(Exception exception) => Log($"{exception.Message} --{exception.StackTrace}");

    [Kept(KeptFor.Toolbox)]
    public static void Log(object? message, SceneObject? context) => Output?.Info(Describe(message, context));

    [Kept(KeptFor.Toolbox)]
    public static void LogWarning(object? message, SceneObject? context = null) =>
        Output?.Warning(Describe(message, context));

    public static void LogError(object? message, SceneObject? context = null) =>
        Output?.Error(Describe(message, context));

    private static string Describe(object? message, SceneObject? context) =>
        context is null ? $"{message}" : $"{message} ({context.Path})";
}
