namespace Dravo.Game.Store;

/// <summary>The reply to a channel log-in.</summary>
public sealed class PlatFormInfo
{
    /// <summary>The player's id on the channel's platform.</summary>
    public string oid { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The channel under which the account is known.</summary>
    public string plat { get; set; } = "";

    /// <summary>0 for success.</summary>
    public int err { get; set; }
    public string errmsg { get; set; } = "";

    /// <summary>Play-time control for this account: 1 over HTTP, 2 through the host, else none.</summary>
    public int antiaddOpen { get; set; }

    /// <summary>The key with which the game proves to its server that it plays for this account.</summary>
    public string sig { get; set; } = "";

    /// <summary>Above 0 the play-time service runs in its test environment.</summary>
    public int antiaddSandTest { get; set; }
}
