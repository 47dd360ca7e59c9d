namespace Dravo.Game.Shell;

/// <summary>Which of the two logs are on in this run.</summary>
internal sealed class LogSwitches : Singleton<LogSwitches>
{
    public bool Debug { get; set; }
    public bool Host { get; set; }
}
