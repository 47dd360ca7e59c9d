namespace Dravo.Game.Shell;

public enum EResStatus
{
    /// <summary>Up to date.</summary>
    ERS_NONE,

    /// <summary>There is a newer version.</summary>
    ERS_NEWVER,

    /// <summary>A version is partly fetched.</summary>
    ERS_CONTINUE,
}

#pragma warning disable CS8981 // The lower-case name is established.
/// <summary>
/// Brings the bundles up to the newest resource version, file by file and one version after another. An interrupted
/// update goes on with the file where it stopped.
/// </summary>
public sealed partial class res : Singleton<res>
#pragma warning restore CS8981
{
    public const string assemblyName = "core";

    private const string Done = "ok!";
    private const string UpToDate = "当前已是最新版本!!";

    private EResStatus status;

    /// <summary>Null until the list of the version under way has arrived.</summary>
    private ResInfo? files;

    public event ProgressCallback? onBeginVersion;
    public event ProgressCallback? onProgress;
    public event Action<string>? onEndVersion;
    public event Action<string>? onComplete;
    public event Action<string>? onResError;

    public static DownloadHelper downloader => DownloadHelper.Instance;

    /// <summary>A file whose name contains <see cref="assemblyName"/> has been fetched.</summary>
    public bool assemblyUpdated { get; private set; }

    /// <summary>Null when all files are done.</summary>
    private FileInfoMo? CurrentFile => files?.fileList.ElementAtOrDefault(LocalInfo.iProgress);

    public static string GetResourceUrl(int ver) => $"{Config.InStance.resourceURL}ver_{ver}/";

    public static string GetVersionInfoUrl(int ver) => GetResourceUrl(ver) + "res.json";

    [Kept(KeptFor.Pair)]
    public EResStatus CheckStatus() => CheckStatus(Config.InStance.res);

    public EResStatus CheckStatus(int newVer)
    {
        Log("初始本地版本状态...");
        Log("检查当前版本状态...");
        if (newVer <= 0 || !Config.UPDATE_ENABLE)
        {
            Log("更新功能被禁用！！！");
            Log(UpToDate);
            return EResStatus.ERS_NONE;
        }
        LocalInfo.newVer = newVer;
        (status, var finding) =
            !LocalInfo.IsComplete
                ? (EResStatus.ERS_CONTINUE, $"发现尚未更新完毕的版本!![{LocalInfo.iProgress}/{LocalInfo.iCount}]")
            : LocalInfo.curVer < newVer ? (EResStatus.ERS_NEWVER, "发现有新版本!!")
            : (EResStatus.ERS_NONE, UpToDate);
        Log(finding);
        return status;
    }

    /// <summary>Acts on what <see cref="CheckStatus()"/> found, until all versions are done or something fails.</summary>
    public void Update()
    {
        switch (status)
        {
            case EResStatus.ERS_CONTINUE:
                Log("继续更新!!");
                FetchVersion(LocalInfo.curVer);
                break;
            case EResStatus.ERS_NEWVER:
                Log("开始更新!!");
                FetchVersion(LocalInfo.curVer + 1);
                break;
            case EResStatus.ERS_NONE when onComplete is not null:
                App.Preferences.Save();
                Log("全部版本更新完毕!!");
                onComplete(Done);
                break;
        }
    }

    private static void Log(string message) => LogHelper.Log($"[RES]::{message}");

    private void FetchVersion(int ver)
    {
        files = null;
        ResourceHelper.Instance.LoadText(
            GetVersionInfoUrl(ver),
            json =>
            {
                files = ResInfo.Parse(json);
                if (files is null)
                    return;
                if (ver != LocalInfo.curVer || files.fileList.Count != LocalInfo.iCount)
                    LocalInfo.Begin(ver, files.fileList.Count);
                FetchRemainingFiles(ver, files.fileList);
            }
        );
    }

    private void FetchRemainingFiles(int ver, List<FileInfoMo> list)
    {
        var (filesBefore, bytesBefore) = (LocalInfo.iProgress, LocalInfo.curSize);
        var bytesWithFirst = (int)list.Take(filesBefore + 1).Sum(file => file.size);
        Log($"新版本[{ver}]下载开启!{filesBefore}/{list.Count}/{bytesWithFirst}");
        onBeginVersion?.Invoke(filesBefore, list.Count, bytesWithFirst);
        var names = list.Skip(filesBefore).Select(file => file.name).ToList();
        downloader.DownLoadList(GetResourceUrl(ver), names, CountFile, _ => EndVersion(ver), Fail, IsIntact);

        void CountFile(int done, int count, int received)
        {
            assemblyUpdated |= names[done - 1].Contains(assemblyName);
            (LocalInfo.iProgress, LocalInfo.curSize) = (filesBefore + done, bytesBefore + received);
            Log($"当前进度：{LocalInfo.iProgress}/{list.Count}/{bytesWithFirst}");
            onProgress?.Invoke(LocalInfo.iProgress, list.Count, LocalInfo.curSize);
        }
    }

    private bool IsIntact(byte[] bytes)
    {
        if (Utils.CalcMD5FromMemory(bytes) == CurrentFile?.md5)
            return true;
        var error = $"MD5 ERROR!!![{CurrentFile?.name}]";
        Log(error);
        onResError?.Invoke(error);
        return false;
    }

    private void Fail(string error)
    {
        Log($"ERROR!!![{error}]");
        onResError?.Invoke(error);
    }

    private void EndVersion(int ver)
    {
        Log($"版本[{ver}]下载完成!");
        onEndVersion?.Invoke(Done);
        CheckStatus(LocalInfo.newVer);
        Update();
    }
}
