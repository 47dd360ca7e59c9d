namespace Dravo.Game.Shell;

public delegate void ProgressCallback(int index, int count, int total);

/// <summary>Downloads files one after another into the folder of patched bundles.</summary>
public sealed class DownloadHelper : SceneSingleton<DownloadHelper>
{
    private bool breaking;

    public Download? curWWW { get; private set; }

    /// <summary>Of the file under way, from 0 to 1.</summary>
    public float progress => curWWW?.Progress ?? 0;

    /// <summary>Null for a name that is absolute or climbs out of the folder.</summary>
    public static string? FilePath(string url) =>
        Utils.IsPlainRelativePath(url) ? Path.Join(App.Folders.Data, BundleFile.PatchableFolder, url) : null;

    /// <param name="onProgress">Gets the files done, the files in the list and the bytes received.</param>
    /// <param name="accept">Sees each file before it is written. A refusal ends the list without a report.</param>
    public void DownLoadList(
        string cdnroot,
        IReadOnlyList<string> urls,
        ProgressCallback? onProgress,
        Action<string>? complete,
        Action<string>? onError,
        Predicate<byte[]>? accept = null
    )
    {
        breaking = false;
        StartTask(Steps());

        IEnumerable<Wait> Steps()
        {
            var received = 0;
            for (var index = 0; index < urls.Count; index++)
            {
                var download = Request(cdnroot + urls[index]);
                using (download)
                    yield return download.UntilDoneOrStalled(Const.NetDefaultTimeOut);
                if (!Keep(download, urls[index], accept, onError))
                    yield break;
                received += download.Bytes.Length;
                onProgress?.Invoke(index + 1, urls.Count, received);
                if (breaking)
                    yield break;
            }
            complete?.Invoke("complete!");
        }
    }

    [Kept(KeptFor.Pair)]
    public void DownLoad(string cdnroot, string url, Action<string>? callback, Action<string>? onError) =>
        DownLoadList(cdnroot, [url], onProgress: null, _ => callback?.Invoke("ok!"), onError);

    /// <summary>Ends the list after the file under way, without reporting it complete.</summary>
    [Kept(KeptFor.Pair)]
    public void Break() => breaking = true;

    private Download Request(string address)
    {
        LogHelper.Log($"正在下载资源：{address}");
        return curWWW = App.Web.Get(address);
    }

    private static bool Keep(Download download, string name, Predicate<byte[]>? accept, Action<string>? onError)
    {
        var error = download.Failure(stalled: "Time out!!");
        if (error is null && accept?.Invoke(download.Bytes) == false)
            return false;
        error ??= Write(name, download.Bytes);
        if (error is null)
            return true;
        LogHelper.LogWarning(error);
        onError?.Invoke(error);
        return false;
    }

    /// <returns>Why the file could not be written, or null.</returns>
    private static string? Write(string name, byte[] bytes)
    {
        if (FilePath(name) is not { } path)
            return $"Bad file name: {name}";
        LogHelper.Log($"[DownLoad]::{name}");
        return Utils.FailureOf(() => Utils.CreateFile(path, bytes));
    }
}
