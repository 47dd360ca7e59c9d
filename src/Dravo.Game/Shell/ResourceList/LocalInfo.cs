using Dravo.Game.Store;

namespace Dravo.Game.Shell;

/// <summary>How far the resource update has come. Each value is the preference of its own name.</summary>
public static class LocalInfo
{
    /// <summary>The version being fetched, or the last one finished; never older than the installed package.</summary>
    public static int curVer
    {
        get
        {
            if (App.Preferences.GetInt(nameof(curVer)) < PlatformHelper.VersionCode)
                curVer = PlatformHelper.VersionCode;
            return App.Preferences.GetInt(nameof(curVer));
        }
        set => App.Preferences.Set(nameof(curVer), value);
    }

    /// <summary>The files of <see cref="curVer"/> that are done.</summary>
    public static int iProgress
    {
        get => App.Preferences.GetInt(nameof(iProgress));
        set => App.Preferences.Set(nameof(iProgress), value);
    }

    /// <summary>The files that <see cref="curVer"/> has.</summary>
    public static int iCount
    {
        get => App.Preferences.GetInt(nameof(iCount));
        set => App.Preferences.Set(nameof(iCount), value);
    }

    /// <summary>The bytes of <see cref="curVer"/> that are done.</summary>
    public static int curSize
    {
        get => App.Preferences.GetInt(nameof(curSize));
        set => App.Preferences.Set(nameof(curSize), value);
    }

    /// <summary>The newest version at the last check.</summary>
    public static int newVer
    {
        get => App.Preferences.GetInt(nameof(newVer));
        set => App.Preferences.Set(nameof(newVer), value);
    }

    public static bool IsComplete => iProgress >= iCount;

    /// <summary>Notes that nothing of a version has been fetched yet.</summary>
    public static void Begin(int version, int files) => (curVer, iCount, iProgress, curSize) = (version, files, 0, 0);

    [Kept(KeptFor.Interface)]
    public static void Reset()
    {
        Begin(version: 0, files: 0);
        newVer = 0;
        LogHelper.Log("[RES]::本地资源信息已清空!!");
    }
}
