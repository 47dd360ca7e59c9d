namespace Dravo.Game.Shell;

public sealed partial class ResourceHelper
{
    /// <summary>Milliseconds that a GET may go without progress.</summary>
    public const int NetDefaultTimeOut = 8000;

    private const string VersionSuffix = ".ver";

    /// <summary>Where the copy of a versioned download is kept.</summary>
    public static string LocalPath(string url) =>
        url.Split("//", 2) is [_, var rest] ? $"{App.Folders.Data}/{rest.Replace(':', '_').Replace('?', '_')}" : url;

    /// <summary>The address of the local copy if it has that version, else the URL itself.</summary>
    public static string UrlToLocalPath(string url, string ver)
    {
        if (ver.Length == 0 || CachePath(url) is not { } path)
            return url;
        if (WhyNotCached(path, ver) is { } reason)
        {
            LogHelper.Log($"{reason}，因此仍旧从网络下载...");
            return url;
        }
        LogHelper.Log($"查找到本地缓存文件，其路径为：{path}");
        return $"{FileScheme}/{path}";
    }

    /// <summary>Fetches a text, by a form POST if there are fields. A POST has no stall limit.</summary>
    /// <param name="failed">Gets the reason, in place of <paramref name="callback"/>.</param>
    public void LoadText(
        string url,
        Action<string> callback,
        IEnumerable<KeyValuePair<string, string>>? postData = null,
        Action<string>? failed = null
    )
    {
        if (string.IsNullOrEmpty(url))
            return;
        var download = postData is null ? App.Web.Get(url) : App.Web.PostForm(url, postData);
        StartTask(Fetch(download, mayStall: postData is not null, () => callback(download.Text), failed));
    }

    /// <summary>Fetches bytes. From version 1 on they are kept, and read from disk while the version stays.</summary>
    /// <param name="failed">Gets the reason, in place of <paramref name="callback"/>.</param>
    public void LoadBytes(string url, Action<byte[]> callback, int ver, Action<string>? failed = null)
    {
        if (string.IsNullOrEmpty(url))
            return;
        var address = UrlToLocalPath(url, $"{ver}");
        var download = App.Web.Get(address);
        StartTask(Fetch(download, mayStall: false, Deliver, failed));

        void Deliver()
        {
            LogHelper.Log($"资源url：{address}");
            LogHelper.Log($"资源ver：{ver}");
            if (address.StartsWith("http") && ver >= 1 && CachePath(url) is { } path)
                KeepCopy(path, download.Bytes, ver);
            callback(download.Bytes);
        }
    }

    /// <summary>Makes the next <see cref="LoadBytes"/> download again: for a copy that proved to be damaged.</summary>
    public void DropCachedCopy(string url)
    {
        if (CachePath(url) is not { } path || !File.Exists(path))
            return;
        foreach (var file in (string[])[path + VersionSuffix, path])
        {
            if (Utils.FailureOf(() => File.Delete(file)) is { } failure)
                App.Log.Warning(failure);
        }
    }

    private static IEnumerable<Wait> Fetch(Download download, bool mayStall, Action succeeded, Action<string>? failed)
    {
        using (download)
            yield return mayStall ? download : download.UntilDoneOrStalled(NetDefaultTimeOut / 1000.0);
        if (download.Failure() is not { } failure)
        {
            succeeded();
            yield break;
        }
        App.Log.Warning(failure);
        failed?.Invoke(failure);
    }

    /// <summary>Null for a URL whose copy would lie outside the data folder.</summary>
    private static string? CachePath(string url) =>
        LocalPath(url) is var path && Utils.IsInside(App.Folders.Data, path) ? path : null;

    private static string? WhyNotCached(string path, string ver)
    {
        if (Utils.ReadFileIfAny(path + VersionSuffix) is not { } companion)
            return "本地未发现版本文件";
        var kept = Utils.Bytes2Str(companion);
        LogHelper.Log($"本地发现版本文件：{kept}");
        if (kept != ver)
            return "本地版本与要求版本不同";
        return File.Exists(path) ? null : "本地缓存数据文件缺失";
    }

    /// <summary>The version is written last, so that an unfinished copy is never taken for current.</summary>
    private static void KeepCopy(string path, byte[] bytes, int ver)
    {
        LogHelper.Log("确认资源来源于网络且携带相应版本号，因此开始执行本地缓存操作...");
        LogHelper.Log($"转换缓存路径为：{path}");
        try
        {
            Utils.CreateFile(path, bytes);
            LogHelper.Log($"缓存文件创建完毕：{path}");
            Utils.CreateFile(path + VersionSuffix, $"{ver}");
            LogHelper.Log($"缓存版本创建完毕：{path}{VersionSuffix}?{ver}");
        }
        catch (Exception exception) when (Utils.IsFileFailure(exception))
        {
            LogHelper.LogError($"缓存文件创建失败，请检查设备是否为相关目录开启写权限!!{exception.Message}");
        }
    }
}
