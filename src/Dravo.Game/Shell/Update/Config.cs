namespace Dravo.Game.Shell;

/// <summary>The switches of this build, and the services that the server list names.</summary>
public sealed class Config : Singleton<Config>
{
    /// <summary>Off, the server list comes from the developers' endpoint.</summary>
    public static bool GAME_ONLINE => true;

    public static bool UPDATE_ENABLE => true;

    /// <summary>The channel log-in.</summary>
    public string loginurl { get; set; } = "";

    /// <summary>The play-time control for minors.</summary>
    public string antiurl { get; set; } = "";

    public string resourceURL { get; set; } = "";

    /// <summary>The newest version at <see cref="resourceURL"/>.</summary>
    public int res { get; set; }

    /// <summary>The megabytes of each of those versions.</summary>
    public List<double> sizes { get; set; } = [];

    public string iospay { get; set; } = "";
    public string huawei5pay { get; set; } = "";
    public string queryorder { get; set; } = "";
}
