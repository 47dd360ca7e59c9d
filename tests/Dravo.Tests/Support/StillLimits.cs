namespace Dravo.Tests;

/// <summary>
/// Which windows left still may cost what the hub costs: the title, whose petals fall across the whole screen, the
/// hub's own windows, and a guide's cover, which lights the hub's controls whose motion goes on beneath it. The still
/// test lets them paint twice as many screens, and the bench lets them take twice a window's processor.
/// </summary>
public static class StillLimits
{
    public static bool CostsWhatTheHubCosts(string window) =>
        window is StartWindow.Name or Travel.Hub or MissionMapWindow.Name || IsGuidesCover(window);

    /// <summary>By its name, which the bench knows of a window in the game that it measures.</summary>
    private static bool IsGuidesCover(string window) => window.StartsWith("Panel-Cover-") || window.StartsWith("Cover");
}
