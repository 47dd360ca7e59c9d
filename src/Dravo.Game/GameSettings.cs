namespace Dravo.Game;

/// <summary>The addresses, links and keys of an installation. Their values come from the program's settings file.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => App.Shared<GameSettings>();

    /// <summary>The endpoint that hands out the server list.</summary>
    public string LiveEndpoint { get; init; } = "";

    /// <summary>The id that the chat service has issued to this game.</summary>
    public int ChatAppID { get; init; }

    /// <summary>The initialisation vector of <see cref="Encrypt"/>: eight bytes in hexadecimal.</summary>
    public string DesVector { get; init; } = "";
}
