/*
 * Runs a patch update as a chain of steps that share their data through this component.
 * StartUpdate fills in the patch's name, address and checksum, looks for the file, and downloads
 * it only if the finder reports it as not found. RunSteps then takes the comparator, parser,
 * executor and finish notifier in that order, and stops at the first error. Meanwhile OnFrame lets
 * the current step report to the monitor, until Dispose clears both.
 */
using static Dravo.Game.Shell.Foundation;

namespace Dravo.Game.Shell;

/// <summary>Takes one patch through its steps. A step that fails stays current, and so goes on reporting its error.</summary>
public sealed class Dispatcher : Component
{
    public string mPatchFileName { get; set; } = "";
    public string mPatchFileURL { get; set; } = "";
    public string mPatchFileCheckSum { get; set; } = "";

    /// <summary>The whole patch, once it has been found or downloaded.</summary>
    public byte[]? mPatchFileCtx { get; set; }
    public PatchFileFormat? mPatchFileFormat { get; set; }

    /// <summary>Where the packed files begin.</summary>
    public long mContentFilePos { get; set; }

    private IMonitor? mMonitor;
    private IGComponent? mDoingComponent;
    private IGComponent? mDownLoadComponent;

    /// <summary>
    /// False before the first step and after the last, because no step is current then.
    /// </summary>
    public bool HasFailed => mDoingComponent?.IsError() ?? false;

    /// <param name="version">The installed resource version, which names the patch.</param>
    /// <param name="url">The patch server, as host or host:port.</param>
    public IEnumerable<Wait> StartUpdate<TDownloader>(
        string version,
        string url,
        string checksum,
        TDownloader downloader,
        IGComponent comparator,
        IGComponent parser,
        IGComponent executor,
        IMonitor monitor
    )
        where TDownloader : IGComponent, INetModule
    {
        mMonitor = monitor;
        // Version "1.2.3" gives "1.2.3-android.patch".
        mPatchFileName = $"{version}-android.patch";
        mPatchFileURL = $"http://{url}/asset/android/{mPatchFileName}";
        mPatchFileCheckSum = checksum.ToLowerInvariant();
        App.Log.Info($"下载地址:{mPatchFileURL}");

        var finder = new PatchFileFinder();
        yield return Wait.For(finder.Enable(this));
        if (finder.GetError() == EErrorCode.EERROR_CODE_FILEFINDER_NOTFOUND)
        {
            // The download runs as a task of its own, while this routine waits for its completion.
            // Making the downloader the current step lets OnFrame report its progress.
            StartTask(downloader.Enable(this));
            mDoingComponent = mDownLoadComponent = downloader;
            yield return Wait.For(downloader.WaitingForDownloadComplete(this));
        }
        yield return Wait.For(RunSteps(comparator, parser, executor, new PatchFileFinishNotifier()));
    }

    /// <exception cref="InvalidDataException">The entry lies outside the patch.</exception>
    public byte[] ContentOf(PatchFileFormat.PatchFileInfo file)
    {
        // Offsets count from mContentFilePos. With content at 100, offset 20 and length 30, the
        // bytes 120 to 149 are copied, so the patch must hold at least 150. The sum is a long, so
        // the check comes before the cast to int.
        var start = mContentFilePos + file.offset;
        if (mPatchFileCtx is null || file.offset < 0 || file.length < 0 || start + file.length > mPatchFileCtx.Length)
            throw new InvalidDataException($"The patch is too short to hold \"{file.name}\".");
        return mPatchFileCtx.AsSpan((int)start, file.length).ToArray();
    }

    public void Dispose()
    {
        // The download is stopped before its reference is dropped. The patch bytes are let go
        // before ReleaseUnused, and without a monitor OnFrame does nothing.
        mDownLoadComponent?.Disable();
        (mMonitor, mDoingComponent, mDownLoadComponent, mPatchFileCtx) = (null, null, null, null);
        App.Resources.ReleaseUnused();
    }

    protected override void OnFrame()
    {
        if (mMonitor is not null)
            mDoingComponent?.Monitor(this, mMonitor);
    }

    protected override void OnDestroyed() => mDownLoadComponent?.Disable();

    private IEnumerable<Wait> RunSteps(params IGComponent[] steps)
    {
        foreach (var step in steps)
        {
            // Set before Enable, so that the step is monitored while it is still running.
            mDoingComponent = step;
            yield return Wait.For(step.Enable(this));
            if (step.IsError())
            {
                App.Log.Error($"更新发生错误{step.GetError()}");
                // Leaving here skips Disable and the reset below, which keeps HasFailed true.
                yield break;
            }
            step.Disable();
        }
        mDoingComponent = null;
    }
}
