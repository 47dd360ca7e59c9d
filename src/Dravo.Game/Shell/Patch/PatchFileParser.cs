using System.Buffers.Binary;
using static Dravo.Game.Shell.Foundation;

namespace Dravo.Game.Shell;

/// <summary>Reads the header and checks all that it promises, so that a bad patch writes nothing.</summary>
public sealed class PatchFileParser() : PatchStep(EComponentType.ECOMPONENT_TYPE_PATCHPARSER)
{
    private const int HeaderStart = sizeof(int);

    public override IEnumerable<Wait> Enable(Dispatcher dispatcher)
    {
        yield return Wait.Frame;
        App.Log.Info("开始分析文件结构");
        try
        {
            ReadHeader(dispatcher);
            dispatcher.mPatchFileFormat!.files.ForEach(file => Check(dispatcher, file));
        }
        catch (InvalidDataException exception)
        {
            App.Log.Error(exception.Message);
            Error = EErrorCode.EERROR_CODE_PARSER_FILE_CHECKSUM_FAILED;
        }
    }

    private static void ReadHeader(Dispatcher dispatcher)
    {
        var patch = dispatcher.mPatchFileCtx;
        if (
            !BinaryPrimitives.TryReadInt32LittleEndian(patch, out var length)
            || length < 0
            || length > patch!.Length - HeaderStart
        )
            throw new InvalidDataException("The patch is shorter than its header.");
        dispatcher.mContentFilePos = HeaderStart + length;
        App.Log.Info($"数据所在偏移量:{dispatcher.mContentFilePos}");
        dispatcher.mPatchFileFormat = PatchFileFormat.DeSerialize(patch[HeaderStart..(HeaderStart + length)]);
        if (!int.TryParse(dispatcher.mPatchFileFormat.version, out _))
            throw new InvalidDataException("The patch's version is not a number.");
    }

    private static void Check(Dispatcher dispatcher, PatchFileFormat.PatchFileInfo file)
    {
        if (!Utils.IsPatchable(file.name))
            throw new InvalidDataException($"\"{file.name}\" is not a file that a patch may replace.");
        var actual = Utils.CalcMD5FromMemory(dispatcher.ContentOf(file));
        if (actual != file.md5)
            throw new InvalidDataException($"文件{file.name}的MD5不匹配, 应为:{file.md5} 实际为:{actual}");
        App.Log.Info($"文件:{file.name}MD5值校验成功 {actual}");
    }
}
