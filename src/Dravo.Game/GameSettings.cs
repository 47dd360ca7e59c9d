using Dravo.Game.Shell;
using Dravo.Game.Store;

namespace Dravo.Game;

/// <summary>The addresses, links and keys of an installation. Their values come from the program's settings file.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => App.Shared<GameSettings>();

    /// <summary>The endpoint that hands out the server list.</summary>
    public string LiveEndpoint { get; init; } = "";

    /// <summary>Its counterpart in builds without <see cref="Config.GAME_ONLINE"/>.</summary>
    public string DeveloperEndpoint { get; init; } = "";

    /// <summary>What an expired <see cref="OverrideFile"/> falls back to.</summary>
    public string LiveMirrorEndpoint { get; init; } = "";

    /// <summary>The same, in builds for the developers' own network.</summary>
    public string DeveloperMirrorEndpoint { get; init; } = "";

    /// <summary>For developers only: any application on a phone can write the <see cref="OverrideFile"/>.</summary>
    public bool ReadsOverrideFile { get; init; }

    public string AnzhiLogInEndpoint { get; init; } = "";

    /// <summary>Vouches for a channel's session ids.</summary>
    public string SessionEndpoint { get; init; } = "";

    /// <summary>Eight digits issued with the game server's address. The present protocol does not use them.</summary>
    public string ServerKey { get; init; } = "";

    /// <summary>The channel that this package is built for.</summary>
    public E_Platform Distribution { get; init; } = E_Platform.Platform_BaiDu;

    /// <summary>The <see cref="PlatformKind"/> that a run starts with.</summary>
    public int LogInKind { get; init; } = PlatformKind.Android;

    public string ServicePhone { get; init; } = "";

    /// <summary>The web page of the game's official filing.</summary>
    public string FilingAddress { get; init; } = "";

    /// <summary>The web site that a shared picture links to.</summary>
    public string ShareLink { get; init; } = "";

    /// <summary>What the iPhone store's product ids begin with, before the goods id.</summary>
    public string ProductIdPrefix { get; init; } = "";

    /// <summary>The id that the chat service has issued to this game.</summary>
    public int ChatAppID { get; init; }

    /// <summary>
    /// Shows what the game hides on purpose, and a list of every window. Only the command line turns it on, never the
    /// settings file or the player.
    /// </summary>
    public bool Developer { get; init; }

    /// <summary>Whether a button that the game hides on purpose shows, for a developer to reach its window.</summary>
    public static bool ShowsHidden => Current.Developer;

    /// <summary>
    /// Windows to open with sample data as soon as the hub shows, for developing them; with
    /// <see cref="BenchEachWindow"/>, the only ones that its tour shows.
    /// </summary>
    public IReadOnlyList<string> BenchWindows { get; init; } = [];

    /// <summary>Seconds for which to show each declared window in turn once the hub shows, for measuring them.</summary>
    public float? BenchEachWindow { get; init; }

    /// <summary>The initialisation vector of <see cref="Encrypt"/>: eight bytes in hexadecimal.</summary>
    public string DesVector { get; init; } = "";
}
