using static Dravo.Game.Shell.Foundation;

namespace Dravo.Game.Shell;

public sealed class PatchFileDownloader() : PatchStep(EComponentType.ECOMPONENT_TYPE_DOWNLOADER), INetModule
{
    /// <summary>Progress is reported in thousandths.</summary>
    public const int Complete = 1000;

    private Download? www;

    public override IEnumerable<Wait> Enable(Dispatcher dispatcher)
    {
        www = App.Web.Get(dispatcher.mPatchFileURL);
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> WaitingForDownloadComplete(Dispatcher dispatcher)
    {
        if (www is not { } download)
            yield break;
        yield return download.UntilDoneOrStalled(DownLoadWindow.StallSeconds);
        if (download.Failure() is not null)
        {
            Error = EErrorCode.EERROR_CODE_DOWNLOADER_FAILED;
            yield break;
        }
        yield return Wait.Frame;
        dispatcher.mPatchFileCtx = download.Bytes;
    }

    public override void Disable()
    {
        www?.Dispose();
        www = null;
    }

    public override void Monitor(Dispatcher dispatcher, IMonitor monitor)
    {
        if (www is not null)
            monitor.NotifyStatus(Type(), Error, (int)MathF.Round(www.Progress * Complete));
    }
}
