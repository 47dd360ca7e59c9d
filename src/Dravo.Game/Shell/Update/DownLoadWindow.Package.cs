using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

public sealed partial class DownLoadWindow
{
    private const string GetItFromTheStore = "有新的游戏版本，请到平台重新下载游戏!";

    private static readonly PackageKind Difference = new(
        "/mnt/sdcard/patch.apk",
        "游戏有补丁包，点击确定进行更新!",
        "执行合并......",
        "composeAPK"
    );
    private static readonly PackageKind Whole = new(
        "/mnt/sdcard/new.apk",
        "游戏有新版本，更新将占用流量，建议在Wifi环境下进行更新!",
        "执行安装......",
        "installAPK"
    );

    private string strType = "";
    private string strVersion = "";
    private Download? downAPKwww;

    private PackageKind Package => strType == "patch" ? Difference : Whole;

    public void Down_Event() => StartTask(IE_DownAPK());

    private static bool TryFileWork(Action work)
    {
        if (Utils.FailureOf(work) is not { } failure)
            return true;
        App.Log.Error(failure);
        return false;
    }

    private void OfferPackage()
    {
        foreach (var stale in new[] { Difference.Path, Whole.Path }.Where(File.Exists))
            TryFileWork(() => File.Delete(stale));
        if (strType == "url")
            StartupBoxes.Quit(GetItFromTheStore);
        else
            CueWindow.GetInit().Open(Package.Question, E_CueType.TwoButton, Down_Event, Cancle_Event);
    }

    private IEnumerable<Wait> IE_DownAPK()
    {
        var server = ServerInfo.GetInit();
        using var download = downAPKwww = App.Web.Get(server.m_ResServer);
        yield return download.UntilDoneOrStalled(StallSeconds);
        downAPKwww = null;
        if (!Arrived(download))
            yield break;
        if (Utils.CalcMD5FromMemory(download.Bytes) != server.m_ResMd5.ToLowerInvariant())
            App.Log.Error("The package does not match its checksum.");
        else if (!App.Host.IsEditor && !HandToHost(download.Bytes))
            StartupBoxes.Quit(GetItFromTheStore);
    }

    /// <returns>Whether the host has taken over.</returns>
    private bool HandToHost(byte[] package)
    {
        if (!TryFileWork(() => Utils.CreateFile(Package.Path, package)))
            return false;
        SetInfo(Package.Status, 1f);
        return PlatformManager.Instance.CallJavaFunction(Package.HostMethod);
    }

    private sealed record PackageKind(string PhonePath, string Question, string Status, string HostMethod)
    {
        public string Path => App.Folders.SharedStorage(PhonePath);
    }
}
