using static Dravo.Game.Shell.Foundation;

namespace Dravo.Game.Shell;

/// <summary>Writes the files that <see cref="PatchFileParser"/> has checked, one a frame.</summary>
public sealed class PatchFileExecutor() : PatchStep(EComponentType.ECOMPONENT_TYPE_EXECUTOR)
{
    public int mExeFileCount { get; private set; }

    public override IEnumerable<Wait> Enable(Dispatcher dispatcher)
    {
        yield return Wait.Frame;
        App.Log.Info("更新文件-start");
        foreach (var file in dispatcher.mPatchFileFormat!.files)
        {
            Write(Path.Join(App.Folders.Data, file.name), dispatcher.ContentOf(file));
            if (IsError())
                yield break;
            yield return Wait.Frame;
        }
        App.Log.Info("更新文件--finish");
    }

    public override void Monitor(Dispatcher dispatcher, IMonitor monitor)
    {
        if (IsError())
            base.Monitor(dispatcher, monitor);
    }

    private void Write(string path, byte[] content)
    {
        if (Utils.FailureOf(() => Utils.CreateFile(path, content)) is { } failure)
        {
            App.Log.Error(failure);
            Error = EErrorCode.EERROR_CODE_PARSER_FILE_CHECKSUM_FAILED;
            return;
        }
        App.Log.Info($"执行更新{mExeFileCount}目标文件地址:{path}");
        mExeFileCount++;
    }
}
