namespace Dravo.Desktop;

/// <summary>The program cannot start. The message is one line that tells the player what to do.</summary>
public sealed class StartException(string message) : Exception(message);
