namespace Dravo.Server.Data;

/// <summary>
/// The saves cannot be used as they are, and nothing of them was changed. The message tells the player, in plain words,
/// what is wrong, where the file is and what she can do.
/// </summary>
public sealed class SavesUnreadableException(string message, Exception? cause = null) : Exception(message, cause);
