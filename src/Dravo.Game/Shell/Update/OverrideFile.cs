namespace Dravo.Game.Shell;

/// <summary>
/// A developer's redirection to another server list. Its lines: the address; the map point up to which missions are
/// open; the one day on which the address holds.
/// </summary>
public static class OverrideFile
{
    public static string Path => App.Folders.SharedStorage("/mnt/sdcard/dravo.txt");

    public static bool IsPresent => GameSettings.Current.ReadsOverrideFile && File.Exists(Path);

    /// <summary>Applies the file and returns the address to ask; an empty one when the file cannot be read.</summary>
    public static string Apply(string query)
    {
        try
        {
            return Apply(File.ReadAllLines(Path), query);
        }
        catch (Exception exception) when (Utils.IsFileFailure(exception))
        {
            App.Log.Warning("启用测试服务器失败。。。");
            return "";
        }
    }

    private static string Apply(string[] lines, string query)
    {
        if (lines is [])
            return "";
        App.Log.Info("启用测试服务器成功。。。");
        if (lines is [_, var point, ..])
            OpenMapUpTo(point);
        var today = App.Clock.LocalNow.ToString("yyyy-MM-dd");
        if (lines is not [_, _, var day, ..] || day == today)
            return lines[0];

        App.Log.Info($"测试服务器已过期。。。{today}");
        var settings = GameSettings.Current;
        var isInternal = ServerInfo.GetInit().CurPlatform == E_Platform.PlatForm_NeiWang;
        return (isInternal ? settings.DeveloperMirrorEndpoint : settings.LiveMirrorEndpoint) + query;
    }

    private static void OpenMapUpTo(string line)
    {
        if (int.TryParse(line, out var point))
            ServerInfo.GetInit().CurPoint = point;
        else
            App.Log.Warning($"Line 2 of {Path} is not a map point and is skipped.");
    }
}
