using static Dravo.Game.Shell.Foundation;

namespace Dravo.Game.Shell;

/// <summary>A step that holds nothing and reports its error code, unless it says otherwise.</summary>
public abstract class PatchStep(EComponentType type) : IGComponent
{
    protected EErrorCode Error { get; set; }

    public EComponentType Type() => type;

    public abstract IEnumerable<Wait> Enable(Dispatcher dispatcher);

    public virtual void Disable() { }

    public virtual bool IsError() => Error != EErrorCode.EERROR_CODE_OK;

    public EErrorCode GetError() => Error;

    public virtual void Monitor(Dispatcher dispatcher, IMonitor monitor) => monitor.NotifyStatus(type, Error, 0);
}

/// <summary>Takes a patch that already lies in the data folder, which saves the download.</summary>
public sealed class PatchFileFinder() : PatchStep(EComponentType.ECOMPONENT_TYPE_FILEFINDER)
{
    public override IEnumerable<Wait> Enable(Dispatcher dispatcher)
    {
        var path = Path.Join(App.Folders.Data, dispatcher.mPatchFileName);
        dispatcher.mPatchFileCtx = Utils.ReadFileIfAny(path);
        var found = dispatcher.mPatchFileCtx is not null;
        Error = found ? EErrorCode.EERROR_CODE_FILEFINDER_FIND : EErrorCode.EERROR_CODE_FILEFINDER_NOTFOUND;
        App.Log.Info((found ? "Find patch:" : "Can't Find Patch File at:") + path);
        yield return Wait.Frame;
    }

    public override bool IsError() => false;

    public override void Monitor(Dispatcher dispatcher, IMonitor monitor) { }
}

public sealed class MD5MemoryComparator() : PatchStep(EComponentType.ECOMPONENT_TYPE_COMPARATOR)
{
    public override IEnumerable<Wait> Enable(Dispatcher dispatcher)
    {
        if (dispatcher.mPatchFileCtx is not { } patch)
            Error = EErrorCode.EERROR_CODE_DOWNLOADER_FAILED;
        else if (Utils.CalcMD5FromMemory(patch) != dispatcher.mPatchFileCheckSum)
            Error = EErrorCode.EERROR_CODE_COMPARATOR_PATCHFILE_CHECKSUM_FAILED;
        yield break;
    }
}

/// <summary>Is current for exactly one frame, so that the monitor hears of the end once.</summary>
public sealed class PatchFileFinishNotifier() : PatchStep(EComponentType.ECOMPONENT_TYPE_FINISH)
{
    public override IEnumerable<Wait> Enable(Dispatcher dispatcher)
    {
        yield return Wait.Frame;
    }
}
