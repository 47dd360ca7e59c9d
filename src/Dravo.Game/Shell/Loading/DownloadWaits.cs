namespace Dravo.Game.Shell;

public static class DownloadWaits
{
    /// <summary>Waits for a download's end, but gives up when it has made no progress for so many seconds.</summary>
    public static Wait UntilDoneOrStalled(this Download download, double stallSeconds) =>
        Wait.For(Watch(download, stallSeconds));

    /// <summary>After that wait: why there is nothing to read, or null if the download has arrived.</summary>
    public static string? Failure(this Download download, string stalled = "连接超时") =>
        download.IsDone ? download.Error : stalled;

    private static IEnumerable<Wait> Watch(Download download, double stallSeconds)
    {
        var (progress, since) = (download.Progress, App.Clock.RealTime);
        while (!download.IsDone)
        {
            if (download.Progress != progress)
                (progress, since) = (download.Progress, App.Clock.RealTime);
            else if (App.Clock.RealTime - since > stallSeconds)
                yield break;
            yield return Wait.Frame;
        }
    }
}
