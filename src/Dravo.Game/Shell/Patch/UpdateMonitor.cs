using static Dravo.Game.Shell.Foundation;

namespace Dravo.Game.Shell;

/// <summary>Shows the reports of a patch run on the update screen.</summary>
public sealed class UpdateMonitor : IMonitor
{
    public void NotifyStatus(EComponentType type, EErrorCode code, int param)
    {
        if (code != EErrorCode.EERROR_CODE_OK)
            DownLoadWindow.SetErrorInfo(code);
        else if (DownLoadWindow.GetInit() is { } screen)
            Show(screen, type, param);
    }

    private static void Show(DownLoadWindow screen, EComponentType type, int param)
    {
        switch (type)
        {
            case EComponentType.ECOMPONENT_TYPE_DOWNLOADER:
                screen.SetInfo(DownLoadWindow.OnlyStep, thousandths: param);
                break;
            case EComponentType.ECOMPONENT_TYPE_COMPARATOR:
                screen.SetInfo("文件MD5校验中......", 1f);
                break;
            case EComponentType.ECOMPONENT_TYPE_PATCHPARSER:
                screen.SetInfo("文件结构分析中......", 1f);
                break;
            case EComponentType.ECOMPONENT_TYPE_EXECUTOR:
                screen.SetInfo("执行文件更新......", 1f);
                break;
            case EComponentType.ECOMPONENT_TYPE_FINISH:
                screen.SetInfo("更新完成", 1f);
                screen.UpdateComplete();
                break;
            default:
                App.Log.Error("未知的更新组件类型");
                break;
        }
    }
}
